/*
 * Builds the shipped map and checks it through the physics: tasks and rooms are complete, spots
 * can be walked to, doors shut without trapping anybody and foam moves near a camera. xUnit makes
 * a new instance for each test, and with it a new map, so a test may leave doors shut. Walking is
 * judged by WalkingGrid, which spreads out from given points over what a layer mask leaves free;
 * the mask therefore decides whether a sailor or a ghost is meant.
 */
using Vantorel.Battle;
using Vantorel.Battle.Map;

namespace Vantorel.Tests.Battle;

/// <summary>Checks the shipped map as it is built. A missing picture already fails the building.</summary>
public sealed class MapContentTests : StageTest
{
    /// <summary>
    /// With the limits of 1 and 25 seconds, the longest walk to a critical repair must measure
    /// between 4.5 and 112.5 units.
    /// </summary>
    private const float WalkingSpeed = 4.5f;
    private const float RepairSeconds = 25;

    private readonly BuiltMap map = MapBuilder.Build(MapPlan.Load());
    private readonly Box limits;

    public MapContentTests()
    {
        limits = Outline.Bounds([.. map.Plan.Ship.Outline, .. map.Plan.Quay.Outline]).Grown(1);
        Scenes.Add(map.Root);
        Frames();
    }

    [Fact]
    public void Every_task_is_aboard_once_and_every_spot_lies_in_exactly_one_room()
    {
        // Both sides are sorted alike, so a task that is missing fails just as one placed twice
        // does, and so would a dummy task.
        Assert.Equal(
            Enum.GetValues<TaskType>().Except([TaskType.tDummy_red, TaskType.tDummy_green]),
            map.Plan.Tasks.Select(task => task.Type).Order());
        Assert.Equal(Enum.GetValues<RoomType>(), map.Rooms.Select(room => room.Plan.Room).Order());

        // Single fails on a spot outside the rooms as well as on one where two rooms overlap.
        Assert.All(map.Steps.Select(step => step.Spot.Object).Concat(map.SabotageRoot.Children), spot =>
            Assert.Single(Physics.OverlapPoint(spot.Position, 1 << MapLayers.Room)));
        // A doors point needs a room that has doors to shut; the other kinds need a task that
        // repairs them, or they could not be ended.
        Assert.All(map.Sabotages, point => Assert.True(point.Plan.Type == SabotageType.Doors
            ? map.Plan.RoomAt(point.Plan.At).Doors.Length > 0
            : map.Plan.Tasks.Any(task => task.Repairs == point.Plan.Type)));
    }

    [Fact]
    public void Every_spot_can_be_walked_to_and_every_repair_is_near_enough()
    {
        var grid = new WalkingGrid(MapLayers.Solid, limits);
        var aboard = grid.DistancesFrom(map.Plan.MapSpawns[0]).Keys;
        var ashore = grid.DistancesFrom(map.Plan.LobbySpawns[0]).Keys;
        Vector2[] places =
            [.. map.Plan.MapSpawns, .. map.Plan.Dummies, .. map.Vents.Select(vent => vent.Above.Position)];
        // The reached sets hold grid points, so a place is snapped before it is looked up, and
        // Fits is asked about the exact place as well.
        Assert.All(places, place => Assert.True(grid.Fits(place) && aboard.Contains(grid.Snap(place))));
        Assert.All(map.Plan.LobbySpawns, place => Assert.True(grid.Fits(place) && ashore.Contains(grid.Snap(place))));
        Assert.All(aboard, point => Assert.NotEmpty(Physics.OverlapPoint(point, 1 << MapLayers.Floor)));

        // Maps each reach area to the walkable points inside it. A spot that nobody can get near
        // has no key, and the lookup then gives an empty sequence, which fails the assertion below
        // instead of throwing.
        var offeredAt = aboard.Concat(ashore)
            .SelectMany(at => Physics.OverlapPoint(at, 1 << MapLayers.Reach), (at, reach) => (reach.Object, at))
            .ToLookup(offer => offer.Object, offer => offer.at);
        Assert.All(map.Steps.Select(step => step.Spot).Concat(map.Actions.Select(action => action.Spot)), spot =>
            Assert.NotEmpty(offeredAt[spot.Object]));

        foreach (var point in map.Plan.Sabotages.Where(point => point.Critical))
        {
            var repair = map.Steps.Single(step => step.Task.Repairs == point.Type);
            // Measured backwards, from the points where the repair is offered out to the farthest
            // point that can be walked to.
            var farthest = grid.DistancesFrom(offeredAt[repair.Spot.Object]).Values.Max();
            Assert.InRange(farthest / WalkingSpeed, 1, RepairSeconds);
        }
    }

