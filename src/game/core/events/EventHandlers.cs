namespace Vantorel.Events;

/// <summary>One component's handlers, at most one for each kind of event.</summary>
internal sealed class EventHandlers
{
    private readonly Dictionary<GameEventType, Action<GameEvent>> handlers = [];

    public void Register(GameEventType type, Action<GameEvent> handler)
    {
        if (!handlers.TryAdd(type, handler))
            throw new ArgumentException("An item with the same key has already been added.");
    }

    public void Dispatch(GameEvent gameEvent)
    {
        if (handlers.TryGetValue(gameEvent.Type, out var handler))
            handler(gameEvent);
    }
}
