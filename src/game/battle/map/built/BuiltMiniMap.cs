namespace Vantorel.Battle.Map;

/// <summary>The minimap, inactive: a camera that frames the ship, three charts, and the hull to keep in view.</summary>
public sealed record BuiltMiniMap(
    SceneObject Object, Camera Camera, SceneObject Normal, SceneObject Sabotage, SceneObject Admin, SceneObject Hull);
