using System.Collections.Concurrent;
using System.Reflection;

namespace Vantorel.Events;

/// <summary>One component's handlers, at most one for each kind of event.</summary>
internal sealed class EventHandlers
{
    private static readonly ConcurrentDictionary<Type, bool> LooksAtAll = [];

    private readonly Dictionary<GameEventType, Action<GameEvent>> handlers = [];

    /// <summary>
    /// Whether a subscriber of the given class overrides the method that the hub calls, and so must see every event
    /// and not only those that it has handlers for.
    /// </summary>
    public static bool SeesEverything(Type subscriber, Type hubBase) => LooksAtAll.GetOrAdd(subscriber, type =>
        type.GetMethod("OnEvent", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(GameEvent)])?.DeclaringType
            != hubBase);

    public bool Has(GameEventType type) => handlers.ContainsKey(type);

    public void Register(GameEventType type, Action<GameEvent> handler)
    {
        if (!handlers.TryAdd(type, handler))
            throw new ArgumentException("An item with the same key has already been added.");

        GameEvents.KindsChanged();
    }

    public void Dispatch(GameEvent gameEvent)
    {
        if (handlers.TryGetValue(gameEvent.Type, out var handler))
            handler(gameEvent);
    }
}
