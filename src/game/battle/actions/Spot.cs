namespace Vantorel.Battle;

/// <summary>A place that offers an action while the local sailor, who alone has a body, stands within reach.</summary>
public abstract class Spot : EventsAwareBehavior, ITapAction, ITriggerListener
{
    /// <summary>Shown while the action is offered.</summary>
    public required SceneObject HighlightInner { get; init; }

    public SceneObject? HighlightOuter { get; init; }

    public abstract ActionData ActionData { get; }

    public bool IsActive => HighlightInner.Active;

    public bool IsWithinReach { get; private set; }

    /// <summary>Whether the local player, as things stand, may take the action.</summary>
    protected abstract bool IsOpen { get; }

    /// <summary>Offers the action, if it is open and within reach and the battle is not paused.</summary>
    public void Offer()
    {
        if (IsWithinReach && IsOpen && !BattleController.IsPaused)
        {
            OnOffering();
            GameEvents.Raise(GameEvent.ActionAvailable(ActionData));
            HighlightInner.Active = true;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        IsWithinReach = true;
        Offer();
    }

    public void OnTriggerExit(Collider other)
    {
        IsWithinReach = false;
        Withdraw();
    }

    // In free play the role can change under a sailor who stands here, and with it what the sailor may do.
    protected override void OnCreate() => RegisterEvent(GameEventType.ImpostorChange, _ => Reconsider());

    protected virtual void OnOffering()
    {
    }

    private void Reconsider()
    {
        if (!IsActive)
            Offer();
        else if (!IsOpen)
            Withdraw();
    }

    protected void Withdraw()
    {
        GameEvents.Raise(GameEvent.ActionClear(ActionData));
        HighlightInner.Active = false;
    }
}
