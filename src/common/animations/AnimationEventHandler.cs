namespace Tamsel.Animations;

/// <summary>Keeps the numbers of the last animation event of each key, so that a routine can wait for one.</summary>
public sealed class AnimationEventHandler : Component, IAnimationListener
{
    /// <summary>The key of events that carry no text.</summary>
    public const string DefaultKey = "state";

    private readonly Dictionary<string, StateData> values = [];

    public void OnEvent(AnimationEvent data) =>
        values[string.IsNullOrEmpty(data.Text) ? DefaultKey : data.Text] =
            new StateData { IntValue = data.IntValue, FloatValue = data.FloatValue };

    public void Clear() => values.Clear();

    /// <summary>Ends in the first frame in which the key has had an event whose numbers pass the test.</summary>
    public IEnumerator WaitFor(Func<StateData, bool> func, string key = DefaultKey)
    {
        yield return Wait.Until(() => values.TryGetValue(key, out var state) && func(state));
    }

    protected override void OnEnable() => Clear();

    /// <summary>The numbers that an event carried.</summary>
    public sealed class StateData
    {
        public int IntValue { get; set; }

        public float FloatValue { get; set; }
    }
}
