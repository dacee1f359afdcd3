namespace Vantorel.Engine;

/// <summary>What a routine yields in order to wait. Yielding null waits for the next frame.</summary>
public static class Wait
{
    /// <summary>Until this frame has been drawn.</summary>
    public static readonly object EndOfFrame = new();

    /// <summary>Counted in game time from this call.</summary>
    public static IWaitable Seconds(float seconds) => new Deadline(Clock.Exact + seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    private sealed class Deadline(double time) : IWaitable
    {
        public bool IsDone => Clock.Exact >= time - Clock.Rounding;
    }

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
