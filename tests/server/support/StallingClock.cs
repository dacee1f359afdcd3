namespace Vantorel.Server.Tests.Support;

/// <summary>A real clock that, once, keeps whoever reads it waiting until it is let go.</summary>
internal sealed class StallingClock : TimeProvider
{
    private readonly SemaphoreSlim stalled = new(0);
    private readonly ManualResetEventSlim letGo = new(initialState: true);

    public override long GetTimestamp()
    {
        if (!letGo.IsSet)
        {
            stalled.Release();
            letGo.Wait();
        }

        return base.GetTimestamp();
    }

    /// <summary>Starts the action on a thread of its own and returns once it is kept waiting by this clock.</summary>
    public async Task<Task> Stall(Action action)
    {
        letGo.Reset();
        var running = Task.Factory.StartNew(action, TaskCreationOptions.LongRunning);
        await stalled.WaitAsync();
        return running;
    }

    public void LetGo() => letGo.Set();
}
