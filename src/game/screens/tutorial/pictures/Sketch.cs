namespace Vantorel.Screens;

/// <summary>What illustrations are composed of. Places count from the picture's middle, right and up.</summary>
internal static partial class Sketch
{
    /// <summary>The height at which a room's back wall meets its floor.</summary>
    public const float WallFoot = 40;

    /// <summary>How much larger than aboard the rooms, the props and the sailors are drawn.</summary>
    private const float Zoom = 1.25f;

    /// <summary>The part of a wall's picture that is the shade on the floor before it.</summary>
    private const float WallShade = 30;

    /// <summary>A wall and a floor of the ship's, with the things before them from the back to the front.</summary>
    public static SceneObject Room(string walls, string floor, params ReadOnlySpan<SceneObject> things)
    {
        var wall = Tiles("wall", $"ship/walls/{walls}");
        var height = wall.Get<Tiling>().Picture.Size.Y * Zoom;
        return Ui.Overlay("room",
                Tiles("floor", $"ship/floors/{floor}").Stretch(),
                wall.Size(Illustration.Width, height).At(0, WallFoot - WallShade * Zoom).Pivoted(0.5f, 0))
            .Adopt(things);
    }

    /// <summary>A full-screen backdrop at half its size, with things before it.</summary>
    public static SceneObject Before(string backdrop, params ReadOnlySpan<SceneObject> things) =>
        Ui.Overlay("scene", Ui.Picture("backdrop", backdrop).Size(Screen.Width / 2, Screen.Height / 2)).Adopt(things);

    /// <summary>The squared sea that a chart lies on, so near that its compass rose is out of the way.</summary>
    public static SceneObject ChartSea(params ReadOnlySpan<SceneObject> things) =>
        Ui.Overlay("chart", Art("hud/chart-sea", 0, 0, 1.5f)).Adopt(things);

    /// <summary>One moment of going overboard, with bystanders.</summary>
    public static SceneObject Overboard(string gag, float seconds, Coat coat, params ReadOnlySpan<SceneObject> things)
    {
        var view = new RigGraphic(Rig.Load("overboard"));
        var moment = view.Player.Play(0, $"overboard_{gag}");
        (moment.Time, moment.Speed) = (seconds, 0);
        view.Player.Play(1, ResourceManager.ColorNameFromIndex((int)coat));
        return Ui.Overlay("sea", Ui.Group("gag").With(view).Scaled(0.5f).At(0, Space.Medium)).Adopt(things);
    }

    /// <summary>One of the ship's things, with the middle of its lower edge at the place.</summary>
    public static SceneObject Prop(string name, float x, float y, float scale = 1) =>
        Art($"ship/{name}", x, y, Zoom * scale).Pivoted(0.5f, 0);

    /// <summary>Any picture, with its middle at the place.</summary>
    public static SceneObject Art(string path, float x, float y, float scale = 1)
    {
        var picture = Picture.Load(path);
        return Ui.Picture(Path.GetFileName(path), picture)
            .Size(picture.Size.X * scale, picture.Size.Y * scale).At(x, y);
    }

    /// <summary>A prop with the glow and the brackets of a spot within reach.</summary>
    public static SceneObject Highlighted(this SceneObject prop)
    {
        var (size, foot) = (prop.Rect.Size, prop.Rect.AnchoredPosition);
        var spot = Ui.Group("spot", Glow(Palette.Lamp, 0, 0, size.Length() * 1.3f), prop.At(0, 0))
            .Size(size.X, size.Y).At(foot.X, foot.Y).Pivoted(0.5f, 0);
        foreach (var side in (Vector2[])[new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)])
        {
            var bracket = Art("ship/highlight-corner", side.X * size.X / 2, side.Y * size.Y / 2, Zoom);
            bracket.LocalScale = side with { X = -side.X };
            spot.Adopt(bracket);
        }

        return spot;
    }

    public static SceneObject Vent(float x, float y, bool open = false) =>
        Ui.Group("vent", Art("ship/vent-shaft", 0, 0, Zoom), Art("ship/vent-lid", 0, open ? 76 : 0, Zoom))
            .Size(165, 118).At(x, y);

    /// <summary>A wall that runs from the back to the front, seen from above.</summary>
    public static SceneObject Bulkhead(float x) =>
        Ui.Block("bulkhead", Palette.Ink).Size(64, Illustration.Height).At(x, 0)
            .Adopt(Ui.Block("top", Palette.Steel).Stretch(5, 0, 5, 0));

    public static SceneObject Glow(Color color, float x, float y, float size) =>
        Ui.Shape("glow", Skin.Glow).Tint(color).Size(size).At(x, y);

    /// <summary>Dims what came before it, so that what comes after stands out.</summary>
    public static SceneObject Shade(float alpha = 0.45f) => Ui.Block("shade", Palette.Night.WithAlpha(alpha)).Stretch();

    public static SceneObject Alarm() =>
        Ui.Picture("alarm", "battle/alarm").Set<Image>(image => image.KeepAspect = false).Stretch();

    private static SceneObject Tiles(string name, string path) =>
        Ui.Group(name).With(new Tiling { Picture = Picture.Load(path), Zoom = Zoom });
}
