namespace Vantorel.Playtest;

/// <summary>Makes time pass for games that have no window.</summary>
public abstract class Driver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>How long a command waits for what it names.</summary>
    public const double Patience = 15;

    private readonly List<RunningGame> games = [];

    /// <summary>Seconds of game time so far.</summary>
    public double Now { get; private set; }

    /// <summary>Every game that was launched, also those that have quit.</summary>
    protected IReadOnlyList<RunningGame> Games => games;

    /// <summary>Runs one frame of every game.</summary>
    public void Step()
    {
        var seconds = AwaitFrame();
        Now += seconds;
        foreach (var game in games)
            game.RunFrame(seconds);
    }

    public void Wait(double seconds)
    {
        for (var end = Now + seconds - FrameSeconds / 2; Now < end;)
            Step();
    }

    /// <summary>Steps until a condition holds, and tells whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, double seconds = Patience)
    {
        for (var end = Now + seconds; !condition(); Step())
        {
            if (Now >= end)
                return false;
        }

        return true;
    }

    public virtual void Dispose()
    {
        games.ForEach(game => game.Quit());
        GC.SuppressFinalize(this);
    }

    /// <summary>Called with the class name of each owner that a command finds on show.</summary>
    protected internal virtual void OnSeen(RunningGame game, string owner)
    {
    }

    protected RunningGame Launch(string name, LaunchOptions options)
    {
        games.Add(new RunningGame(this, name, options));
        return games[^1];
    }

    /// <summary>Waits until the next frame is due, and returns its length.</summary>
    protected abstract double AwaitFrame();
}
