namespace Vantorel.Battle.Map;

/// <summary>A door, built open. Its animator has the bool "open"; blocker and shadow are for a shut door.</summary>
public sealed record BuiltDoor(SceneObject Object, Animator Animator, Collider Blocker, SceneObject Shadow);
