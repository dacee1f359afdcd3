using System.Collections.Concurrent;

namespace Vantorel.Playtest;

/// <summary>Leaves one picture in artifacts/shots of each class that the tests of a run see on show.</summary>
internal sealed class Album
{
    /// <summary>Long enough for an opening animation.</summary>
    private const double SettleSeconds = 0.5;

    private static readonly ConcurrentDictionary<string, bool> Taken = [];

    private readonly Dictionary<string, (RunningGame Game, double Due)> pending = [];

    public static string PathOf(string name) =>
        Path.GetFullPath($"../../../shots/{name}.png", AppContext.BaseDirectory);

    /// <summary>A picture that a test takes on purpose is not replaced by a chance one.</summary>
    public static void Reserve(string name) => Taken[name] = true;

    public void Note(RunningGame game, string owner, double now)
    {
        if (!Taken.ContainsKey(owner))
            pending.TryAdd(owner, (game, now + SettleSeconds));
    }

    public void TakeDuePictures(double now)
    {
        foreach (var (owner, (game, due)) in pending)
        {
            if (now >= due && pending.Remove(owner) && game.IsRunning && game.Shows(owner) && Taken.TryAdd(owner, true))
                game.Shot(owner);
        }
    }
}
