namespace Vantorel.Battle.Map;

/// <summary>
/// A prop that can be used. Its object carries the trigger area and has the tap area as a child; both highlights start
/// hidden.
/// </summary>
public sealed record BuiltSpot(
    SceneObject Object, SceneObject HighlightInner, SceneObject HighlightOuter, SceneObject ArrowTarget);
