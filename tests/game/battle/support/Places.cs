using Vantorel.Battle;
using Vantorel.Battle.Map;

namespace Vantorel.Tests.Battle;

/// <summary>
/// Where things are on the map, as points on which a sailor can stand and to which a walk from the spawn leads. To be
/// asked inside a game.
/// </summary>
internal static class Places
{
    private const int SearchCells = 16;
    private const float Cell = 0.25f;

    private static readonly Box World = Box.Around(Vector2.Zero, new Vector2(400));

    private static (SceneObject? Map, HashSet<Vector2> Floor) walkable = (null, []);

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
        FloorAround(Map, Outline.Bounds(MapPlan.Load().Rooms.Single(each => each.Room == room).Outline).Centre).First();

    public static Vector2[] Route(Vector2 to) => Grid.Route(BattleController.Player.Object.Position, to);

    /// <summary>A way through the middles of these rooms and back to the first.</summary>
    public static Vector2[] RoundTrip(RoomType[] rooms)
    {
        var (grid, stops) = (Grid, rooms.Append(rooms[0]).Select(Of).ToArray());
        return [.. stops.Zip(stops.Skip(1), grid.Route).SelectMany(leg => leg)];
    }

    /// <summary>
    /// Within reach of a spot of that map and as far as can be out of the neighbours' reach, so that the use button
    /// means this spot; none when no floor within its reach can be walked to.
    /// </summary>
    public static Vector2? Beside(SceneObject map, SceneObject spot)
    {
        var within = FloorAround(map, spot.Position).Where(point => SpotsAt(point).Contains(spot)).ToArray();
        return within.Length == 0
            ? null
            : within.MinBy(point => Outline.OvalIn(Box.Around(point, Vector2.One)).SelectMany(SpotsAt)
                .Count(each => each != spot));
    }

    private static Vector2 Beside(SceneObject spot) => Beside(Map, spot)
        ?? throw new InvalidOperationException($"No walk from the spawn leads within reach of {spot.Name}.");

    private static IEnumerable<SceneObject> SpotsAt(Vector2 point) =>
        Physics.OverlapPoint(point, 1 << MapLayers.Reach).Select(reach => reach.Object);

    private static IEnumerable<Vector2> FloorAround(SceneObject map, Vector2 centre)
    {
        var (grid, floor) = (Grid, Walkable(map));
        var offsets = Enumerable.Range(-SearchCells, 2 * SearchCells + 1).Select(i => i * Cell).ToArray();
        return offsets.SelectMany(x => offsets.Select(y => grid.Snap(centre + new Vector2(x, y))))
            .OrderBy(point => Vector2.Distance(point, centre))
            .Where(floor.Contains);
    }

    /// <summary>The floor that a walk from the spawn points, aboard or on the quay, can reach.</summary>
    private static HashSet<Vector2> Walkable(SceneObject map)
    {
        if (walkable.Map == map)
            return walkable.Floor;

        var spawns = map.Child("map spawns").Children.Concat(map.Child("lobby spawns").Children);
        var floor = Grid.DistancesFrom(spawns.Select(spawn => spawn.Position)).Keys
            .Where(point => Physics.OverlapPoint(point, 1 << MapLayers.Floor).Count > 0).ToHashSet();

        // A shut door walls a room in for a few seconds only, so the floor found meanwhile is not kept.
        if (map.FindBelow<DoorController>().All(door => door.IsOpen))
            walkable = (map, floor);

        return floor;
    }
}
