using System.IO.Pipelines;

namespace Vantorel.Server.Relay;

/// <summary>
/// Chooses the thread that writes out a frame. While the server is idle that is the one that read it, which spares
/// waking another. While work is waiting it is the pool's, and frames that meet in an outbox meanwhile leave as one.
/// </summary>
internal sealed class Dispatch : PipeScheduler
{
    [ThreadStatic] private static Queue<(Action<object?> Write, object? State)>? gathered;
    [ThreadStatic] private static bool isGathering;

    public static Dispatch Scheduler { get; } = new();

    /// <summary>Keeps this thread's writes back until <see cref="Release"/>, clear of the rooms' lock.</summary>
    public static void Gather() => isGathering = true;

    public static void Release()
    {
        isGathering = false;
        var scheduler = System.Threading.ThreadPool.PendingWorkItemCount == 0 ? Inline : ThreadPool;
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
