namespace Vantorel.Engine;

/// <summary>
/// An iterator that the engine steps frame by frame. It may yield null, a <see cref="Wait"/>, any
/// <see cref="IWaitable"/> or task, or another iterator, which starts at once. Apart from
/// <see cref="Wait.EndOfFrame"/>, whatever it yields hands control back no earlier than the next frame.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<(IEnumerator Steps, int Frame)> callers = [];
    private IEnumerator current;
    private object? awaited;
    private int yieldedAt;
    private bool stepping;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        current = steps;
    }

    /// <summary>True once it has run out, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Host { get; }

    internal bool AwaitsEndOfFrame => awaited == Wait.EndOfFrame;

    public void Stop()
    {
        IsDone = true;
        if (!stepping)
            Stage.Guard(this, static routine => routine.RunFinallyBlocks());
    }

    internal void ResumeIfDue()
    {
        if (yieldedAt != Clock.Frame && !AwaitsEndOfFrame)
            Resume();
    }

    internal void Resume()
    {
        if (IsDone)
            return;

        stepping = true;
        try
        {
            if (awaited is not (IWaitable { IsDone: false } or Task { IsCompleted: false }))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            IsDone = true;
        }

        stepping = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        (awaited, yieldedAt) = (null, Clock.Frame);
        while (!IsDone)
        {
            if (current.MoveNext())
            {
                if (current.Current is not IEnumerator nested)
                {
                    awaited = current.Current;
                    return;
                }

                callers.Push((current, Clock.Frame));
                current = nested;
            }
            else if (callers.TryPop(out var caller))
            {
                current = caller.Steps;
                if (caller.Frame == Clock.Frame)
                    return;
            }
            else
            {
                IsDone = true;
            }
        }
    }

    private void RunFinallyBlocks()
    {
        (current as IDisposable)?.Dispose();
        while (callers.TryPop(out var caller))
            (caller.Steps as IDisposable)?.Dispose();
    }
}
