/*
 * Clicks the handle until the progress reaches a given value, which is 0.4 for the halfway play
 * and 1 for the win. Reopened, the game must show an empty slider after one step.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Taps the handle five times a second.</summary>
internal sealed class PumpSolver() : MiniGameSolver<Minigame_T7_1>(TaskType.m1_task7_1)
{
    public static void Pump(RunningGame player, float until)
    {
        // Gives up after 50 taps, so a pump that never fills cannot hang the test.
        for (var tap = 0; tap < 50 && player.Ask(() => Game.Progress.Value) < until; tap++)
        {
            player.Driver.Wait(0.1);
            player.Click("Minigame_T7_1.Handle");
            player.Driver.Wait(0.07);
        }
    }

    public override void PlayHalfway(RunningGame player) => Pump(player, until: 0.4f);

    public override void CheckReopened(RunningGame player)
    {
        player.Driver.Step();
        Assert.Equal(0, player.Ask(() => Game.Progress.Slider.Value));
    }

    public override void Win(RunningGame player) => Pump(player, until: 1);
}
