/*
 * Has a client transmit words of an ended battle, a finished task, a meeting or a vote, and checks
 * what the other games make of them. A word that a game's own count contradicts must change
 * nothing, even after the wait of Patience. A word that merely overtook the event behind it must
 * take effect once that event or moment arrives. So the tests forge, wait, find nothing changed,
 * and then let honest play reach its result. One test forges nothing and freezes a game across a
 * deadline instead.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Tests.Battle;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Tests.Faults;

/// <summary>
/// A crewmate's client that says what did not happen, beside honest words that cross the frames they follow from.
/// </summary>
public sealed class ForgedWordTests
{
    /// <summary>What every device tells of a word that its own count does not bear out.</summary>
    private const string Unfounded = "which the count here does not bear out";

    /// <summary>Longer than any word is held.</summary>
    private const double Patience = 5;

    [Fact]
    public void An_end_that_the_count_rules_out_ends_nothing_and_one_that_overtook_its_kill_ends_the_battle_at_once()
    {
        // The number given for impostors is a seat, not a count: the fourth player alone faces
        // three crewmates.
        using var crew = Crew.InBattle(4, impostors: 3);
        var (anna, boris, clara, impostor) = (crew[0], crew[1], crew[2], crew[3]);
        Expect(crew, BattleEnd);

        // Both results are forged, since a check of one side alone would let the other through.
        foreach (var crewWon in (bool[])[true, false])
            clara.Transmit(new GameEvent(BattleEnd) { SourceID = clara.Id, Bool = crewWon });
        crew.Fleet.Wait(Patience);
        foreach (var game in crew.All)
            Assert.Equal(RoomState.Started, game.Ask(() => BattleController.RoomInfo!.State));
        // Two ends were forged, yet the log must hold a single line about them.
        Assert.Single(boris.LogLines, line => line.Contains(Unfounded));
        boris.Shot("BattleScreen-a-forged-end-changed-nothing");

        // With Anna dead, two crewmates face one impostor, so Clara's word is still untrue when it
        // is sent. The kill of Boris makes it one against one, which ends the battle.
        impostor.Kill(anna);
        impostor.PlaceAt(boris.Position);
        crew.Fleet.Wait(0.5);

        // Clara heard the second kill first, and her word of the end reaches the others ahead of it.
        clara.Transmit(new GameEvent(BattleEnd) { SourceID = clara.Id, Bool = false });
        impostor.Do(() => GameEvents.Raise(GameEvent.Kill(1)));
        crew.Fleet.Wait(1);
        // These two heard of the end before the kill that explains it; Clara sent the word and the
        // impostor made the kill.
        foreach (var game in (RunningGame[])[anna, boris])
            Assert.Equal(RoomState.Ended, game.Ask(() => BattleController.RoomInfo!.State));

        crew.AssertWon(crewWon: false);
    }

    [Fact]
    public void The_impostors_win_everywhere_when_the_deadline_runs_out_here_a_moment_after_it_ran_out_there()
    {
        using var crew = Crew.InBattle(3, impostors: 2);
        var anna = crew[0];
        crew[2].Sabotage(SabotageType.Oxygen);
        crew.Fleet.Wait(BattleController.SabotageDuration - 1);

        // The deadline falls about one second into this freeze of two, so the others have counted
        // it out before Anna moves again.
        anna.IsFrozen = true;
        crew.Fleet.Wait(2);
        anna.IsFrozen = false;
        crew.Fleet.Wait(0.1);
        Assert.Equal(RoomState.Ended, anna.Ask(() => BattleController.RoomInfo!.State));
        crew.AssertWon(crewWon: false);
    }

    [Fact]
    public void A_task_counts_once_for_each_crewmate_and_kind_dealt_and_a_repair_only_from_the_crew()
    {
        using var crew = Crew.InBattle(3, impostors: 2);
        var (anna, boris, impostor) = (crew[0], crew[1], crew[2]);
        Expect(crew, TaskDone);
        var kinds = anna.Ask(() => BattleController.TaskControllers.Values
            .Where(task => task.Data.SabotageRepair == SabotageType.None).Select(task => task.Data.Type).ToArray());

        // The rounds hold repeats as well as kinds that Boris was never dealt. Three of his own
        // out of six give 0.5; a counted repeat, a foreign kind or a task of the impostor would
        // push the share higher.
        for (var round = 0; round < 3; round++)
        {
            foreach (var kind in kinds)
                boris.Transmit(Done(boris, kind));
        }

        foreach (var kind in Crew.EasyTasks)
            impostor.Transmit(Done(impostor, kind));
        crew.Fleet.Wait(0.5);

        // Boris's own three are counted, once each, of the crew's six.
        Assert.Equal(0.5f, anna.Ask(() => BattleController.TasksProgress));
        Assert.Equal(0.5f, impostor.Ask(() => BattleController.TasksProgress));

        // Neither a repair of what is not broken nor one from an impostor mends anything.
        impostor.Break(SabotageType.Oxygen);
        boris.Transmit(Done(boris, TaskType.m1_task_s_comms));
        impostor.Transmit(Done(impostor, TaskType.m1_task_s_oxygen));
        // Outlasts the time a word is held, so neither repair can still take effect after the
        // check.
        crew.Fleet.Wait(Patience);
        Assert.True(anna.Ask(() => BattleController.IsInCritical && !BattleController.SabotagedComms));

        boris.Finish(TaskType.m1_task_s_oxygen);
        Assert.All(crew.All, game => Assert.False(game.Ask(() => BattleController.SabotagedReporting), game.Name));

        // Anna's game already counts these three from the forged words, so it stays at three of
        // six and the battle goes on until her own three are done.
        Array.ForEach(Crew.EasyTasks, boris.Finish);
        Assert.Equal(RoomState.Started, anna.Ask(() => BattleController.RoomInfo!.State));
        Array.ForEach(Crew.EasyTasks, anna.Finish);
        crew.AssertWon(crewWon: true);
    }

    [Fact]
    public void A_meeting_opens_over_a_body_counted_dead_or_by_the_bell_and_a_vote_counts_once_the_vote_opens()
    {
        using var crew = Crew.InBattle(4, impostors: 3);
        var (anna, boris, clara, impostor) = (crew[0], crew[1], crew[2], crew[3]);
        Expect(crew, VotingStart, VoteCast);
        // The discussion must outlast Patience: after the early vote below and a wait of five
        // seconds, the vote must still be closed.
        crew.SetRules(discussion: 10);

        // Anna is alive, so a report of her body has nothing to stand on and must lapse.
        clara.Transmit(new GameEvent(VotingStart) { SourceID = clara.Id, TargetID = anna.Id });
        crew.Fleet.Wait(Patience);
        Assert.All(crew.All, game => Assert.Null(game.Ask(() => BattleController.Voting)));

        // Clara reports the body as soon as she sees the kill, and the others hear her before they hear it.
        impostor.PlaceAt(anna.Position);
        crew.Fleet.Wait(0.5);
        var report = new GameEvent(VotingStart) { SourceID = clara.Id, TargetID = anna.Id };
        clara.Transmit(report);
        clara.Deliver(report);
        impostor.Do(() => GameEvents.Raise(GameEvent.Kill(0)));
        Array.ForEach(crew.All, game => game.See("VotingScreen"));

        clara.Transmit(new GameEvent(VoteCast) { SourceID = clara.Id, TargetID = boris.Id });
        crew.Fleet.Wait(Patience);
        Assert.Empty(anna.Ask(() => BattleController.Voting!.Votes.Keys.ToArray()));

        // Boris's vote opened a moment before Anna's.
        anna.Until(() => BattleController.Voting!.TimeLeft < 0.5f);
        boris.Do(() => GameEvents.Raise(GameEvent.VoteCast(GameEvent.EmptyID)));
        crew.Fleet.Wait(0.1);
        // Boris's vote has been sent and Anna's game is not yet voting, so finding it among the
        // votes afterwards shows that it was kept and not dropped.
        Assert.False(anna.Ask(() => BattleController.Voting!.IsVoting));
        anna.Until(() => BattleController.Voting!.Votes.ContainsKey(1));
        anna.Shot("VotingScreen-a-vote-that-came-a-moment-early");

        // Anna is dead, so with Boris's vote cast these two are the last that the meeting waits
        // for.
        Array.ForEach([clara, impostor], game => game.VoteFor(null));
        Array.ForEach(crew.All, game => game.See("BattleScreen", seconds: 30));
        boris.RingTheBell();
        Array.ForEach(crew.All, game => game.See("VotingScreen"));
    }

    private static GameEvent Done(RunningGame sender, TaskType kind) =>
        new(TaskDone) { SourceID = sender.Id, TaskData = new TaskData { Type = kind } };

    /// <summary>
    /// Registers the message on all the games, the sender's too. The kind stands in front of the
    /// shared text, so a test names just the kinds it forges.
    /// </summary>
    private static void Expect(Crew crew, params GameEventType[] kinds)
    {
        foreach (var game in crew.All)
        {
            foreach (var kind in kinds)
                game.ExpectError($"{kind}, {Unfounded}");
        }
    }
}
