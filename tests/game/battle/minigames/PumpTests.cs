/*
 * Checks on a bench which presses fill the oil can, and that a full one is reported as a single
 * win.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>What counts as a stroke of the pump.</summary>
public class PumpTests
{
    private static Minigame_T7_1 Game => (Minigame_T7_1)MiniGameBench.Game;

    [Fact]
    public void Only_a_fresh_press_on_the_handle_fills_the_oil_can()
    {
        using var bench = new MiniGameBench();
        var player = bench.Player;
        bench.Open(TaskType.m1_task12_1);

        // Neither this click beside the handle nor holding the handle for a second may add
        // anything beyond the one stroke of the press.
        player.Click(player.Where("Minigame_T7_1.Progress"));
        player.Press(player.Where("Minigame_T7_1.Handle"));
        player.Driver.Wait(1);
        player.Release();
        Assert.True(player.Ask(() => Game.Progress.Value == Game.ProgressPerTap));

        PumpSolver.Pump(player, until: 0.6f);
        player.Shot($"{nameof(Minigame_T7_1)}-oil");
        PumpSolver.Pump(player, until: 1);
        Assert.Equal([true], bench.AwaitResult());
    }
}
