using System.Collections.Concurrent;
using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Playtest;

namespace Vantorel.Bench;

/// <summary>
/// The nine other players: real games without a window, at 60 frames a second, in a process of their own. They take
/// orders in lines and answer each with one.
/// </summary>
internal sealed class Shipmates : Driver
{
    public const string Role = "shipmates";
    public const int Count = 9;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private double pace = 1;
    private TimeSpan? pausedAt;

    public static int Run(Uri server, string folder)
    {
        var orders = new BlockingCollection<string>();
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line)
                orders.Add(line);
            orders.CompleteAdding();
        })
        { IsBackground = true }.Start();

        using var crew = new Shipmates();
        crew.Muster(server, folder);
        Console.WriteLine("ready");
        while (!orders.IsCompleted)
        {
            if (orders.TryTake(out var order, crew.pausedAt is null ? 0 : Timeout.Infinite))
            {
                crew.Obey(order.Split(' '));
                Console.WriteLine(crew.Games.SelectMany(game => game.Errors).FirstOrDefault() ?? "ok");
            }

            if (crew.pausedAt is null)
                crew.Step();
        }

        return 0;
    }

    protected override double AwaitFrame()
    {
        foreach (var game in Games)
            game.AwaitOutsideWorld();

        var left = lastFrame + TimeSpan.FromSeconds(FrameSeconds) - watch.Elapsed;
        Thread.Sleep(Math.Max(0, (int)left.TotalMilliseconds));
        var before = lastFrame;
        lastFrame = watch.Elapsed;
        return pace * Math.Min((lastFrame - before).TotalSeconds, Pilot.LongestFrameSeconds);
    }

    private void Muster(Uri server, string folder)
    {
        for (var number = 1; number <= Count; number++)
            Launch($"sailor {number}", new LaunchOptions(server, folder, $"sailor{number}"));

        AwaitAll(() => Deckhand.IsAtMenu);
        foreach (var (index, game) in Games.Index())
            game.Do(() => GameController.Instance.StartRoutine(Deckhand.Dress(index + 1)));
        AwaitAll(() => GameController.Instance.User.Inventory.ActivePet > ItemType.None);

        // As a player's own game does while its menu is up, so that nine of them reading the ship's solid shapes at
        // once do not take the cores from the host's first frame aboard.
        AllDo(() => PropBuilder.TraceAhead(MapPlan.Load()));
    }

    private void Obey(string[] order)
    {
        switch (order)
        {
            case ["pace", var factor]:
                pace = int.Parse(factor);
                break;
            case ["join", var code]:
                AllDo(() => GameController.Instance.RoomJoin(new DummyRoom(code), callJoin: true));
                AwaitAll(() => BattleController.Exists && BattleController.PlayerCount > Count);
                break;
            case ["plan"]:
                AwaitAll(() => Deckhand.IsAboard);
                AllDo(() => Deckhand.Hire().PlanRoute());
                break;
            case ["walk" or "halt"]:
                var isWalking = order is ["walk"];
                AllDo(() => Deckhand.Hire().IsWalking = isWalking);
                break;
            // No frame runs in between, and the time does not count: the next frame is as long as the last.
            case ["pause"]:
                pausedAt = watch.Elapsed;
                break;
            case ["resume"] when pausedAt is { } since:
                (lastFrame, pausedAt) = (lastFrame + watch.Elapsed - since, null);
                break;
            // Each device ends its own battle: another's word of an end that its count does not see is not taken.
            case ["end"]:
                AllDo(() => GameEvents.Raise(GameEvent.BattleEnd(crewmatesWon: true)));
                break;
            case ["leave"]:
                AllDo(() => BattleController.GoToMainMenu());
                AwaitAll(() => Deckhand.IsAtMenu);
                break;
        }
    }

    // With a frame after each, so that a slow order does not silence the others for the time of all nine.
    private void AllDo(Action action)
    {
        foreach (var game in Games)
        {
            game.Do(action);
            Step();
        }
    }

    private void AwaitAll(Func<bool> condition)
    {
        foreach (var game in Games)
            game.Until(condition, Pilot.Patience.TotalSeconds * pace);
    }
}
