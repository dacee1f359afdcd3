using Vantorel.Battle;
using Vantorel.Tests.Battle;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>The tally of what the others sent that could not be taken, on the quay and in the battle apart.</summary>
public sealed class FaultTallyTests
{
    private const string Told = "Player 1 sent what cannot be taken";

    [Fact]
    public void Each_who_held_an_id_is_told_and_counted_apart_and_so_is_what_the_allowance_drops()
    {
        using var crew = new Crew(2);
        var (anna, intruder) = (crew[0], crew[1]);
        anna.ExpectError(Told);
        var code = anna.CreateRoom(twoPlayers: true);

        // Three leave one after another under the same id, each having sent a few frames that cannot be read.
        int[] unreadable = [2, 3, 4];
        foreach (var count in unreadable)
        {
            Board(intruder, code);
            intruder.Do(() => SendUnreadable(count));
            crew.Fleet.Wait(0.2);
            intruder.Do(() => Intruder.Leave());
            anna.Until(() => BattleController.PlayerCount == 1);
        }

        // The fourth floods, and stays for the battle.
        Board(intruder, code);
        intruder.Do(() =>
        {
            for (var frame = 0; frame < 80; frame++)
                Intruder.Send(new GameEvent(CamerasWatching) { SourceID = Intruder.Id, Bool = true });
        });
        crew.Fleet.Wait(0.2);
        anna.Click("PreBattleScreen.StartButton");
        anna.Until(() => Hands.Manager is { Battle.IsOpen: true, IsPlayerBlocked: false });
        intruder.Do(() => SendUnreadable(2));
        crew.Fleet.Wait(0.2);
        anna.Do(() => BattleController.GoToMainMenu());
        anna.ReachMainMenu();

        var lines = anna.LogLines.ToArray();
        Assert.Equal(5, lines.Count(line => line.StartsWith(Told)));
        Assert.Single(lines, line => line.StartsWith(Told) && line.Contains("more than 50 of a kind in a second"));
        var quay = Assert.Single(lines, line => line.StartsWith("What the others sent on the quay"));
        Assert.EndsWith(string.Join("; ", [.. unreadable.Select(count => $"Player 1, who has left: {count} of kind Kill"),
            "Player 1: 30 of kind CamerasWatching"]), quay);
        var battle = Assert.Single(lines, line => line.StartsWith("What the others sent in this battle"));
        Assert.EndsWith(": Player 1: 2 of kind Kill", battle);
    }

    /// <summary>Kills that name no victim. To be used inside the intruder's game.</summary>
    private static void SendUnreadable(int count)
    {
        for (var frame = 0; frame < count; frame++)
            Intruder.Send([(byte)Kill, (byte)Intruder.Id]);
    }

    private static void Board(RunningGame intruder, string code)
    {
        intruder.Do(() => Intruder.Board(code));
        intruder.Until(() => Intruder.Id == 1);
    }
}
