namespace Vantorel.Battle.Map;

/// <summary>A security camera: where it hangs, and the middle of what it sees.</summary>
public sealed record CameraPlan(Vector2 At, Vector2 Watches);
