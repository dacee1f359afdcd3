using System.Diagnostics;
using System.IO.Pipelines;

namespace Vantorel.Server.Relay;

/// <summary>
/// Chooses the thread that writes out a frame. While the relay is quiet that is the one that read it, which spares
/// waking another. While it is busy it is the pool's, and frames that meet in an outbox meanwhile leave as one.
/// </summary>
internal sealed class Dispatch : PipeScheduler
{
    private static readonly TimeSpan Lull = TimeSpan.FromMicroseconds(500);

    private static long lastRelease;

    [ThreadStatic] private static Queue<(Action<object?> Write, object? State)>? gathered;
    [ThreadStatic] private static bool isGathering;

    public static Dispatch Scheduler { get; } = new();

    /// <summary>Keeps this thread's writes back until <see cref="Release"/>, clear of the room's lock.</summary>
    public static void Gather() => isGathering = true;

    public static void Release()
    {
        isGathering = false;
        var now = Stopwatch.GetTimestamp();
        var isQuiet = Stopwatch.GetElapsedTime(Interlocked.Exchange(ref lastRelease, now), now) > Lull;
        var scheduler = isQuiet ? Inline : ThreadPool;
        while (gathered is not null && gathered.TryDequeue(out var next))
            scheduler.Schedule(next.Write, next.State);
    }

    public override void Schedule(Action<object?> action, object? state)
    {
        if (isGathering)
            (gathered ??= []).Enqueue((action, state));
        else
            ThreadPool.Schedule(action, state);
    }
}
