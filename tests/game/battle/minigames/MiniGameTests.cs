namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Plays every mini-game that has a solver.</summary>
public class MiniGameTests(MiniGameTable table) : IClassFixture<MiniGameTable>
{
    private const double LongestGame = 15;

    public static TheoryData<string> Games => [.. MiniGameSolver.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_that_was_lost_or_left_halfway_is_won_with_one_report(string game)
    {
        var (solver, player) = (MiniGameSolver.All[game], table.Player);
        var earlierErrors = player.Errors.Count();

        if (solver is ILosingSolver loser)
        {
            table.Open(solver.Task, solver.Step);
            loser.Lose(player);
            table.AwaitResult();
            Assert.Equal([false], table.Reports);
        }

        table.Open(solver.Task, solver.Step);
        solver.PlayHalfway(player);
        player.Shot(game);
        table.Close();
        Assert.Empty(table.Reports);

        table.Open(solver.Task, solver.Step);
        var opened = player.Driver.Now;
        solver.CheckReopened(player);
        solver.Win(player);
        player.Driver.TryUntil(() => table.Reports.Length > 0);
        Assert.InRange(player.Driver.Now - opened, 0, LongestGame);
        table.AwaitResult();
        Assert.Equal([true], table.Reports);
        Assert.Empty(player.Errors.Skip(earlierErrors));
    }
}
