/*
 * Drives the games of a crew through the colour tiles and the rules page of the sea chest and
 * checks that all of them come to the same state. The actions are clicks, or toggles set inside
 * one game; a short wait then lets the change reach the others before anything is compared. Colors
 * and Spell turn a game's own state into plain values, read inside that game through Ask, so that
 * games can be compared directly.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class InventoryTests
{
    [Fact]
    public void Two_players_who_ask_for_one_colour_end_up_with_different_ones()
    {
        const int wanted = 7;
        using var crew = Crew.InLobby(3);
        // Each chest has to be open, since the tiles are read in every game and not just in the
        // one that asks.
        foreach (var game in crew.All)
            game.OpenSeaChest();
        AssertAllAgree();

        AskFor(crew[1], wanted);
        AskFor(crew[2], wanted);
        // Both wishes were for 7, and AssertAllAgree has already found the colours distinct, so
        // exactly one player holds it.
        Assert.Contains(wanted, AssertAllAgree());

        // The second wish is made before the first is granted.
        AskFor(crew[1], 9, 10);
        Assert.Equal(10, AssertAllAgree()[1]);

        // The host can take 9 only if player 1, who wished for it and then for 10, does not hold
        // it.
        crew.Host.Click("InventoryScreen.ColorItems[9]");
        Assert.Equal(9, AssertAllAgree()[0]);

        // Returns the colours in the order of the players' IDs, so that an index into the result
        // is a player's place in the crew.
        int[] AssertAllAgree()
        {
            crew.Fleet.Wait(0.3);
            var colors = Colors(crew.Host);
            Assert.Distinct(colors);
            foreach (var (id, game) in crew.All.Index())
            {
                Assert.Equal(colors, Colors(game));
                Assert.Equal([colors[id]], Tiles(tile => game.Read($"{tile}.Toggle.IsOn") == "True"));
                // Tiles yields ascending indices, hence the sorting: a cross belongs on the
                // others' colours, not on one's own.
                Assert.Equal(colors.Except([colors[id]]).Order(), Tiles(tile => game.Shows($"{tile}.Cross")));
            }

            return colors;
        }

        static IEnumerable<int> Tiles(Func<string, bool> fits) =>
            Enumerable.Range(0, 12).Where(index => fits($"InventoryScreen.ColorItems[{index}]"));
    }

    [Fact]
    public void The_hosts_rules_reach_the_crew_and_govern_the_battle()
    {
        using var crew = Crew.InLobby(2);
        var (host, guest) = (crew[0], crew[1]);
        guest.OpenSeaChest();
        Assert.Equal("False", guest.Read("InventoryScreen.ToggleGame.Interactable"));
        host.OpenSeaChest();
        host.Click("InventoryScreen.ToggleGame");
        host.Click("InventoryScreen.GameDefault");
        AssertRules("15 15 45 1 45 Mid 1 1 2");

        (string Row, string Button, int Clicks, string Reads)[] steps =
        [
            ("GameEmergencyCooldown", "ButtonMinus", 1, "10 s"),
            ("GameDiscussionTime", "ButtonPlus", 1, "30 s"),
            ("GameVotingTime", "ButtonMinus", 3, "0 s"),
            ("GamePlayerSpeed", "ButtonMinus", 2, "0.5"),
            ("GameKillCooldown", "ButtonPlus", 6, "60 s"),
            ("GameKillDistance", "ButtonPlus", 1, "Long"),
            ("GameCommonTasks", "ButtonPlus", 0, "1"),
            ("GameLongTasks", "ButtonPlus", 2, "3"),
            ("GameShortTasks", "ButtonPlus", 3, "5"),
        ];
        // The clicks lead exactly to a bound, where the button vanishes. Voting time, for example,
        // falls from 45 to 0 in three clicks of 15; common tasks start at their upper bound and
        // need none.
        foreach (var (row, button, clicks, reads) in steps)
        {
            for (var click = 0; click < clicks; click++)
                host.Click($"InventoryScreen.{row}.{button}");
            Assert.Equal(reads, host.Read($"InventoryScreen.{row}.ValueText"));
            Assert.False(host.Shows($"InventoryScreen.{row}.{button}"), $"{row} goes past its bound.");
        }

        AssertRules("10 30 0 0.5 60 Max 1 3 5");
        Assert.Equal("False", host.Read("InventoryScreen.GameDefault.Check.IsOn"));

        host.Click("InventoryScreen.CloseButton");
        crew.Start();
        // The guest never closed the chest; the start of the battle has to do it.
        Assert.False(guest.Shows("InventoryScreen"));
        var sailor = crew.All.Single(game => !game.Ask(() => BattleController.IsImpostor));
        // The rules set above give 1 common, 3 long and 5 short tasks, 9 together.
        Assert.Equal(9, sailor.Ask(() => BattleController.TotalTasks));

        guest.PlaceAt(RoomType.m1_room5);
        var start = guest.Position;
        guest.Key(Key.D, 0.5);
        Assert.InRange(guest.Position.X - start.X, 0.9, 1.3);

        void AssertRules(string expected)
        {
            crew.Fleet.Wait(0.2);
            Assert.All(crew.All, game => Assert.Equal(expected, game.Ask(() => Spell(BattleController.RoomSettings))));
        }
    }

    /// <summary>
    /// The invariant format keeps a speed of one half as "0.5" where the system's culture would
    /// write a comma.
    /// </summary>
    private static string Spell(RoomSettings rules) => FormattableString.Invariant(
        $"{rules.ReportDelaySeconds} {rules.DiscussDurationSeconds} {rules.VoteDurationSeconds} {rules.PlayerSpeed} ")
        + $"{rules.KillDelaySeconds} {rules.KillDistance} {rules.CommonTasks} {rules.LongTasks} {rules.ShortTasks}";

    private static int[] Colors(RunningGame game) => game.Ask(() =>
        BattleController.Players.Data.OrderBy(each => each.ID).Select(each => each.ColorIndex).ToArray());

    /// <summary>Chooses tiles while no game takes a step, so that no answer can come in between.</summary>
    private static void AskFor(RunningGame game, params int[] colors) => game.Do(() =>
    {
        foreach (var color in colors)
            ((Toggle)ControlPath.Find($"InventoryScreen.ColorItems[{color}].Toggle")!).IsOn = true;
    });
}
