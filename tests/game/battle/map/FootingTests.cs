/*
 * Builds the shipped map, finds the floor that can be walked to from the spawns of ship and quay,
 * and names the step, vent and action spots with no such floor beside them.
 */
using Vantorel.Battle.Map;

namespace Vantorel.Tests.Battle;

/// <summary>The places that the tests walk to, for every spot of the shipped map at once rather than as dealt.</summary>
public sealed class FootingTests : StageTest
{
    [Fact]
    public void Every_spot_is_within_reach_of_floor_that_a_walk_from_the_spawn_leads_to()
    {
        var map = MapBuilder.Build(MapPlan.Load());
        Scenes.Add(map.Root);
        Frames();

        var limits = Outline.Bounds([.. map.Plan.Ship.Outline, .. map.Plan.Quay.Outline]).Grown(1);
        var walked = new WalkingGrid(MapLayers.Solid, limits)
            .DistancesFrom([.. map.Plan.MapSpawns, .. map.Plan.LobbySpawns]);
        (string Name, SceneObject Object)[] spots =
        [
            .. map.Steps.Select(step => ($"step {step.Index} of {step.Task.Type}", step.Spot.Object)),
            .. map.Vents.Select((vent, number) => ($"vent {number}", vent.Object)),
            .. map.Actions.Select(action => ($"the {action.Action} spot", action.Spot.Object)),
        ];

        // A spot fails when no place is found beside it (null) or when that place was not walked
        // to. The names are gathered first, so that one failure lists them all.
        var walledIn = spots
            .Where(spot => Places.Beside(map.Root, spot.Object) is not { } place || !walked.ContainsKey(place))
            .Select(spot => spot.Name)
            .ToList();
        Assert.True(walledIn.Count == 0, $"No walk from the spawn leads to {string.Join(", ", walledIn)}.");
    }
}
