/*
 * Plays battles to their ends by tasks, votes, kills, a sabotage left to run out and an impostor
 * who leaves, then checks what each player is shown and paid. The tests bring an ending about
 * inside the running games and pass those games to SeeResults, which reads the outcome and has
 * AssertBalance compare the tokens with the server's. Condition serves the test that plays a
 * second battle with the same crew.
 */
using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

/// <summary>Whole battles, played by pointer and keys to each of their endings.</summary>
public sealed class EndingTests
{
    private const int StartingTokens = 20;

    [Fact]
    public void The_crew_wins_by_finishing_its_tasks_and_a_ghost_does_its_share()
    {
        // The argument is a player's id and not a count: id 2 is the impostor, which leaves two
        // crewmates to share the tasks.
        using var crew = Crew.InBattle(3, impostors: 2);
        var (anna, boris, impostor) = (crew[0], crew[1], crew[2]);
        (TaskType Task, int Step)[] steps =
        [
            (TaskType.m1_task2_2, 0), (TaskType.m1_task2_2, 1), (TaskType.m1_task1_1, 0),
            (TaskType.m1_task6_1, 0), (TaskType.m1_task6_1, 1),
        ];

        foreach (var (task, step) in steps)
        {
            anna.WalkTo(task, step);
            anna.PlayTaskStep();
        }

        // Anna has finished all her steps and Boris none, so progress is one of two shares, 0.5,
        // in every game.
        Assert.All(crew.All, game => Assert.Equal(0.5f, game.Ask(() => BattleController.TasksProgress)));
        impostor.Kill(boris);
        boris.Shot("a ghost beside its corpse");
        foreach (var (task, step) in steps)
        {
            boris.PlaceAt(task, step);
            boris.PlayTaskStep();
        }

        SeeResults(crew.All, crewWon: true);
    }

    [Fact]
    public void The_crew_wins_by_walking_to_the_tasks_that_the_host_dealt_and_playing_their_games()
    {
        using var crew = Crew.InLobby(2).Start();

        // The start deals the roles, so the test has to ask which of the two games is the
        // crewmate's.
        Assert.Single(crew.All, game => !game.Ask(() => BattleController.IsImpostor)).DoEveryTask();

        SeeResults(crew.All, crewWon: true);
    }

    [Fact]
    public void The_crew_wins_by_voting_the_impostor_out_who_has_no_part_in_the_result()
    {
        using var crew = Crew.InLobby(4).Start();
        var impostor = Assert.Single(crew.All, game => game.Ask(() => BattleController.IsImpostor));
        var sailors = crew.All.Except([impostor]).ToArray();

        impostor.Kill(sailors[0]);
        // The killer's position stands in for the corpse's: the report button must be on offer
        // there.
        sailors[1].WalkTo(impostor.Position);
        sailors[1].Click(Seamanship.ReportButton);
        impostor.VoteFor(sailors[1].Id);
        sailors[1].VoteFor(impostor.Id);
        // Two votes against one put the impostor out, and with no other impostor aboard the battle
        // is over.
        sailors[2].VoteFor(impostor.Id);

        // One quick reader calls the battle while the others, and the impostor, are still watching it go overboard.
        sailors[1].Click("VotingScreen.ContinueButton");
        sailors[1].See("BattleRolesScreen");
        Assert.Equal(impostor.Ask(() => Locale.you_were_thrown_out), impostor.Read("BlackScreen.Label"));
        impostor.ReachMainMenu();
        // The one voted out leaves before the result and keeps the 20 tokens; only the sailors go
        // on to SeeResults.
        AssertBalance(impostor, StartingTokens);
        SeeResults(sailors, crewWon: true);
    }

    [Fact]
    public void The_impostor_wins_by_drawing_level_and_the_next_battle_starts_clean()
    {
        using var crew = Crew.InBattle(4, impostors: 0);
        // Taken before anything happens, so that the second battle can be held against an
        // untouched first one.
        var before = crew.All.Select(Condition).ToArray();
        crew.Host.Kill(crew[1]);
        // One impostor still faces two crewmates, so a pause must pass without an end. The second
        // kill makes it one against one, and that ends the battle.
        crew.Fleet.Wait(3);
        Assert.All(crew.All, game => Assert.Equal(RoomState.Started, game.Ask(() => BattleController.RoomInfo!.State)));

        // The end finds one in a mini-game, one over the chart, and the lights out.
        crew.Host.Sabotage(SabotageType.Electricity);
        crew[1].Click("BattleScreen.MapButton");
        crew[3].Use(TaskType.m1_task_s_power);
        crew.Host.Kill(crew[2]);
        SeeResults(crew.All, crewWon: false);

        // The host is made impostor again, because the snapshots are compared player by player and
        // must come from the same roles.
        crew.Gather().Deal([0], Crew.EasyTasks);
        Assert.Equal(before, crew.All.Select(Condition));
        // Equal snapshots are not enough: the player last seen in a mini-game must walk and play,
        // and the first victim must be there to be killed again.
        crew[3].WalkTo(TaskType.m1_task6_1);
        crew[3].PlayTaskStep();
        crew.Host.Kill(crew[1]);
    }

