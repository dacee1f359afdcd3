using Tamsel;

namespace Vantorel.Events;

/// <summary>A component with named controls that hears game events while it is enabled.</summary>
public abstract class EventsAwareControlsBehavior : ControlsBehavior
{
    private readonly EventHandlers events = new();

    /// <inheritdoc cref="EventsAwareBehavior.RegisterEvent"/>
    public void RegisterEvent(GameEventType eventType, Action<GameEvent> action) => events.Register(eventType, action);

    protected sealed override void OnEnable() => SubscribeEvents();

    protected sealed override void OnDisable() => UnsubscribeEvents();

    /// <inheritdoc cref="EventsAwareBehavior.SubscribeEvents"/>
    protected virtual void SubscribeEvents() =>
        GameEvents.Subscribe(OnEvent, EventHandlers.SeesEverything(GetType(), typeof(EventsAwareControlsBehavior)) ? null : events);

    /// <inheritdoc cref="EventsAwareBehavior.UnsubscribeEvents"/>
    protected virtual void UnsubscribeEvents() => GameEvents.Unsubscribe(OnEvent);

    /// <inheritdoc cref="EventsAwareBehavior.OnEvent"/>
    protected virtual void OnEvent(GameEvent gameEvent) => events.Dispatch(gameEvent);
}
