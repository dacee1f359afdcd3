/*
 * Takes each solver through a loss, if it can lose, then a game left halfway and a win. The cases
 * share one bench, which forgets its reports at each Open. The step's Disabled flag must stay
 * false after a loss and be true after the win.
 */
using Vantorel.Battle;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Plays every mini-game that has a solver.</summary>
public class MiniGameTests(MiniGameBench bench) : IClassFixture<MiniGameBench>
{
    private const double LongestGame = 15;

    public static TheoryData<string> Games => [.. MiniGameSolver.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_that_was_lost_or_left_halfway_is_won_with_one_report(string game)
    {
        var (solver, player) = (MiniGameSolver.All[game], bench.Player);
        // The shared player keeps the errors of earlier cases, so only those beyond this number
        // count here.
        var earlierErrors = player.Errors.Count();
        player.Do(() => StepOf(solver).Disabled = false);

        if (solver is ILosingSolver loser)
        {
            bench.Open(solver.Task, solver.Step);
            loser.Lose(player);
            Assert.Equal([false], bench.AwaitResult());
            Assert.False(player.Ask(() => StepOf(solver).Disabled));
        }

        bench.Open(solver.Task, solver.Step);
        solver.PlayHalfway(player);
        player.Shot(game);
        bench.Close();
        Assert.Empty(bench.Reports);

        bench.Open(solver.Task, solver.Step);
        var opened = player.Driver.Now;
        solver.CheckReopened(player);
        solver.Win(player);
        // Waits for the report alone, so that the closing of the panel is not counted in the
        // playing time.
        player.Driver.TryUntil(() => bench.Reports.Length > 0);
        Assert.InRange(player.Driver.Now - opened, 0, LongestGame);
        Assert.Equal([true], bench.AwaitResult());
        Assert.True(player.Ask(() => StepOf(solver).Disabled));
        Assert.Empty(player.Errors.Skip(earlierErrors));
    }

    private static TaskData StepOf(MiniGameSolver solver) => Places.SpotOf(solver.Task, solver.Step).Data;
}
