/*
 * Turns the map plan into a scene tree and attaches the components that make it playable.
 * MapBuilder makes the bare objects; the Add methods then give each kind its controller, wired to
 * the parts the builder reports. Build ends by putting a MapController on the root, through which
 * the battle finds everything else.
 */
using Vantorel.Battle.Player;

namespace Vantorel.Battle.Map;

/// <summary>Builds the ship and gives its rooms, spots, vents and cameras their behaviour.</summary>
public static class MapLayout
{
    public static SceneObject Build()
    {
        var map = MapBuilder.Build(MapPlan.Load());
        Array.ForEach(map.Rooms, AddRoom);
        Array.ForEach(map.Floors, floor => floor.Object.Add(new FloorController { FloorType = floor.Type }));
        Array.ForEach(map.Steps, AddStep);
        Array.ForEach(map.Actions, AddAction);
        Array.ForEach(map.Vents, AddVent);
        Array.ForEach(map.Sabotages, AddSabotage);
        Array.ForEach(map.Cameras, AddCamera);
        Array.ForEach(map.Monitors, monitor => monitor.Object.Add(new SecCamMonitor { Animator = monitor }));
        // The dummies are built inactive; MapController.DummyCharacters still finds them, because
        // it searches inactive objects as well.
        foreach (var place in map.DummyPlayersRoot.Children)
            place.Adopt(CharacterLayout.Build().Inactive());

        // MapController numbers the vents it finds below it in OnCreate, so their controllers are
        // attached before it is.
        return map.Root.With(new MapController
        {
            SpawnLobbyRoot = map.SpawnLobbyRoot,
            SpawnMapRoot = map.SpawnMapRoot,
            TasksRoot = map.TasksRoot,
            DummyPlayersRoot = map.DummyPlayersRoot,
            SecCamsRoot = map.SecCamsRoot,
            SabotageRoot = map.SabotageRoot,
            MiniMap = AddMiniMap(map.MiniMap),
            GlobalLight = map.GlobalLight,
            SecCamsLight = map.SecCamsLight,
            Bounds = map.Plan.Bounds,
        });
    }

    private static void AddRoom(BuiltRoom room)
    {
        room.Object.Add(new RoomController { Room = room.Plan.Room });
        // Each door gets its own controller, so the doors of one room can be opened and shut
        // separately. They start open.
        foreach (var (door, animator, blocker, shadow) in room.Doors)
            door.Add(new DoorController { Animator = animator, Collider = blocker, ColliderShadow = shadow });
    }

    /// <summary>
    /// A task may have several steps, and the step's index helps choose its mini-game. Repairs is
    /// what keeps a task out of the deal: Dealer draws only those where it is None. Each spot
    /// starts disabled; when the battle begins, BattleController calls Init on the root spots and
    /// StartTask on those dealt to the local player.
    /// </summary>
    private static void AddStep(BuiltStep step) => step.Spot.Object.Add(new TaskController
    {
        Data = new TaskData
        {
            Type = step.Task.Type,
            SabotageRepair = step.Task.Repairs,
            MinigameTemplate = MiniGameTemplates.For(step.Task.Type, step.Index),
            Disabled = true,
        }.As(ActionName.Use),
        HighlightInner = step.Spot.HighlightInner,
        HighlightOuter = step.Spot.HighlightOuter,
        ArrowTarget = step.Spot.ArrowTarget,
    });

    private static void AddAction(BuiltAction action) => action.Spot.Object.Add(new ActionController
    {
        Data = ActionLooks.Of(action.Action),
        ImpostorAllowed = true,
        HighlightInner = action.Spot.HighlightInner,
        HighlightOuter = action.Spot.HighlightOuter,
    });

    /// <summary>
    /// No id is given here: it comes from the vent's place in the tree, so reordering vents in the
    /// plan can renumber them, and devices must build the same tree to agree.
    /// </summary>
    private static void AddVent(BuiltVent vent) => vent.Object.Add(new VentController
    {
        ActionData = new ActionData().As(ActionName.Use, Picture.Load("hud/vent")),
        Above = vent.Above,
        Below = vent.Below,
        Highlight = vent.Highlight,
        Animator = vent.Animator,
    });

    private static void AddSabotage(BuiltSabotage point) => point.Object.Add(new SabotageController
    {
        Data = new SabotageData
        {
            Id = point.Id,
            Name = ActionName.Sabotage,
            Room = point.Room,
            Type = point.Plan.Type,
            IsCritical = point.Plan.Critical,
        },
    });

    private static void AddCamera(BuiltCamera camera) =>
        camera.Object.Add(new SecCamController { Camera = camera.Camera, Animator = camera.Animator });

    private static MiniMapController AddMiniMap(BuiltMiniMap miniMap)
    {
        var paper = Picture.Load("hud/chart-sea");
        var sea = new SpriteRenderer { Picture = paper, SortingLayer = SortingLayers.Background };
        // The one renderer is both put on the camera's object and handed to CameraBGSprite, which
        // sizes it to the camera's view on start, so the sea fills the chart's background.
        miniMap.Camera.Object.With(
            sea,
            new TrackTargets { Targets = [miniMap.Hull] },
            new CameraBGSprite { Camera = miniMap.Camera, Sprite = sea });
        return miniMap.Object.Add(new MiniMapController
        {
            Camera = miniMap.Camera,
            Normal = miniMap.Normal,
            Sabotage = miniMap.Sabotage,
            Admin = miniMap.Admin,
        });
    }
}
