namespace Vantorel.Battle.Map;

/// <summary>A door, built open. Its animator has the bool "open"; the blocker and the shadow are for when it is shut.</summary>
public sealed record BuiltDoor(SceneObject Object, Animator Animator, Collider Blocker, SceneObject Shadow);
