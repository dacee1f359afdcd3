namespace Vantorel.Battle.Player;

/// <summary>Tells a pet's rig what to play.</summary>
public sealed class PetController : Component
{
    private string? trigger;

    public required RigRenderer Animator { get; init; }

    public void SetIdle(bool isX4)
    {
        trigger = isX4 ? "idle_x4" : "idle";
        Loop(trigger);
    }

    public void Run() => Loop("run");

    public void Dead() => Animator.Player.Play(0, "disappear");

    protected override void OnEnable()
    {
        if (trigger is not null)
            Loop(trigger);
    }

    // The loops share their wing beats and tail flicks, so carrying the time over hides the change.
    private void Loop(string animation)
    {
        const float mix = 0.1f;

        var before = Animator.Player.Track(0);
        Animator.Player.Play(0, animation, loop: true, before is null ? 0 : mix).Time = before?.Time ?? 0;
    }
}
