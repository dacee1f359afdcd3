/*
 * Drags clamps to terminals and checks which one each has bitten. Drop returns the terminal's
 * index or ClipController.Loose, and Lose and Win are sequences of such drops.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T11_1;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class ClipsSolver() : MiniGameSolver<Minigame_T11_1>(TaskType.m1_task11_1), ILosingSolver
{
    public void Lose(RunningGame player)
    {
        Drop(player, clip: 1, terminal: 1, below: -360); // out of the top of the frame, and still within reach
        // The reach ends between 99 and 101 units: 101 below the terminal the clamp stays loose,
        // and at 99 it bites.
        Assert.Equal(ClipController.Loose, Drop(player, clip: 0, terminal: 0, below: 101));
        Assert.Equal(1, Drop(player, clip: 0, terminal: 1, below: 99));
        // Within reach at 60, but clamp 0 already holds this terminal.
        Assert.Equal(ClipController.Loose, Drop(player, clip: 1, terminal: 1, below: 60));
        // Now both clamps sit on the wrong terminals, which loses the game.
        Assert.Equal(0, Drop(player, clip: 1, terminal: 0));
    }

    public override void PlayHalfway(RunningGame player)
    {
        Win(player);
        player.Driver.Wait(1.7);
    }

    /// <summary>
    /// The finished round stays lit on its indicator, while the clamps are off again.
    /// </summary>
    public override void CheckReopened(RunningGame player) => Assert.True(player.Ask(() =>
        Game.IndicatorsLeft[0].Picture == Game.IndicatorSprites[^1] && !Game.Clips.Any(clip => clip.IsOnTerminal)));

    public override void Win(RunningGame player)
    {
        Drop(player, clip: 0, terminal: 0);
        Drop(player, clip: 1, terminal: 1);
    }

    /// <summary>Takes a clamp by its hinge, and tells which terminal it has bitten.</summary>
    private static int Drop(RunningGame player, int clip, int terminal, float below = 0)
    {
        var hinge = player.Ask(() => Game.Clips[clip].Object.Child("hinge").Position);
        // Measured from the clamp itself, as the hinge lies elsewhere.
        var way = player.Ask(() => Game.SnapPoints[terminal].Position - Game.Clips[clip].Object.Position);
        player.Drag(hinge, hinge + way - new Vector2(0, below));
        return player.Ask(() => Game.Clips[clip].Position);
    }
}
