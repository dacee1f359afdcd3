namespace Vantorel.Battle.Map;

/// <summary>A vent: its object carries the trigger area and an animator with the bool "open".</summary>
public sealed record BuiltVent(
    SceneObject Object, Animator Animator, SceneObject Above, SceneObject Below, SceneObject Highlight);
