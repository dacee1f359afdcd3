/*
 * Checks how mini-games open, close and report. The first three tests play in a real crew and
 * compare the DoingTask and TaskStepDone events with what the screen shows; the last two use a
 * bench that opens a chosen task and step and collects its reports. TakeEvents empties its list,
 * so each comparison covers just the time since the one before, and moving or dropping a call
 * changes what the next one sees.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.Dummy;
using Vantorel.Tests.Battle;
using Vantorel.Tests.Battle.Minigames;
using static Vantorel.Battle.TaskType;
using static Vantorel.Events.GameEventType;
using static Vantorel.Tests.Battle.Seamanship;
using static Vantorel.Tests.Screens.BattleScreenReading;

namespace Vantorel.Tests.Screens;

public sealed class MiniGameHostTests
{
    private const string Panel = "BattleScreen.Minigame";

    [Fact]
    public void A_game_that_is_left_or_lost_is_offered_again_but_only_within_reach()
    {
        using var crew = Crew.InLobby(2).Deal([1], m1_task9_1, m1_task1_1);
        var anna = crew.Host;
        anna.Listen(DoingTask, TaskStepDone);

        anna.Use(m1_task9_1);
        anna.Click(Outside);
        // A lone click outside must leave the game open and the battle paused, even after this
        // wait; the two clicks in a row below must close it.
        crew.Fleet.Wait(0.7);
        Assert.True(anna.Shows(Panel) && anna.IsPaused);
        anna.Click(Outside);
        anna.Click(Outside);
        anna.AwaitClosing();
        Assert.Equal(["DoingTask True", "DoingTask False"], anna.TakeEvents());

        anna.Click(UseButton);
        anna.Report(success: false);
        crew.Fleet.Wait(0.6);
        anna.Shot("BattleScreen-failed");
        // One click while the failure notice is up must not cut it short; the panel closes by
        // itself afterwards.
        anna.Click(Outside);
        Assert.True(anna.Shows("BattleScreen.TaskFailed") && anna.IsPaused);
        anna.AwaitClosing();
        Assert.Equal(["DoingTask True", "DoingTask False"], anna.TakeEvents());

        anna.Click(UseButton);
        crew.Fleet.Wait(0.6);
        // Clicks the place where the menu button stands, with the mini-game still open. The
        // settings must replace the game, so that closing them leaves neither panel nor pause
        // behind.
        anna.Click(anna.Where("BattleScreen.MenuButton"));
        Assert.True(anna.Shows("SettingsScreen") && anna.IsPaused);
        anna.Click("SettingsScreen.ButtonClose");
        Assert.False(anna.Shows(Panel) || anna.IsPaused);

        anna.Click(UseButton);
        // This is the fourth opening, yet just one copy may exist: each earlier one has to be
        // removed when its game closes.
        Assert.Equal(1, anna.MiniGameCopies);
        anna.Click("BattleScreen.MinigameCloseButton");
        anna.Key(Key.D, 1);
        Assert.False(anna.Shows(Panel) || anna.CanPress(UseButton));
        // Covers the last two visits, as the list was last emptied before the menu was opened.
        Assert.DoesNotContain("TaskStepDone False", anna.TakeEvents());
    }

    [Fact]
    public void A_step_counts_once_however_its_report_and_the_closing_cross()
    {
        using var crew = Crew.InLobby(2).Deal([1], m1_task9_1, m1_task5_1, m1_task1_1);
        var anna = crew.Host;
        anna.Listen(DoingTask, TaskStepDone);
        string[] oneVisit = ["DoingTask True", "TaskStepDone False", "DoingTask False"];

        anna.Use(m1_task9_1);
        anna.Click("BattleScreen.MinigameCloseButton");
        // The success arrives after the closing has begun. It must still count, and before the
        // DoingTask event that ends the visit.
        anna.Report(success: true);
        anna.AwaitClosing();
        Assert.Equal(oneVisit, anna.TakeEvents());
        Assert.False(anna.CanPress(UseButton) || anna.IsPaused);

        // A meeting comes while the curtain is falling.
        anna.Use(m1_task5_1);
        anna.Report(success: true);
        anna.Report(success: true);
        anna.See("LoadingFade");
        crew[1].CallMeeting();
        anna.See("VotingScreen");
        Assert.False(anna.Shows("LoadingFade"));
        Assert.Equal(oneVisit, anna.TakeEvents());
    }

    [Fact]
    public void A_repair_closes_once_for_its_mender_and_at_once_for_whoever_was_slower()
    {
        // The argument names the impostor's seat, not a number of impostors: crew[2] is the
        // impostor, and the other two are crew.
        using var crew = Crew.InBattle(3, impostors: 2);
        var (anna, boris, impostor) = (crew[0], crew[1], crew[2]);
        anna.Listen(DoingTask);
        for (var round = 0; round < 2; round++)
        {
            // The others take no sabotage of a point that they hold on cooldown.
            if (round > 0)
                crew.Fleet.Wait(BattleController.SabotageCooldown);
            impostor.Break(SabotageType.Engines);
            anna.Use(m1_task_s_engines);
            boris.Use(m1_task_s_engines);
            crew.Fleet.Wait(0.1);
            // Throws away the events of both openings, so that the check after the closing sees
            // the closings alone.
            anna.TakeEvents();

            anna.Report(success: true);
            crew.Fleet.Wait(0.2);
            // After 0.2 seconds the mender still sees the notice of success, while the slower
            // player's panel must already be gone.
            Assert.True(anna.Shows("BattleScreen.TaskCompleted"));
            Assert.False(boris.Shows(Panel));
            anna.AwaitClosing();

            // One is her own and one is his.
            Assert.Equal(["DoingTask False", "DoingTask False"], anna.TakeEvents());
            Assert.All([anna, boris], game =>
            {
                Assert.False(game.CanPress(UseButton) || game.IsPaused);
                // The three dealt tasks remain; a fourth row would mean that the repair is still
                // listed.
                Assert.Equal(3, game.Rows.Length);
                Assert.Equal(0, game.MiniGameCopies);
            });
        }
    }

    [Fact]
    public void A_game_that_plays_by_itself_starts_over_when_it_is_reopened_and_reports_once()
    {
        (TaskType, int)[] steps =
        [
            (m1_task1_1, 0), (m1_task2_2, 0), (m1_task2_2, 1), (m1_task3_1, 0), (m1_task3_1, 1),
            (m1_task4_1, 0), (m1_task6_1, 0), (m1_task6_1, 1), (m1_task12_1, 1),
        ];
        using var bench = new MiniGameBench();
        var anna = bench.Player;
        foreach (var (task, step) in steps)
        {
            bench.Open(task, step);
            anna.Driver.Wait(0.5);
            bench.Close();
            Assert.False(anna.Shows("Dressing"));
            Assert.True(anna.Ask(() => GameController.Instance.ScreenManager.Dressing.GlobalLight.Object.Active));

            bench.Open(task, step);
            // The game was open for 0.5 seconds before. Had that time counted, it would now stand
            // at 1.7 seconds; the empty list of reports shows that it has not finished on the
            // strength of the first visit.
            anna.Driver.Wait(1.2);
            anna.Shot($"{anna.Ask(() => MiniGameBench.Game.GetType().Name)}-{task}-{step}");
            Assert.Empty(bench.Reports);
            Assert.Equal([true], bench.AwaitResult(seconds: 3));
            Assert.False(anna.Shows("Dressing"));
        }
    }

    [Fact]
    public void The_waiting_game_runs_on_while_it_is_closed_and_the_clicking_game_takes_ten()
    {
        using var bench = new MiniGameBench();
        var anna = bench.Player;
        bench.Open(m1_task3_2);
        anna.Driver.Wait(0.8);
        // About 20% after 0.8 seconds means 4 seconds for the whole. The 5 seconds spent closed
        // outlast the 3.2 that remain, so it must read 100% when reopened.
        Assert.Matches("^(19|20|21)%$", anna.Read("TempMiniGameController.ProgressText"));
        bench.Close();
        anna.Driver.Wait(5);
        bench.Open(m1_task3_2);
        Assert.Equal("100%", anna.Read("TempMiniGameController.ProgressText"));
        Assert.Equal([true], bench.AwaitResult(seconds: 0.1));

        // Gives the task the clicking game in place of its own. This has to come before Open for
        // the bench to show it.
        anna.Do(() =>
            BattleController.TaskControllers[m1_task1_1].Data.MinigameTemplate = new(DummyMinigameLayout.Build));
        bench.Open(m1_task1_1);
        var button = anna.Where("DummyMinigame.Button");
        // One click more than the ten that are needed: the count must stop at 10 and the extra
        // click must bring no second report.
        for (var click = 0; click < 11; click++)
            anna.Click(button);
        Assert.Equal("Clicks 10 / 10", anna.Read("DummyMinigame.Label"));
        Assert.Equal([true], bench.AwaitResult());
    }
}
