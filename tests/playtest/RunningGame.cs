using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vantorel.Playtest;

/// <summary>One real game without a window, in a load context of its own.</summary>
public sealed partial class RunningGame
{
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    private readonly Driver driver;
    private readonly GameContext context;
    private readonly List<string> expected = [];
    private readonly ConcurrentQueue<(int Level, string Message)> log = [];
    private readonly Action<double> runFrame;
    private readonly Func<bool> isHeld;
    private readonly Func<bool> wantsToQuit;
    private readonly Func<(long, long)> traffic;

    internal RunningGame(Driver driver, string name, LaunchOptions options)
    {
        (this.driver, Name) = (driver, name);
        context = new GameContext(name);

        // What runs every frame is bound once instead of being ferried across each time.
        var host = Ferry.TwinOf(typeof(WindowlessHost), context);
        T Bind<T>(string method) where T : Delegate => host.GetMethod(method)!.CreateDelegate<T>();
        runFrame = Bind<Action<double>>(nameof(WindowlessHost.RunFrame));
        isHeld = Bind<Func<bool>>(nameof(WindowlessHost.IsHeld));
        wantsToQuit = Bind<Func<bool>>(nameof(WindowlessHost.WantsToQuit));
        traffic = Bind<Func<(long, long)>>(nameof(WindowlessHost.Traffic));

        var lines = log;
        Do(() => WindowlessHost.Start(options, lines));
    }

    public string Name { get; }

    /// <summary>What makes time pass for this game and those beside it.</summary>
    public Driver Driver => driver;

    public bool IsRunning { get; private set; } = true;

    /// <summary>While set, this game runs no frame, as if its machine had hung.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Everything that was logged, at any level.</summary>
    public IEnumerable<string> LogLines => log.Select(line => line.Message);

    /// <summary>The logged errors that no <see cref="ExpectError"/> covers.</summary>
    public IEnumerable<string> Errors => log
        .Where(line => line.Level == (int)LogLevel.Error && !expected.Any(line.Message.Contains))
        .Select(line => line.Message);

    internal (long Sent, long Received) Traffic => traffic();

    /// <summary>
    /// Runs a lambda inside this game, where the game's statics are its own. It works on copies of what it captures,
    /// and returns plain values: numbers, texts, enumerations, and arrays, lists, tuples and records of those.
    /// </summary>
    public T Ask<T>(Func<T> question) => (T)context.Run(question)!;

    /// <inheritdoc cref="Ask"/>
    public void Do(Action action) => context.Run(action);

    /// <summary>Steps all games until a condition holds inside this one.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = Driver.Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!driver.TryUntil(() => Ask(condition), seconds))
            throw Failure($"not within {seconds} s: {what}");
    }

    /// <summary>Lets errors that hold the given text pass, those logged so far and those to come.</summary>
    public void ExpectError(string text) => expected.Add(text);

    /// <summary>Saves what is on show as artifacts/shots/NAME.png.</summary>
    public void Shot(string name, int width = 1280, int height = 720)
    {
        Album.Reserve(name);
        SavePicture(Album.PathOf(name), width, height);
    }

    public void SavePicture(string path, int width = 1280, int height = 720) =>
        Do(() => Screen.SavePicture(path, width, height));

    /// <summary>Ends the game as closing its window would.</summary>
    public void Quit()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Do(() => WindowlessHost.Quit());
        }
    }

    internal void RunFrame(double seconds)
    {
        if (IsRunning && !IsFrozen)
        {
            runFrame(seconds);
            if (wantsToQuit())
                Quit();
        }
    }

    internal void AwaitOutsideWorld()
    {
        if (IsRunning && isHeld())
            Spin.Until(() => !isHeld(), LongestRequest);
    }

    private PlaytestException Failure(string reason)
    {
        if (driver is Fleet && IsRunning)
        {
            SavePicture(Album.PathOf($"failed/{Name}"));
            var logged = Errors.FirstOrDefault() is { } error ? $"\nIt logged: {error}" : "";
            return new PlaytestException($"{Name}: {reason}{logged}");
        }

        return new PlaytestException(reason);
    }
}
