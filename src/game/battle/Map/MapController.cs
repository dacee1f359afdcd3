/*
 * Hands the battle the map's lights, its minimap and its spawn points, which are found by child
 * name under this object.
 */
using Vantorel.Battle.Player;

namespace Vantorel.Battle.Map;

/// <summary>The directory of what the battle needs from the map.</summary>
public sealed class MapController : EventsAwareBehavior
{
    public required GlobalLight GlobalLight { get; init; }
    public required PointLight SecCamsLight { get; init; }
    public required MiniMapController MiniMap { get; init; }

    /// <summary>
    /// Builds a new array at each read, and depends on the child's exact name.
    /// </summary>
    public SceneObject[] SpawnLobbyPoints => [.. Object.Child("lobby spawns").Children];
    public SceneObject[] SpawnMapPoints => [.. Object.Child("map spawns").Children];
    public TaskController[] TaskControllers => [];
    public CharacterController[] DummyCharacters => [];
    public SecCamController[] SecCams => [];
    public SabotageController[] Sabotages => [];
}