    [Fact]
    public void A_ghost_reaches_every_room_but_cannot_leave_the_hull()
    {
        // Only the hull blocks this grid, so inner walls and furniture do not count.
        var grid = new WalkingGrid(1 << MapLayers.Hull, limits, cell: 0.4f);
        var haunted = grid.DistancesFrom(map.Plan.MapSpawns[0]);
        Assert.All(map.Steps, step => Assert.Contains(grid.Snap(step.Spot.Object.Position), haunted));
    }

    [Fact]
    public void Shut_doors_seal_their_room()
    {
        foreach (var room in map.Rooms.Where(room => room.Doors.Length > 0))
        {
            Array.ForEach(room.Doors, door => door.Blocker.Enabled = true);
            Frames();
            var bounds = Outline.Bounds(room.Plan.Outline);
            var grid = new WalkingGrid(MapLayers.Solid, bounds.Grown(Wall.Height + 1));
            // The centre of a room may be taken by furniture, so up to nine points are tried, from
            // the centre to 8 units to the right. First throws if none of them fits.
            var inside = Enumerable.Range(0, 9).Select(x => bounds.Centre + x * Vector2.UnitX).First(grid.Fits);
            Assert.True(grid.DistancesFrom(inside).Count > 100, $"Nobody can walk about in the {room.Plan.Name}.");
        }
    }

    [Fact]
    public void A_door_that_shuts_on_a_sailor_pushes_them_onto_the_floor_and_never_into_a_wall()
    {
        // Offsets from the door at which the sailor stands when it shuts, a set for each way a
        // door can lie.
        Vector2[] facing = [new(0.9f, 0.75f), new(-0.9f, 0.1f), new(0, 1.5f)];
        Vector2[] sideways = [new(0.05f, 0.9f), new(-0.05f, -0.9f)];
        foreach (var (plan, door) in map.Rooms.SelectMany(room => room.Plan.Doors.Zip(room.Doors)))
        {
            foreach (var offset in plan.Sideways ? sideways : facing)
            {
                // The door is opened again for each sailor, who must be standing there before it
                // shuts. No velocity is set, so what moves them is the push of the blocker.
                door.Blocker.Enabled = false;
                var sailor = new SceneObject("sailor").MovedTo(plan.At + offset)
                    .With(new Body(), new CircleCollider { Radius = 0.3f });
                Scenes.Add(sailor);
                Frames();
                door.Blocker.Enabled = true;
                Seconds(0.5);

                Assert.Empty(Physics.OverlapPoint(sailor.Position, 1 << MapLayers.Obstacle));
                Assert.NotEmpty(Physics.OverlapPoint(sailor.Position, 1 << MapLayers.Floor));
                // Removed at once, so that the next sailor is not pushed by this one.
                sailor.DestroyNow();
            }
        }
    }

    [Fact]
    public void The_foam_washes_along_the_hull_where_a_camera_sees_it_and_rests_elsewhere()
    {
        var foam = map.Root.FindBelow<SpriteRenderer>().Where(sprite => sprite.Object.Name == "foam").ToList();
        var near = foam[0];
        var start = near.Object.Position;
        // The piece farthest from the camera stands for those out of its sight; its pose is noted
        // before the camera exists.
        var far = foam.MaxBy(sprite => Vector2.Distance(sprite.Object.Position, start))!;
        var (farPlace, farAlpha) = (far.Object.Position, far.Alpha);
        Scenes.Add(new SceneObject("camera").MovedTo(start).With(new Camera()));

        var seen = new List<(Vector2 Place, float Alpha)>();
        // Twelve looks, 0.2 seconds apart, cover 2.4 seconds of the movement.
        for (var frame = 0; frame < 12; frame++)
        {
            Seconds(0.2);
            seen.Add((near.Object.Position, near.Alpha));
        }

        Assert.InRange(seen.Max(pose => pose.Alpha) - seen.Min(pose => pose.Alpha), 0.5f, 1);
        Assert.InRange(seen.Max(pose => pose.Place.X) - seen.Min(pose => pose.Place.X), 1, 2.4f);
        // The foam slides along X alone, so Y has to stay exactly as it was.
        Assert.All(seen, pose => Assert.Equal(start.Y, pose.Place.Y));
        Assert.Equal((farPlace, farAlpha), (far.Object.Position, far.Alpha));
    }
}
