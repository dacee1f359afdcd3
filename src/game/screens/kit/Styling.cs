namespace Vantorel.Screens;

/// <summary>
/// Says what a widget reads, looks like and does. What concerns text goes to the widget's first label.
/// </summary>
public static class Styling
{
    /// <summary>Says a text key in the current language: <c>.Key(nameof(Locale.shop))</c>.</summary>
    public static SceneObject Key(this SceneObject node, string key) => node.Lettered(label =>
    {
        var text = label.Object.Find<LocalisedText>() ?? label.Object.Add(new LocalisedText { Key = key });
        text.Key = key;
    });

    /// <summary>Says the same in every language.</summary>
    public static SceneObject Says(this SceneObject node, string text) => node.Lettered(label => label.Text = text);

    public static SceneObject FontSize(this SceneObject node, float size) =>
        node.Lettered(label => (label.FontSize, label.MinFontSize) = (size, MathF.Min(size, TextSize.Least)));

    public static SceneObject Bold(this SceneObject node) => node.Lettered(label => label.Bold = true);

    /// <summary>Ignores markup, as a label must that shows what players write.</summary>
    public static SceneObject Verbatim(this SceneObject node) => node.Lettered(label => label.RichText = false);

    /// <summary>Gives tinted letters a dark rim, for reading over a picture.</summary>
    public static SceneObject Outlined(this SceneObject node, float width = 4) =>
        node.Lettered(label => label.Outline = new TextOutline(Palette.Ink, width));

    /// <summary>Colours the widget's own image or text.</summary>
    public static SceneObject Tint(this SceneObject node, Color color)
    {
        node.Find<Legible>()?.Tinted = true;
        return node.Set<Graphic>(graphic => graphic.Color = color);
    }

    /// <summary>
    /// Has the texts and icons below take the colour for a light or a dark picture of the caller's own.
    /// </summary>
    public static SceneObject Surfaced(this SceneObject node, bool light)
    {
        node.Ensure<Surface>().IsLight = light;
        return node;
    }

    /// <summary>Stops the pointer at this rectangle, as anything must that is to be clicked or dragged.</summary>
    public static SceneObject Solid(this SceneObject node, bool solid = true)
    {
        (node.Find<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).TakesPointer = solid;
        return node;
    }

    /// <summary>Spreads an opaque image over the screen, which spares drawing what is behind it.</summary>
    public static SceneObject Covering(this SceneObject node) =>
        node.Stretch().Solid().With(new ScreenCover { Sheet = node.Get<Image>() });

    /// <summary>Hides whatever of the children lies outside this rectangle.</summary>
    public static SceneObject Masked(this SceneObject node, float cornerRadius = 0) =>
        node.With(new RectMask { CornerRadius = cornerRadius });

    public static SceneObject Disabled(this SceneObject node) =>
        node.Set<Selectable>(control => control.Interactable = false);

    /// <summary>Has a toggle start on.</summary>
    public static SceneObject On(this SceneObject node) => node.Set<Toggle>(toggle => toggle.SetWithoutNotice(true));

    /// <summary>Changes one of the widget's components.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> change)
        where T : class
    {
        change(node.Get<T>());
        return node;
    }

    /// <summary>Hands out one of the widget's components in passing, for a field that the layout has to fill.</summary>
    public static SceneObject Ref<T>(this SceneObject node, out T component)
        where T : class
    {
        component = node as T ?? node.Get<T>();
        return node;
    }

    internal static T Ensure<T>(this SceneObject node)
        where T : Component, new() => node.Find<T>() ?? node.Add<T>();

    internal static SceneObject Lettered(this SceneObject node, Action<Label> change)
    {
        change(node.FindBelow<Label>(includeInactive: true).FirstOrDefault()
            ?? throw new InvalidOperationException($"{node.Path} has no label."));
        return node;
    }
}
