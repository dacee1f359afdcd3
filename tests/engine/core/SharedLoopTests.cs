/*
 * Drives SharedLoop with counters that its rounds raise from several threads. The first test
 * repeats Run, the second pairs Start with Finish, and the third lets one round throw. Counts are
 * read only after Run or Finish has returned, or in the afterwards callback.
 */
namespace Vantorel.Engine.Tests;

public sealed class SharedLoopTests
{
    [Fact]
    public void Every_round_runs_once_a_run_however_often_it_is_run_and_then_what_comes_after()
    {
        var runs = new int[40];
        var (endings, endedEarly) = (0, false);
        var loop = new SharedLoop(runs.Length, round =>
        {
            Thread.SpinWait(1000);
            Interlocked.Increment(ref runs[round]);
        }, helpers: 8, afterwards: () =>
        {
            endings++;
            // Run n has just raised endings to n, so a round still unfinished here would show a
            // count of n - 1.
            endedEarly |= runs.Any(count => count != endings);
        });

        for (var run = 1; run <= 200; run++)
        {
            loop.Run();
            Assert.All(runs, count => Assert.Equal(run, count));
            Assert.Equal(run, endings);
        }

        Assert.False(endedEarly);
    }

    [Fact]
    public void A_started_loop_runs_beside_the_caller_and_is_finished_by_the_next_start()
    {
        var runs = new int[12];
        var loop = new SharedLoop(runs.Length, round => Interlocked.Increment(ref runs[round]), helpers: 3);

        loop.Start();
        // This start first completes the pass before it, giving two counts per round, and the
        // repeated Finish adds none.
        loop.Start();
        loop.Finish();
        loop.Finish();

        Assert.All(runs, count => Assert.Equal(2, count));
    }

    [Fact]
    public void A_failing_round_leaves_the_others_to_finish_and_is_thrown_by_the_caller()
    {
        var finished = 0;
        var loop = new SharedLoop(8, round =>
        {
            if (round == 3)
                throw new InvalidOperationException("round 3");

            Interlocked.Increment(ref finished);
        }, helpers: 7, afterwards: () => finished = -1);

        var thrown = Assert.Throws<AggregateException>(loop.Run);
        Assert.Equal("round 3", thrown.InnerException!.Message);
        // Seven of eight rounds counted, and the value is not -1, so the afterwards callback was
        // skipped on failure.
        Assert.Equal(7, finished);
    }
}
