namespace Vantorel.Screens;

// What the screens about goods and rewards have in common.
public static partial class Ui
{
    /// <summary>A "picture" before golden rays. Without a path it shows what code gives it.</summary>
    public static SceneObject Showcase(string name, string? path, float size) =>
        Group(name,
                Picture("rays", "ui/rays").Size(size).With(new Drift { Roll = 12, Period = 9 }),
                (path is null ? Picture("picture") : Picture("picture", path)).Size(size * 0.68f))
            .Size(size);

    /// <summary>A green disc with a tick, for what is owned, chosen or done.</summary>
    public static SceneObject Tick(string name, float size) =>
        Shape(name, Skin.Circle).Tint(Palette.Teal).Size(size)
            .Adopt(Icon("tick", Screens.Icon.Check, size * 0.6f).Tint(Palette.Paper));

    /// <summary>Stands in the middle of a list that has nothing to show.</summary>
    public static SceneObject EmptyNote(string name, string path, string key) =>
        Column(name, Picture("picture", path).Size(200), Paragraph("text").Key(key)).Width(960).At(0, 0);

    /// <summary>The buttons "up" and "down", for the side of a list.</summary>
    public static SceneObject ScrollArrows(string name)
    {
        const float size = 80;
        return Column(name,
                IconButton("up", Screens.Icon.Up, size: size),
                Spacer(),
                IconButton("down", Screens.Icon.Down, size: size))
            .Width(size).FillHeight();
    }

    /// <summary>The <see cref="Dressing"/> sailor in a cabin, with a label "name" and a button on its floor.</summary>
    public static SceneObject FittingRoom(string name, SceneObject button) =>
        Picture(name, "shop/fitting-room").Adopt(
            Picture("sailor", Dressing.Picture).Size(480).Top(56, x: 20),
            Heading("name").FontSize(44).Tint(Palette.Paper).Outlined()
                .AlongBottom(80, margin: 140, inset: Space.Small),
            button.Bottom(Space.Medium + Space.Tiny));
}
