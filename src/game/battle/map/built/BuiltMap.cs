namespace Vantorel.Battle.Map;

/// <summary>A map's tree of objects, in no scene yet, with the parts that the battle gives behaviour to.</summary>
public sealed record BuiltMap
{
    public required MapPlan Plan { get; init; }

    public required SceneObject Root { get; init; }

    public required BuiltRoom[] Rooms { get; init; }

    public required BuiltFloor[] Floors { get; init; }

    /// <summary>Every step of every task; the spot of a later step is a child of the one before.</summary>
    public required BuiltStep[] Steps { get; init; }

    public required BuiltAction[] Actions { get; init; }

    public required BuiltVent[] Vents { get; init; }

    public required BuiltSabotage[] Sabotages { get; init; }

    public required BuiltCamera[] Cameras { get; init; }

    /// <summary>Each monitor's animator, with the bool "enabled" and the float "offset".</summary>
    public required Animator[] Monitors { get; init; }

    public required BuiltMiniMap MiniMap { get; init; }

    public SceneObject SpawnLobbyRoot => Root.Child("lobby spawns");

    public SceneObject SpawnMapRoot => Root.Child("map spawns");

    public SceneObject TasksRoot => Root.Child("tasks");

    /// <summary>Its children are empty objects that mark where the dummies stand.</summary>
    public SceneObject DummyPlayersRoot => Root.Child("dummies");

    public SceneObject SecCamsRoot => Root.Child("cameras");

    public SceneObject SabotageRoot => Root.Child("sabotages");

    public GlobalLight GlobalLight => Root.Child("lights/global").Get<GlobalLight>();

    public PointLight SecCamsLight => Root.Child("lights/monitors").Get<PointLight>();
}
