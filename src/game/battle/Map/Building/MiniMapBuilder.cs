/*
 * Turns the map plan into one chart of the ship in three colour schemes, with a camera framed on
 * the padded ship outline. BuildChart layers the hull, the areas and the wall lines in one object
 * and gives it a child from BuildEmblem for each room. The root comes back inactive, and so do the
 * sabotage and admin charts, so activating the root alone shows the normal one.
 */
namespace Vantorel.Battle.Map;

/// <summary>Builds the minimap: three charts that lie exactly over the ship, and the camera that alone sees them.</summary>
internal static class MiniMapBuilder
{
    private const float Padding = 2;
    private const float EmblemSize = 3.4f;
    private const float LineWidth = 0.3f;

    private static readonly Palette Normal = new("#3d5a73", "#e3b341", "#c79a63", "#f6ecd6", EmblemAlpha: 1);
    private static readonly Palette Sabotage = new("#4a2230", "#fe3401", "#8f4a48", "#e0a593", EmblemAlpha: 0.3f);
    private static readonly Palette Admin = new("#12404c", "#00ffe5", "#2b8386", "#a5e3d9", EmblemAlpha: 0.3f);

    public static BuiltMiniMap Build(MapPlan plan)
    {
        var frame = Outline.Bounds(plan.Ship.Outline).Grown(Padding);
        // Size is half the height in view, and the larger candidate wins so that the frame fits
        // both ways. A 60 by 20 frame at 1280 by 720 needs 60 * 720 / 1280 = 33.75, so Size is
        // 16.875. The window's shape is read only here.
        var camera = new SceneObject("camera").MovedTo(frame.Centre).Add(new Camera
        {
            Size = MathF.Max(frame.Height, frame.Width * Screen.Height / Screen.Width) / 2,
            LayerMask = 1 << MapLayers.Chart,
            Background = ShipArt.Night,
        });
        var hull = ShipArt.Part("hull", new PolygonRenderer { Points = plan.Ship.Outline });
        var normal = BuildChart("normal", plan, Normal);
        var sabotage = BuildChart("sabotage", plan, Sabotage).Inactive();
        var admin = BuildChart("admin", plan, Admin).Inactive();

        var root = new SceneObject("minimap", camera.Object, hull, normal, sabotage, admin).Inactive();
        // Has to follow the assembly of the tree: a node added later would miss the layer that the
        // camera's mask selects.
        root.Tree().ForEach(node => node.Layer = MapLayers.Chart);
        return new BuiltMiniMap(root, camera, normal, sabotage, admin, hull);
    }

    // Within one sorting order, things are drawn in the order in which they were added.
    private static SceneObject BuildChart(string name, MapPlan plan, Palette palette) =>
        new SceneObject(name, [.. plan.Rooms.Select(room => BuildEmblem(room, palette))]).With(
        [
            new PolygonRenderer
            {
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
            .. Wall.Trace(plan).Select(wall => ShipArt.Line(wall.Foot, ShipArt.Ink, LineWidth)),
        ]);

    private static SceneObject BuildEmblem(RoomPlan room, Palette palette)
    {
        var emblem = ShipArt.Sprite(room.Emblem, ShipArt.Middle);
        // Scales to a fixed height and keeps the proportions: 2 by 1 becomes 6.8 by 3.4.
        emblem.Size = emblem.Bounds.Size * EmblemSize / emblem.Bounds.Height;
        emblem.Alpha = palette.EmblemAlpha;
        return new SceneObject(room.Name).With(emblem).MovedTo(Outline.Bounds(room.Outline).Centre);
    }

    private sealed record Palette(string Hull, string Rim, string Corridor, string Room, float EmblemAlpha);
}
