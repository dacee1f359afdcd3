namespace Vantorel.Battle.Map;

/// <summary>A place that an impostor can sabotage.</summary>
public sealed class SabotageController : EventsAwareBehavior;
