/*
 * Solves the dial by dragging a point on a circle round the handle's hub through the angle between
 * the handle and the wanted sector. Both ways to play share that drag; the halfway one adds a
 * button step and then compares the angles exactly.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class DialSolver() : MiniGameSolver<Minigame_T2_1>(TaskType.m1_task2_1)
{
    private const float GripRadius = 100;

    /// <summary>By hand to the middle of the scale, then by button to the sector beside the station.</summary>
    public override void PlayHalfway(RunningGame player)
    {
        TurnNear(player, Minigame_T2_1.TargetSector + 2);
        player.Driver.Wait(0.3);
        player.Click("Minigame_T2_1.ButtonLeft");
        player.Driver.Wait(0.55);
        Assert.Equal(0, player.Ask(() => Maths.Turn(Game.Handle.Object.Rotation, Game.Sectors[2].Object.Rotation)));
    }

    public override void Win(RunningGame player) => TurnNear(player, Minigame_T2_1.TargetSector);

    private static void TurnNear(RunningGame player, int sector)
    {
        var hub = player.Where("Minigame_T2_1.Handle");
        var turn = player.Ask(() => Game.Sectors[sector].Object.LocalRotation - Game.Handle.Object.LocalRotation);
        // Ends 15 degrees off the sector's angle: for a turn of 60 the pointer goes from 0 to 75,
        // so the game has to accept a near miss.
        player.Drag(hub + GripRadius * Maths.Direction(0), hub + GripRadius * Maths.Direction(turn + 15));
    }
}
