using System.Collections;
using System.Collections.Concurrent;
using Vantorel.Battle;
using Vantorel.Playtest;

namespace Vantorel.Desktop.Tests;

/// <summary>
/// Sits inside the game, touches nothing, and answers each line of standard input with a line that starts with
/// <see cref="Mark"/>: "read PATH", "where PATH", or "sailor" for how far east the local player stands.
/// </summary>
internal sealed class Onlooker : Component
{
    public const string Mark = "seen: ";
    public const string Hidden = "(hidden)";

    private readonly ConcurrentQueue<string> questions = [];

    protected override void OnStart()
    {
        new Thread(Listen) { IsBackground = true }.Start();
        StartRoutine(AnnounceStart());
    }

    protected override void OnUpdate()
    {
        if (questions.TryDequeue(out var question))
            Console.WriteLine(Mark + Answer(question.Split(' ')));
    }

    protected override void OnDestroy() => Console.WriteLine("destroyed");

    // The first frames run before the window and the server are there.
    private static IEnumerator AnnounceStart()
    {
        yield return Wait.Until(() => GameController.IsInit);
        yield return null;
        Console.WriteLine("started");
    }

    private static string Answer(string[] question) => question switch
    {
        ["read", var path] when ControlPath.Find(path) is not null => ControlPath.TextOf(path),
        ["where", var path] when ControlPath.CentreOf(path) is { } centre => $"{(int)centre.X} {(int)centre.Y}",
        ["sailor"] when BattleController.Player.Exists() && !GameController.IsPlayerBlockedByScreen =>
            $"{(int)(100 * BattleController.Player.Object.Position.X)}",
        _ => Hidden,
    };

    private void Listen()
    {
        while (Console.ReadLine() is { } line)
            questions.Enqueue(line);
    }
}
