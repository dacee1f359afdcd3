namespace Vantorel.Battle.Map;

/// <summary>A door, placed by the middle of its sill. A sideways one closes a way that runs fore and aft.</summary>
public sealed record DoorPlan(Vector2 At, bool Sideways = false);
