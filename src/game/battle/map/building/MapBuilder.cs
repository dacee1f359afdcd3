/*
 * Builds the scene objects for a MapPlan and returns them twice over in a BuiltMap: as typed lists
 * for code that works with them, and as one tree under Root. Build traces the walls first, because
 * the minimap and the scenery both need them, then makes each kind of thing through its own
 * builder or a helper here. The tree is put together last, from the same objects that the lists
 * refer to.
 */
namespace Vantorel.Battle.Map;

/// <summary>Turns a map's plan into its tree of pictures, colliders, lights and animations.</summary>
public static class MapBuilder
{
    /// <summary>How much of the ship shows where the local sailor's light does not reach.</summary>
    private const float Moonlight = 0.42f;

    public static BuiltMap Build(MapPlan plan)
    {
        var walls = Wall.Trace(plan);
        var rooms = plan.Rooms.Select(BuildRoom).ToArray();
        // The quay is no area but needs a floor trigger too. An area that is a room gets one here
        // besides its trigger on the room layer.
        var floors = plan.Areas.Append<SurfacePlan>(plan.Quay).Select(BuildFloor).ToArray();
        var steps = plan.Tasks.SelectMany(SpotBuilder.Task).ToArray();
        var actions = plan.Actions.Select(SpotBuilder.Action).ToArray();
        // The groups are kept apart for the tree, because a VentController takes the vents under
        // its parent as its neighbours. Groups of a, b and of c give three Vents, yet a leads only
        // to b, and c nowhere.
        var ventGroups = plan.VentGroups.Select(group => group.Select(VentBuilder.Build).ToArray()).ToArray();
        var sabotages = plan.Sabotages.Select(point => BuildSabotage(point, plan)).ToArray();
        var cameras = plan.Cameras.Select(SurveillanceBuilder.Camera).ToArray();
        var monitors = plan.Monitors.Select(SurveillanceBuilder.Monitor).ToArray();
        var miniMap = MiniMapBuilder.Build(plan, walls);
        var scenery = SceneryBuilder.Build(plan, walls);
        // Steps holds each step of each task, but only the spot of step 0 is put into the tree
        // here.
        var map = new BuiltMap
        {
            Plan = plan,
            Rooms = rooms,
            Floors = floors,
            Steps = steps,
            Actions = actions,
            Vents = [.. ventGroups.SelectMany(group => group)],
            Sabotages = sabotages,
            Cameras = cameras,
            Monitors = monitors,
            MiniMap = miniMap,
            Root = new SceneObject("map",
                scenery,
                Holder("rooms", rooms.Select(room => room.Object)),
                Holder("floors", floors.Select(floor => floor.Object)),
                Holder("tasks", steps.Where(step => step.Index == 0).Select(step => step.Spot.Object)),
                Holder("actions", actions.Select(action => action.Spot.Object)),
                Holder("vents", ventGroups.Select(group => Holder("group", group.Select(vent => vent.Object)))),
                Holder("sabotages", sabotages.Select(point => point.Object)),
                Holder("cameras", cameras.Select(camera => camera.Object)),
                Holder("monitors", monitors.Select(monitor => monitor.Object)),
                Places("lobby spawns", plan.LobbySpawns),
                Places("map spawns", plan.MapSpawns),
                Places("dummies", plan.Dummies),
                BuildLights(plan),
                miniMap.Object),
        };
        // Needs the whole tree, so it must come after Root is filled.
        StillFurniture.Settle(scenery, map.Root);
        return map;
    }

    /// <summary>
    /// The doors must hang below the room's trigger object, where RoomController looks for them
    /// when it is created.
    /// </summary>
    private static BuiltRoom BuildRoom(RoomPlan plan)
    {
        var doors = plan.Doors.Select(DoorBuilder.Build).ToArray();
        var room = TriggerOver(plan, MapLayers.Room).Adopt([.. doors.Select(door => door.Object)]);
        return new BuiltRoom(plan, room, doors);
    }

    private static BuiltFloor BuildFloor(SurfacePlan plan) => new(plan.Floor, TriggerOver(plan, MapLayers.Floor));

    private static BuiltSabotage BuildSabotage(SabotagePlan point, MapPlan plan) =>
        new(point, plan.RoomAt(point.At).Room, new SceneObject(point.Type.ToString()).MovedTo(point.At));

    /// <summary>
    /// The two point lights sit at the middle of a bounding box, not at the average place: points
    /// at x = 0, 1 and 8 put the light at 4, not 3.
    /// </summary>
    private static SceneObject BuildLights(MapPlan plan) => new("lights",
        new SceneObject("global").With(new GlobalLight { Intensity = Moonlight }),
        new SceneObject("monitors").MovedTo(Outline.Bounds(plan.Monitors).Centre)
            .With(new PointLight { InnerRadius = 1, OuterRadius = 3, Intensity = 0.5f, CastsShadows = false }),
        new SceneObject("quay").MovedTo(Outline.Bounds(plan.LobbySpawns).Centre)
            .With(new PointLight { InnerRadius = 7, OuterRadius = 22, Intensity = 0.9f, CastsShadows = false }));

    /// <summary>
    /// The outline is in map coordinates, so the object itself stays unmoved. On the room layer
    /// outlines must not overlap, or RoomController.Around throws for a thing that stands in both.
    /// </summary>
    private static SceneObject TriggerOver(SurfacePlan plan, int layer) =>
        new SceneObject(plan.Name) { Layer = layer }
            .With(new PolygonCollider { Points = plan.Outline, IsTrigger = true });

    private static SceneObject Holder(string name, IEnumerable<SceneObject> children) => new(name, [.. children]);

    private static SceneObject Places(string name, Vector2[] points) =>
        Holder(name, points.Select((point, i) => new SceneObject($"place {i}").MovedTo(point)));
}
