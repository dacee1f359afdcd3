/*
 * Wins every step in MiniGameTemplates.Steps on one shared bench, and then a whole free-play
 * battle through DoEveryTask. On the bench AwaitResult has to see the panel closed before the next
 * Open, or one game would run into another.
 */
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
            // The pattern matches exactly one success, so a second report fails the step just as a
            // loss does.
            Assert.True(bench.AwaitResult() is [true], $"Step {step} of {task} was not won with one report.");
        }

        Assert.Equal([TaskType.m1_task3_2], placeholders);
    }

    [Fact]
    public void Walking_to_every_dealt_task_and_doing_it_wins_free_play()
    {
        using var crew = Crew.InFreePlay();
        var anna = crew.Host;

        anna.DoEveryTask();

        anna.See("BattleRolesScreen.ExitButton");
        Assert.Equal(
            anna.Ask(() => Locale.BattleRolesScreen_victory), anna.Read("BattleRolesScreen.EndingCrewmateHeader"));
    }
}
