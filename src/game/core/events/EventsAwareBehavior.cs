namespace Vantorel.Events;

/// <summary>A component that hears game events while it is enabled.</summary>
public abstract class EventsAwareBehavior : Component
{
    private readonly EventHandlers events = new();

    /// <summary>Names the one handler for a kind of event; a second one is refused.</summary>
    public void RegisterEvent(GameEventType eventType, Action<GameEvent> action) => events.Register(eventType, action);

    protected sealed override void OnEnable() => SubscribeEvents();

    protected sealed override void OnDisable() => UnsubscribeEvents();

    /// <summary>The enable step. An override calls this first.</summary>
    protected virtual void SubscribeEvents() =>
        GameEvents.Subscribe(OnEvent, EventHandlers.SeesEverything(GetType(), typeof(EventsAwareBehavior)) ? null : events);

    /// <summary>The disable step. An override calls this first.</summary>
    protected virtual void UnsubscribeEvents() => GameEvents.Unsubscribe(OnEvent);

    /// <summary>Sees every event, and passes it to the handler of its kind.</summary>
    protected virtual void OnEvent(GameEvent gameEvent) => events.Dispatch(gameEvent);
}
