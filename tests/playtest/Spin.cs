using System.Diagnostics;

namespace Vantorel.Playtest;

/// <summary>Waits for other threads, which on loopback usually answer in far less than a sleep's millisecond.</summary>
internal static class Spin
{
    private static readonly TimeSpan Eager = TimeSpan.FromMilliseconds(2);

    public static void Until(Func<bool> condition, TimeSpan limit)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition() && Stopwatch.GetElapsedTime(start) is var waited && waited < limit)
            Thread.Sleep(waited < Eager ? 0 : 1);
    }
}
