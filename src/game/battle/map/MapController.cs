using Vantorel.Battle.Player;

namespace Vantorel.Battle.Map;

/// <summary>The map's directory: where the battle finds its spawn points, spots, dummies, cameras and lights.</summary>
public sealed class MapController : EventsAwareBehavior
{
    public required SceneObject SpawnLobbyRoot { get; init; }
    public required SceneObject SpawnMapRoot { get; init; }
    public required SceneObject TasksRoot { get; init; }
    public required SceneObject DummyPlayersRoot { get; init; }
    public required SceneObject SecCamsRoot { get; init; }
    public required SceneObject SabotageRoot { get; init; }
    public required MiniMapController MiniMap { get; init; }
    public required GlobalLight GlobalLight { get; init; }

    /// <summary>The glow of the watch room's monitors.</summary>
    public required PointLight SecCamsLight { get; init; }

    /// <summary>The box around the ship and the quay, in the world.</summary>
    public required Box Bounds { get; init; }

    public SceneObject[] SpawnLobbyPoints => [.. SpawnLobbyRoot.Children];

    public SceneObject[] SpawnMapPoints => [.. SpawnMapRoot.Children];

    /// <summary>The root spot of every task.</summary>
    public TaskController[] TaskControllers =>
        [.. TasksRoot.Children.Select(child => child.Find<TaskController>()).OfType<TaskController>()];

    public CharacterController[] DummyCharacters => AllBelow<CharacterController>(DummyPlayersRoot);

    public SecCamController[] SecCams => AllBelow<SecCamController>(SecCamsRoot);

    public SabotageController[] Sabotages => AllBelow<SabotageController>(SabotageRoot);

    // Every device builds the same tree, so a vent's place in it can name the vent to the others.
    protected override void OnCreate()
    {
        foreach (var (number, vent) in Object.FindBelow<VentController>().Index())
            vent.SetId(number);
    }

    private static T[] AllBelow<T>(SceneObject root)
        where T : Component => [.. root.FindBelow<T>(includeInactive: true)];
}
