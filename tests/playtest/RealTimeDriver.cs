/*
 * Paces one game by a stopwatch, throwing from the frame wait when told to stop.
 */
using System.Diagnostics;

namespace Vantorel.Playtest;

/// <summary>Runs one game by the wall clock.</summary>
internal sealed class RealTimeDriver : Driver
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private readonly Func<bool> mustStop;

    public RealTimeDriver(LaunchOptions options, Func<bool> mustStop)
    {
        this.mustStop = mustStop;
        Game = Launch("player", options);
    }

    public RunningGame Game { get; }

    protected override double AwaitFrame()
    {
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Now + FrameSeconds - watch.Elapsed.TotalSeconds)));
        // Real elapsed time is returned, so game time catches up: with Now at 1.00 and the watch
        // at 1.05, 0.05 follows without a sleep.
        return mustStop() ? throw new OperationCanceledException() : watch.Elapsed.TotalSeconds - Now;
    }
}
