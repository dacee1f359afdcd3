namespace Vantorel.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. It starts in the state that was added first.
/// A way without a "from" leads out of every other state; of several open ways the one added first is taken.
/// </summary>
public sealed class StateMachine
{
    internal List<State> States { get; } = [];

    internal List<Way> Ways { get; } = [];

    /// <param name="phase">A float parameter that shifts a looping clip by a share of its length.</param>
    public StateMachine Add(string name, Clip? clip = null, string? phase = null)
    {
        States.Add(new State(name, clip ?? new Clip(0), phase));
        return this;
    }

    /// <summary>A trigger waits until a way takes it, and may start the current state over.</summary>
    public StateMachine OnTrigger(string trigger, string to, string? from = null) =>
        AddWay(from, to, animator => animator.TakeTrigger(trigger));

    public StateMachine When(string parameter, bool value, string to, string? from = null) =>
        When(animator => animator.GetBool(parameter) == value, to, from);

    public StateMachine When(string parameter, int value, string to, string? from = null) =>
        When(animator => animator.GetInt(parameter) == value, to, from);

    public StateMachine When(Func<Animator, bool> condition, string to, string? from = null) =>
        AddWay(from, to, animator => animator.State != to && condition(animator));

    /// <summary>Goes on when the state's clip has played once.</summary>
    public StateMachine After(string from, string to) => AddWay(from, to, animator => animator.HasPlayed);

    internal State Find(string name) =>
        States.Find(state => state.Name == name) ?? throw new ArgumentException($"No state is named \"{name}\".");

    private StateMachine AddWay(string? from, string to, Func<Animator, bool> isOpen)
    {
        Ways.Add(new Way(from is null ? null : Find(from), Find(to), isOpen));
        return this;
    }

    internal sealed record State(string Name, Clip Clip, string? Phase);

    internal sealed record Way(State? From, State To, Func<Animator, bool> IsOpen);
}
