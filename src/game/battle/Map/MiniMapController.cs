namespace Vantorel.Battle.Map;

/// <summary>The minimap's camera.</summary>
public sealed class MiniMapController : Component;
