namespace Vantorel.Battle.Map;

/// <summary>A monitor on the watch room's wall, which goes dark with the communications.</summary>
public sealed class SecCamMonitor : EventsAwareBehavior
{
    public required Animator Animator { get; init; }

    public void UpdateState() => Animator.SetBool("enabled", !BattleController.SabotagedComms);

    protected override void OnCreate() => RegisterEvent(GameEventType.SabotageUpdate, _ => UpdateState());

    protected override void SubscribeEvents()
    {
        base.SubscribeEvents();
        Animator.SetFloat("offset", Dice.Value);
        UpdateState();
    }
}
