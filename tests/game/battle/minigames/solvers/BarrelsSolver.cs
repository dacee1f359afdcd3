/*
 * Solves the barrel game by bringing the left side to a wanted number. MoveUntil reads the number
 * once and clicks once for each missing barrel, so going from 0 to 6 takes six clicks to the left.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class BarrelsSolver() : MiniGameSolver<Minigame_T5_1>(TaskType.m1_task5_1)
{
    /// <summary>Passing through the balance wins nothing, and neither does a move to a side that is full.</summary>
    public override void PlayHalfway(RunningGame player)
    {
        MoveUntil(player, inLeft: 0);
        player.Click("BarrelsController.ToRightButton");
        Assert.Equal(0, InLeft(player));
        MoveUntil(player, inLeft: 6);
        // Gives a win reported by mistake time to arrive before the caller checks that there is
        // none.
        player.Driver.Wait(0.8);
    }

    public override void Win(RunningGame player)
    {
        MoveUntil(player, BarrelsController.Balanced);
        // No barrel may be lost or doubled on the way.
        Assert.Equal(BarrelsController.Count, player.Ask(() => Game.Barrels.Object.FindBelow<Image>().Count));
    }

    private static int InLeft(RunningGame player) => player.Ask(() => Game.Barrels.ValueInLeft);

    private static void MoveUntil(RunningGame player, int inLeft)
    {
        var missing = inLeft - InLeft(player);
        for (var move = 0; move < Math.Abs(missing); move++)
            player.Click(missing > 0 ? "BarrelsController.ToLeftButton" : "BarrelsController.ToRightButton");
    }
}
