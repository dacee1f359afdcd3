namespace Vantorel.Engine;

/// <summary>
/// Runs a loop of a fixed number of rounds on the calling thread and on idle workers at once, allocating nothing.
/// The caller takes rounds too, so the loop ends even when no worker comes.
/// </summary>
internal sealed class SharedLoop : IThreadPoolWorkItem
{
    private readonly Action<int> round;
    private readonly Action? afterwards;
    private readonly int rounds;
    private readonly int helpers;
    private readonly ManualResetEventSlim finished = new();
    private int next;
    private int unfinished;
    private bool isStarted;
    private Exception? failure;

    /// <param name="round">Called once for each round, from 0 up, in any order and on any thread.</param>
    /// <param name="helpers">The most workers to call; each one that is woken costs the caller a little.</param>
    /// <param name="afterwards">
    /// Called once the rounds are all done, on the thread that ran the last of them, unless one failed.
    /// </param>
    public SharedLoop(int rounds, Action<int> round, int helpers, Action? afterwards = null)
    {
        (this.rounds, this.round, this.afterwards) = (rounds, round, afterwards);
        this.helpers = Math.Min(helpers, Math.Min(rounds, Environment.ProcessorCount) - 1);
        next = rounds;
    }

    /// <summary>Returns when every round has been run; rethrows the first failure of any.</summary>
    public void Run()
    {
        Start();
        Finish();
    }

    /// <summary>Sets the workers going; the caller may do other work before it calls <see cref="Finish"/>.</summary>
    public void Start()
    {
        if (isStarted)
            Finish();

        (failure, unfinished, isStarted) = (null, rounds, true);
        finished.Reset();

        // A worker that was called for the last run and comes late finds no round left until this opens them.
        Volatile.Write(ref next, 0);
        for (var helper = 0; helper < helpers; helper++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Takes the rounds that are left, waits for the others, and rethrows the first failure of any.</summary>
    public void Finish()
    {
        if (!isStarted)
            return;

        TakeRounds();
        finished.Wait();
        isStarted = false;
        if (failure is { } thrown)
            throw new AggregateException(thrown);
    }

    void IThreadPoolWorkItem.Execute() => TakeRounds();

    private void TakeRounds()
    {
        for (int taken; (taken = Interlocked.Increment(ref next) - 1) < rounds;)
        {
            try
            {
                round(taken);
            }
            catch (Exception thrown)
            {
                Interlocked.CompareExchange(ref failure, thrown, null);
            }
            finally
            {
                if (Interlocked.Decrement(ref unfinished) == 0)
                    End();
            }
        }
    }

    private void End()
    {
        try
        {
            if (Volatile.Read(ref failure) is null)
                afterwards?.Invoke();
        }
        catch (Exception thrown)
        {
            failure = thrown;
        }
        finally
        {
            finished.Set();
        }
    }
}
