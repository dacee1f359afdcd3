using System.Diagnostics;

namespace Vantorel.Desktop;

/// <summary>
/// Keeps frames from coming faster than a given rate, for wherever the display does not hold them back.
/// </summary>
internal sealed class FrameLimiter
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void Wait(double framesPerSecond)
    {
        var now = clock.Elapsed;
        due += TimeSpan.FromSeconds(1 / framesPerSecond);
        if (due > now)
        {
            Thread.Sleep(due - now);
        }
        else
        {
            due = now; // Time that was lost is not made up for with a rush of frames.
        }
    }
}
