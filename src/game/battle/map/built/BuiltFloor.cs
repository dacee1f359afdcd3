namespace Vantorel.Battle.Map;

/// <summary>A floor of one material: its object carries a trigger area.</summary>
public sealed record BuiltFloor(FloorType Type, SceneObject Object);
