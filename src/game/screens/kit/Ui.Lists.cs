namespace Vantorel.Screens;

// Scroll views. Each fills the room that it is given, and holds its children in "viewport/content".
public static partial class Ui
{
    /// <summary>A column that scrolls.</summary>
    public static SceneObject ScrollList(string name, params ReadOnlySpan<SceneObject> rows) =>
        Scroll(name, Column("content", rows).Gap(12));

    /// <summary>Scrolls a column or a grid of the caller's own.</summary>
    public static SceneObject Scroll(string name, SceneObject content)
    {
        const float barWidth = 18;

        var thumb = Shape("thumb", Skin.Pill).Tint(Palette.Wood).Stretch();
        var bar = Shape("bar", Skin.Pill).Tint(Palette.Steel.WithAlpha(0.25f))
            .AlongRight(barWidth, margin: 0, inset: Space.Tiny)
            .Adopt(thumb).Solid().With(new Scrollbar { Thumb = thumb.Rect });

        // The padding leaves room for a row to swell under the pointer.
        var viewport = Group("viewport", content.Pad(Space.Tiny).AlongTop(0).FitHeight())
            .Stretch(0, 0, barWidth + Space.Tiny, 0).With(new RectMask());
        return Group(name, viewport, bar).Fill().AtLeast(ControlWidth, 320).Solid()
            .With(new ScrollView { Content = content.Rect, Bar = bar.Get<Scrollbar>() });
    }
}