    [Fact]
    public void The_impostor_wins_when_a_critical_sabotage_is_left_for_45_seconds()
    {
        using var crew = Crew.InBattle(2, impostors: 1);
        crew[1].Sabotage(SabotageType.Oxygen);

        crew.Fleet.Wait(44.5);
        Assert.All(crew.All, game => Assert.True(game.Ask(() => BattleController.IsInCritical)));
        // This brings the total to 45.5 seconds, just past the limit, where 44.5 had still left
        // the crew in danger.
        crew.Fleet.Wait(1);
        Assert.All(crew.All, game => Assert.Equal(RoomState.Ended, game.Ask(() => BattleController.RoomInfo!.State)));
        SeeResults(crew.All, crewWon: false);
    }

    [Fact]
    public void An_impostor_who_leaves_in_mid_meeting_loses_and_a_report_that_the_server_refuses_pays_nothing()
    {
        using var crew = Crew.InBattle(3, impostors: 0);
        crew[1].RingTheBell();

        // The server pays once for each battle, so it will refuse the game's own report.
        crew[2].Do(() => GameController.ServerCall(server => server.BattleEnd(won: false)));
        // The host is the only impostor, so quitting hands the battle to the crew while the
        // meeting is still open.
        crew.Host.Quit();

        Assert.Equal("0", crew[2].Read("BattleRolesScreen.AfterVideoTokenLabel"));
        Assert.Equal(StartingTokens, crew[2].Ask(() => GameController.Instance.User.Tokens));
        SeeResults([crew[1]], crewWon: true);
    }

    /// <summary>Everything that one battle could leave behind for the next.</summary>
    private static string Condition(RunningGame game) => game.Ask(() => string.Join(' ',
        BattleController.IsPaused,
        BattleController.IsDead,
        BattleController.TasksProgress,
        BattleController.SabotagedReporting,
        BattleController.Player.PlayerControl.VisibilityRadius,
        Camera.Main!.LayerMask,
        GameController.Instance.ScreenManager.Battle.IsOverlayShown,
        string.Join(' ', GameController.Instance.ScreenManager.Object.Tree().Where(node => node.IsShown)
            .Select(node => node.Name).Order())));

    /// <summary>Each sees the outcome from their own side, leaves, and has been paid what the server paid.</summary>
    private static void SeeResults(RunningGame[] games, bool crewWon)
    {
        // Filled in the first loop, while each game can still tell its role, and used in the
        // second, after the player has left the battle.
        var tokens = new Dictionary<RunningGame, int>();
        foreach (var game in games)
        {
            game.See("BattleRolesScreen.Ending", seconds: 30);
            var isImpostor = game.Ask(() => BattleController.IsImpostor);
            // True for an impostor when the crew lost and for a crewmate when it won: an impostor
            // with crewWon true gives true != true, a defeat.
            var won = isImpostor != crewWon;
            Assert.Equal(
                game.Ask(() => won ? Locale.BattleRolesScreen_victory : Locale.BattleRolesScreen_defeat),
                game.Read($"BattleRolesScreen.Ending{(isImpostor ? "Impostor" : "Crewmate")}Header"));
            // A winner ends with 20 + 2 = 22 tokens, a loser with 21.
            tokens[game] = StartingTokens + (won ? 2 : 1);
        }

        foreach (var game in games)
        {
            // Anybody's first battle is an achievement.
            game.Click("PopupNewAchievementScreen.CloseButton");
            game.Click("BattleRolesScreen.ExitButton");
            game.ReachMainMenu();
            AssertBalance(game, tokens[game]);
        }
    }

    private static void AssertBalance(RunningGame game, int tokens)
    {
        Assert.Equal(tokens, game.Ask(() => GameController.Instance.User.Tokens));
        game.Do(() =>
        {
            var root = GameController.Instance;
            // The balance is spoilt first, so the wait below can only end once the server's own
            // figure has come in. Without this the old local value would satisfy it at once.
            root.User.Tokens = -1;
            root.StartRoutine(root.ServerClient.LoadUserData(fresh => root.User.Tokens = fresh.Tokens, null));
        });
        game.Until(() => GameController.Instance.User.Tokens == tokens);
    }
}
