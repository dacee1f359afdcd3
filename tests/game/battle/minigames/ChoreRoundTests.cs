using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Does one chore after another, each at the first try.</summary>
public class ChoreRoundTests
{
    [Fact]
    public void Every_step_of_every_task_can_be_won_and_only_one_has_the_placeholder()
    {
        using var bench = new MiniGameBench();
        List<TaskType> placeholders = [];

        foreach (var (task, step) in MiniGameTemplates.Steps)
        {
            bench.Open(task, step);
            if (bench.Player.Shows(nameof(TempMiniGameController)))
                placeholders.Add(task);
            MiniGameSolver.WinShownGame(bench.Player);
            Assert.True(bench.AwaitResult() is [true], $"Step {step} of {task} was not won with one report.");
        }

        Assert.Equal([TaskType.m1_task3_2], placeholders);
    }

    [Fact]
    public void Walking_to_every_dealt_task_and_doing_it_wins_free_play()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;
        anna.Until(() => OpenSteps().Length == BattleController.TasksPerPlayer);

        while (anna.Ask(() => OpenSteps()) is [var (task, step), ..] open)
        {
            anna.WalkTo(task, step);
            anna.Click(Seamanship.UseButton);
            anna.See("BattleScreen.Minigame");
            anna.Driver.Wait(0.2);
            MiniGameSolver.WinShownGame(anna);
            anna.SeeGone("BattleScreen.Minigame");
            anna.SeeGone("LoadingFade");

            // Where two spots are within reach, the button may have opened the other one.
            Assert.Single(open.Except(anna.Ask(() => OpenSteps())));
        }

        anna.See("BattleRolesScreen.ExitButton");
        Assert.Equal(
            anna.Ask(() => Locale.BattleRolesScreen_victory), anna.Read("BattleRolesScreen.EndingCrewmateHeader"));
    }

    private static (TaskType Task, int Step)[] OpenSteps() =>
    [
        .. BattleController.TaskControllers.Values
            .SelectMany(root => root.Object.FindBelow<TaskController>())
            .Where(spot => !spot.Data.Disabled)
            .Select(spot => (spot.Data.Type, spot.Data.Level)),
    ];
}
