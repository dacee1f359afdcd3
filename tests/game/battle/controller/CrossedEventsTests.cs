/*
 * Runs several games against each other and raises events that collide or come late, then checks
 * that all of them reach the same state. Tests act through Crew and RunningGame, wait for a screen
 * or a span of time so that events can travel, and read each game's state with Ask. Figures counts
 * sailors and corpses together, leaving out those below the GameController.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Tests.Battle;

/// <summary>What happens when two players act in the same moment, or one acts too late.</summary>
public sealed class CrossedEventsTests
{
    /// <summary>
    /// An id that no one in a crew of three has, whose players are numbered from 0.
    /// </summary>
    private const int Stranger = 7;

    [Fact]
    public void Two_kills_leave_one_corpse_two_reports_one_meeting_and_ghosts_and_strangers_have_no_vote()
    {
        using var crew = Crew.InLobby(3, dev: true).Deal([1, 2], Crew.EasyTasks);
        var ghost = crew.Host;
        // Both impostors kill the host, number 0, before any waiting, so neither kill is known to
        // be settled when the other is raised.
        foreach (var killer in crew.All[1..])
            killer.Do(() => GameEvents.Raise(GameEvent.Kill(0)));
        crew.Fleet.Wait(3);
        // Three sailors and a single corpse: the second kill must not leave another.
        Assert.All(crew.All, game => Assert.Equal(3 + 1, Figures(game)));
        Assert.False(ghost.Ask(() => BattleController.IsPaused));

        foreach (var reporter in crew.All[1..])
            reporter.CallMeeting();
        crew[1].VoteFor(null);
        // Neither the dead host's vote nor one in a stranger's name may be counted, so crew[1]'s
        // empty vote remains the only one.
        ghost.Do(() => GameEvents.Raise(GameEvent.VoteCast(2)));
        ghost.Do(() => GameEvents.Raise(GameEvent.VoteCast(2, Stranger)));
        crew.Fleet.Wait(0.5);
        Assert.All(crew.All, game => Assert.Equal(1, game.Ask(() => BattleController.Voting!.Votes.Count)));

        // The last vote is cast twice over, and the meeting still ends once.
        for (var i = 0; i < 2; i++)
            crew[2].Do(() => GameEvents.Raise(GameEvent.VoteCast(GameEvent.EmptyID)));
        ghost.See("BlackScreen");
        foreach (var game in crew.All)
        {
            game.See("BattleScreen");
            Assert.False(game.Ask(() => GameController.IsPlayerBlockedByScreen));
            crew.Fleet.Wait(0.1);
            // The corpse is gone after the meeting, while the ghost's figure still counts among
            // the three.
            Assert.Equal(3, Figures(game));
        }

        // A kicked player's corpse goes too. No impostor kills another, so this one takes the developer's way out.
        crew[2].Do(() => GameEvents.Raise(GameEvent.Kill(2)));
        crew.Fleet.Wait(3);
        ghost.Do(() => GameEvents.Raise(GameEvent.Kick(2)));
        crew[2].ReachMainMenu();
        // Both the kicked player's sailor and the corpse have to vanish: four figures become two.
        Assert.Equal(2, Figures(crew[1]));
    }

    [Fact]
    public void A_meeting_called_by_a_quick_reader_opens_for_the_others_after_the_last_result()
    {
        using var crew = Crew.InBattle(2, impostors: 1);
        crew.Host.RingTheBell();
        Array.ForEach(crew.All, game => game.VoteFor(null));
        // Only the host leaves the result early and calls the next meeting. The other player
        // presses nothing, so the new meeting has to wait for that result to close and then open
        // by itself.
        crew.Host.Click("VotingScreen.ContinueButton");
        crew.Host.See("BattleScreen");
        crew.Host.CallMeeting();

        crew[1].See("BlackScreen");
        Array.ForEach(crew.All, game => game.VoteFor(null));
        Array.ForEach(crew.All, game => game.See("BattleScreen"));
    }

    [Fact]
    public void A_repair_closes_its_spot_everywhere_and_stops_no_countdown_but_its_own()
    {
        using var crew = Crew.InBattle(3, impostors: 2);
        var (anna, boris, impostor) = (crew[0], crew[1], crew[2]);

        // Broken twice, mended once.
        impostor.Break(SabotageType.Oxygen);
        impostor.Break(SabotageType.Oxygen);
        boris.PlaceAt(TaskType.m1_task_s_oxygen);
        boris.See("ArrowController");
        anna.Finish(TaskType.m1_task_s_oxygen);
        foreach (var game in crew.All)
        {
            Assert.False(game.Ask(() => BattleController.SabotagedReporting || BattleController.IsInCritical));
            Assert.True(game.Ask(() => BattleController.TaskControllers[TaskType.m1_task_s_oxygen].Data.Disabled));
            Assert.False(game.Shows("ArrowController"));
        }

        // Boris still stands at the mended spot, so pressing the use button there must open
        // nothing.
        boris.Click(boris.Where(Seamanship.UseButton));
        Assert.False(boris.Shows("BattleScreen.Minigame"));

        impostor.Break(SabotageType.Engines);
        // This repair comes too late and belongs to the oxygen, so the countdown for the engines
        // has to go on in every game.
        boris.Finish(TaskType.m1_task_s_oxygen);
        Assert.All(crew.All, game => Assert.True(game.Ask(() => BattleController.IsInCritical)));

        // A meeting mends everything, and the countdown does not run on behind it.
        anna.CallMeeting();
        crew.Fleet.Wait(0.2);
        Assert.All(crew.All, game =>
            Assert.False(game.Ask(() => BattleController.SabotagedReporting || BattleController.IsInCritical)));
    }

    [Fact]
    public void A_player_who_steps_onto_the_quay_as_the_host_deals_is_sent_home()
    {
        using var crew = Crew.InLobby(2);
        var late = crew.Fleet.NewPlayer("Clara");
        var code = crew.Host.Ask(() => BattleController.RoomInfo!.ID);
        // While the host is frozen, Clara joins and the start is requested; once it thaws, it has
        // to deal with both. The battle then goes to the two players already there.
        crew.Host.IsFrozen = true;
        late.JoinByCode(code);
        crew.Host.Do(() => GameEvents.Raise(GameEventType.BattleStartRequested));
        crew.Host.IsFrozen = false;

        late.See("BlackScreen");
        late.ReachMainMenu();
        // Clara is not part of crew.All, so this asks the two who stayed, and neither may count
        // her.
        Assert.All(crew.All, game => Assert.Equal(2, game.Ask(() => BattleController.PlayerCount)));
    }

    /// <summary>How many sailors and corpses there are in the world.</summary>
    private static int Figures(RunningGame game) => game.Ask(() =>
        Scenes.FindAll<CharacterVisual>().Count(figure => figure.Object.FindAbove<GameController>() is null));
}
