namespace Vantorel.Events;

/// <summary>The hub: a raised event reaches every subscriber at once, in the order in which they subscribed.</summary>
public static class GameEvents
{
    /// <summary>Every subscription in order: with handlers, of their kinds alone; without, of every event.</summary>
    private static readonly List<(Action<GameEvent> Listener, EventHandlers? Kinds)> Subscriptions = [];

    /// <summary>
    /// Who hears each kind, found again after any change. Most hear a few of the kinds, and a battle raises
    /// a dozen moves a frame: handing each to every subscriber took a tenth of the frame's work.
    /// </summary>
    private static readonly Dictionary<GameEventType, Action<GameEvent>[]> ByKind = [];

    /// <summary>Hears every event.</summary>
    public static event Action<GameEvent>? OnEvent
    {
        add
        {
            if (value is not null)
                Subscribe(value, kinds: null);
        }

        remove
        {
            if (value is not null)
                Unsubscribe(value);
        }
    }

    public static void Raise(GameEvent gameEvent)
    {
        foreach (var listener in HearersOf(gameEvent.Type))
            listener(gameEvent);
    }

    /// <summary>Raises an event that has no payload.</summary>
    public static void Raise(GameEventType type) => Raise(new GameEvent(type));

    /// <summary>Hears the kinds that have a handler among <paramref name="kinds"/>, now or later.</summary>
    internal static void Subscribe(Action<GameEvent> listener, EventHandlers? kinds)
    {
        lock (Subscriptions)
        {
            Subscriptions.Add((listener, kinds));
            ByKind.Clear();
        }
    }

    /// <summary>Ends the last subscription of the listener, as an event would.</summary>
    internal static void Unsubscribe(Action<GameEvent> listener)
    {
        lock (Subscriptions)
        {
            var last = Subscriptions.FindLastIndex(subscription => subscription.Listener.Equals(listener));
            if (last >= 0)
                Subscriptions.RemoveAt(last);

            ByKind.Clear();
        }
    }

    /// <summary>A subscriber has a handler for another kind.</summary>
    internal static void KindsChanged()
    {
        lock (Subscriptions)
            ByKind.Clear();
    }

    // An array that is handed out is never changed, so a listener may come or go while an event is on its way.
    private static Action<GameEvent>[] HearersOf(GameEventType kind)
    {
        lock (Subscriptions)
        {
            if (!ByKind.TryGetValue(kind, out var hearers))
            {
                ByKind[kind] = hearers =
                    [.. Subscriptions.Where(each => each.Kinds?.Has(kind) ?? true).Select(each => each.Listener)];
            }

            return hearers;
        }
    }
}
