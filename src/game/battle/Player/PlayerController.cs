namespace Vantorel.Battle.Player;

/// <summary>The local player's control.</summary>
public sealed partial class PlayerController : EventsAwareBehavior;
