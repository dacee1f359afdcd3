namespace Vantorel.Engine;

/// <summary>
/// Changes a value over time. It takes its first step with the next update of all tweens, never inside the call that
/// makes it; it goes on while its target is inactive and ends when that is destroyed.
/// </summary>
public sealed class Tween : IWaitable
{
    private static readonly List<Tween> Running = [];

    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? completed;
    private object? target;
    private Ease ease = Ease.OutQuad;
    private double startTime = Clock.Exact;

    private Tween(Func<Action<float>> begin, float duration)
    {
        (this.begin, this.duration) = (begin, duration);
        Running.Add(this);
    }

    /// <summary>True once it has arrived or was stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>From the value that is read when the tween begins to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        To(read, write, end, seconds, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        To(read, write, end, seconds, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        To(read, write, end, seconds, Color.Lerp);

    /// <summary>Stops, where they stand, the tweens that were made <see cref="For"/> the target.</summary>
    public static void StopAll(object target)
    {
        foreach (var tween in Running)
            tween.IsDone |= tween.target == target;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        startTime += seconds;
        return this;
    }

    /// <summary>Runs on arrival, not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public Tween For(object owner)
    {
        target = owner;
        return this;
    }

    public void Stop() => IsDone = true;

    internal static void AdvanceAll()
    {
        for (int index = 0, count = Running.Count; index < count; index++)
            Stage.Guard(Running[index], static tween => tween.Advance());

        Running.RemoveAll(static tween => tween.IsDone);
    }

    internal static void Clear() => Running.Clear();

    private static Tween To<T>(Func<T> read, Action<T> write, T end, float seconds, Func<T, T, float, T> lerp) => new(
        () =>
        {
            var start = read();
            return share => write(share == 1 ? end : lerp(start, end, share));
        },
        seconds);

    private void Advance()
    {
        IsDone |= target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };
        var elapsed = Clock.Exact - startTime;
        if (IsDone || elapsed < 0)
            return;

        var arrived = elapsed >= duration - Clock.Rounding;
        try
        {
            apply ??= begin();
            apply(arrived ? 1 : ease.At((float)elapsed / duration));
        }
        catch
        {
            IsDone = true;
            throw;
        }

        if (arrived && !IsDone)
        {
            IsDone = true;
            completed?.Invoke();
        }
    }
}
