namespace Vantorel.Battle.Map;

/// <summary>A security camera. Its animator has the bool "Active"; the camera's own object starts inactive.</summary>
public sealed record BuiltCamera(SceneObject Object, Animator Animator, Camera Camera);
