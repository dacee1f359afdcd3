namespace Vantorel.Battle.Map;

/// <summary>A security camera.</summary>
public sealed class SecCamController : EventsAwareBehavior;
