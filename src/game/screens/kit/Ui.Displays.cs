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

    /// <summary>Stands in the middle of a list that has nothing to show.</summary>
    public static SceneObject EmptyNote(string name, string path, string key) =>
        Column(name, Picture("picture", path).Size(200), Paragraph("text").Key(key)).Width(640).At(0, 0);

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

    /// <summary>The <see cref="Dressing"/> sailor in a lamplit cabin.</summary>
    public static SceneObject FittingRoom(string name) =>
        Picture(name, "shop/fitting-room").Adopt(Picture("sailor", Dressing.Picture).Size(480).Bottom(4, x: 20));
}
