namespace Vantorel.Battle.Map;

/// <summary>A sabotage point, whose button the minimap shows at its place.</summary>
public sealed record SabotagePlan(SabotageType Type, Vector2 At, bool Critical = false);
