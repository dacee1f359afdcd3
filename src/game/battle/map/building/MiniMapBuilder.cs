/*
 * Draws the ship three times over in different palettes, as the normal, sabotage and admin charts,
 * and sets up a camera that sees only the chart layer. The charts lie in the same place, so one
 * camera position serves them all, and just one should be active at a time. The root starts
 * inactive; MiniMapController.GetTexture picks the chart and then switches the root on.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds the minimap: three charts that lie over the ship, and the one camera that sees them.</summary>
internal static class MiniMapBuilder
{
    private const float Padding = 2;
    private const float EmblemSize = 3.3f;
    private const float EmblemRise = 0.9f;
    private const float CaptionDrop = 1.9f;
    private const float LineWidth = 0.3f;

    /// <summary>About as many pixels as show one unit of the map on the screen.</summary>
    private const float LetterUnits = 18;

    public static readonly Palette Normal = new("#3d5a73", "#e3b341", "#c79a63", "#f6ecd6", EmblemAlpha: 1);
    public static readonly Palette Sabotage = new("#4a2230", "#fe3401", "#8f4a48", "#e0a593", EmblemAlpha: 0.3f);
    public static readonly Palette Admin = new("#12404c", "#00ffe5", "#2b8386", "#a5e3d9", EmblemAlpha: 0.3f);

    public static BuiltMiniMap Build(MapPlan plan, Wall[] walls)
    {
        var frame = Outline.Bounds(plan.Ship.Outline).Grown(Padding);
        // The larger of the two heights fits the whole frame: 60 by 30 on a 1920 by 1080 screen
        // needs 60 × 1080 / 1920 = 33.75, so Size is 16.875.
        var camera = new SceneObject("camera").MovedTo(frame.Centre).Add(new Camera
        {
            Size = MathF.Max(frame.Height, frame.Width * Screen.Height / Screen.Width) / 2,
            LayerMask = 1 << MapLayers.Chart,
            Background = ShipArt.Night,
        });
        var hull = ShipArt.Part("hull", new PolygonRenderer { Points = plan.Ship.Outline });
        var normal = BuildChart("normal", plan, walls, Normal);
        var sabotage = BuildChart("sabotage", plan, walls, Sabotage).Inactive();
        var admin = BuildChart("admin", plan, walls, Admin).Inactive();

        var root = new SceneObject("minimap", camera.Object, hull, normal, sabotage, admin).Inactive();
        // Runs once the tree is complete, so that emblems and captions are included; a node left
        // on another layer would be missing from the camera's picture.
        root.Tree().ForEach(node => node.Layer = MapLayers.Chart);
        return new BuiltMiniMap(root, camera, normal, sabotage, admin, hull);
    }

    // Within one sorting order, things are drawn in the order in which they were added.
    private static SceneObject BuildChart(string name, MapPlan plan, Wall[] walls, Palette palette) =>
        new SceneObject(name, [.. plan.Rooms.Select(room => BuildEmblem(room, palette))]).With(
        [
            new PolygonRenderer
            {
                // The hull comes first, so that the areas cover it and the wall lines cover both.
                Points = plan.Ship.Outline,
                Fill = Color.Hex(palette.Hull),
                Stroke = Color.Hex(palette.Rim),
                StrokeWidth = 2 * LineWidth,
            },
            .. plan.Areas.Select(area => new PolygonRenderer
            {
                Points = area.Outline,
                Fill = Color.Hex(area is RoomPlan ? palette.Room : palette.Corridor),
            }),
            .. walls.Select(wall => ShipArt.Line(wall.Foot, ShipArt.Ink, LineWidth)),
        ]);

    private static SceneObject BuildEmblem(RoomPlan room, Palette palette)
    {
        // Scales by height and keeps the proportions: a picture 2 by 4 becomes 1.65 by 3.3. Raised
        // by 0.9, it ends 0.75 below the room's centre, clear of the caption's place at 1.9 below.
        var emblem = ShipArt.Sprite(room.Emblem, ShipArt.Middle);
        emblem.Size = emblem.Bounds.Size * EmblemSize / emblem.Bounds.Height;
        emblem.Alpha = palette.EmblemAlpha;

        var bounds = Outline.Bounds(room.Outline);
        return new SceneObject(room.Name,
            ShipArt.Part("emblem", emblem, bounds.Centre.X, bounds.Centre.Y + EmblemRise),
            BuildCaption(room.Room, bounds.Width).MovedTo(new(bounds.Centre.X, bounds.Centre.Y - CaptionDrop)));
    }

    /// <summary>
    /// Text is laid out 18 times larger and the object scaled back by 1/18. A room 8 wide gives (8
    /// - 0.3) × 18 = 138.6 by 36, and font size 27 comes to 1.5 map units.
    /// </summary>
    private static SceneObject BuildCaption(RoomType room, float width) =>
        new SceneObject("caption") { LocalScale = new(1 / LetterUnits) }.With(
            new RectNode { ExtraSize = new Vector2(width - LineWidth, 2) * LetterUnits },
            new Label { FontSize = 27, MinFontSize = 18, Bold = true, Wrap = false },
            new LabelRenderer { Color = ShipArt.Ink },
            new RoomCaption { Room = room });

    /// <summary>The colours of one of the charts.</summary>
    public sealed record Palette(string Hull, string Rim, string Corridor, string Room, float EmblemAlpha);
}
