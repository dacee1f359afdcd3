namespace Vantorel.Battle.Map;

/// <summary>A vent, through which impostors travel to the others of its group.</summary>
public sealed class VentController : EventsAwareBehavior;
