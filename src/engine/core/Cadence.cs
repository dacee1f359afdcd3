namespace Vantorel.Engine;

/// <summary>
/// Lets work that need not follow every frame run at most so many times a second of game time. At 80 a second, every
/// frame of a display that shows 60 still has it.
/// </summary>
public sealed class Cadence(float timesASecond = 80)
{
    private float last = float.NegativeInfinity;

    /// <summary>Whether the work is due now; if so, the next time is counted from now.</summary>
    public bool IsDue()
    {
        var now = Clock.Time;

        // The clock goes back when it is reset.
        if (now - last < 1 / timesASecond && now >= last)
            return false;

        last = now;
        return true;
    }
}
