using Vantorel.Battle;
using Vantorel.Battle.Map;

namespace Vantorel.Tests.Battle;

/// <summary>Where things are on the map, as points on which a sailor can stand. To be asked inside a game.</summary>
internal static class Places
{
    private const int SearchCells = 16;
    private const float Cell = 0.25f;

    private static readonly Box World = Box.Around(Vector2.Zero, new Vector2(400));

    private static WalkingGrid Grid => new(MapLayers.Solid, World, Cell);

    private static SceneObject Map => BattleController.instance!.Map.Object;

    /// <summary>The spot of a step of a task, counted from 0.</summary>
    public static TaskController SpotOf(TaskType task, int step = 0) =>
        Map.Child($"tasks/{task}").FindBelow<TaskController>()[step];

    /// <summary>Within reach of that spot.</summary>
    public static Vector2 Of(TaskType task, int step = 0) => Beside(SpotOf(task, step).Object);

    /// <summary>Within reach of the bell (Report), the chart table (Admin), the cameras or the sea chest.</summary>
    public static Vector2 Of(ActionName action) => Beside(Map.Child($"actions/{action}"));

    public static Vector2 OfVent(int group, int vent) => Beside(Map.Child("vents").Children[group].Children[vent]);

    /// <summary>The free floor nearest to a room's middle.</summary>
    public static Vector2 Of(RoomType room) =>
        FloorAround(Outline.Bounds(MapPlan.Load().Rooms.Single(each => each.Room == room).Outline).Centre).First();

    public static Vector2[] Route(Vector2 to) => Grid.Route(BattleController.Player.Object.Position, to);

    /// <summary>A way through the middles of these rooms and back to the first.</summary>
    public static Vector2[] RoundTrip(RoomType[] rooms)
    {
        var (grid, stops) = (Grid, rooms.Append(rooms[0]).Select(Of).ToArray());
        return [.. stops.Zip(stops.Skip(1), grid.Route).SelectMany(leg => leg)];
    }

    /// <summary>As far as can be out of the neighbours' reach, so that the use button means this spot.</summary>
    private static Vector2 Beside(SceneObject spot) => FloorAround(spot.Position)
        .Where(point => SpotsAt(point).Contains(spot))
        .MinBy(point => Outline.OvalIn(Box.Around(point, Vector2.One)).SelectMany(SpotsAt).Count(each => each != spot));

    private static IEnumerable<SceneObject> SpotsAt(Vector2 point) =>
        Physics.OverlapPoint(point, 1 << MapLayers.Reach).Select(reach => reach.Object);

    private static IEnumerable<Vector2> FloorAround(Vector2 centre)
    {
        var grid = Grid;
        var offsets = Enumerable.Range(-SearchCells, 2 * SearchCells + 1).Select(i => i * Cell).ToArray();
        return offsets.SelectMany(x => offsets.Select(y => grid.Snap(centre + new Vector2(x, y))))
            .OrderBy(point => Vector2.Distance(point, centre))
            .Where(point => grid.Fits(point) && Physics.OverlapPoint(point, 1 << MapLayers.Floor).Count > 0);
    }
}
