namespace Vantorel.Server.Relay;

/// <summary>Counts a link's frames second by second, to tell a burst from a flood.</summary>
internal sealed class FloodMeter(ServerLimits limits)
{
    private long second;
    private long frames;
    private int busySecondsBefore;

    public bool IsOverLimit => frames > limits.FramesPerSecond;

    public bool IsFlooding => IsOverLimit && busySecondsBefore >= limits.FloodSeconds;

    public void Count(TimeSpan linkAge)
    {
        var now = (long)linkAge.TotalSeconds;
        if (now != second)
        {
            busySecondsBefore = IsOverLimit && now == second + 1 ? busySecondsBefore + 1 : 0;
            second = now;
            frames = 0;
        }

        frames++;
    }
}
