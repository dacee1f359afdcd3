namespace Vantorel.Events;

/// <summary>The hub: a raised event reaches every subscriber at once, in the order in which they subscribed.</summary>
public static class GameEvents
{
    public static event Action<GameEvent>? OnEvent;

    public static void Raise(GameEvent gameEvent) => OnEvent?.Invoke(gameEvent);

    /// <summary>Raises an event that has no payload.</summary>
    public static void Raise(GameEventType type) => OnEvent?.Invoke(new GameEvent(type));
}
