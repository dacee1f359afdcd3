/*
 * Sails the submersible by clicking one place after another, each leg ending when the marker goes
 * out. Win follows the whole course and then clicks the end marker; the halfway play leaves a leg
 * unfinished, to prove that reopening puts the vessel back at its start.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Steers under the hanging crag and over the standing one.</summary>
internal sealed class SubmarineSolver() : MiniGameSolver<Minigame_T1_3>(TaskType.m1_task1_3)
{
    public static readonly Vector2 Start = new(440, 700);

    private static readonly Vector2[] Course = [new(550, 350), new(820, 360), new(1010, 670), new(1290, 670)];

    public static Vector2 Submersible(RunningGame player) => player.Ask(() => Game.Sub.Object.Position);

    public static void SailTo(RunningGame player, Vector2 place)
    {
        player.Click(place);
        player.Until(() => !Game.Field.Marker.Object.Active);
    }

    public override void PlayHalfway(RunningGame player)
    {
        SailTo(player, Course[0]);
        SailTo(player, Course[1]);

        // A leg so long that it is still under way when the panel has closed.
        player.Click(Vector2.Lerp(Course[1], Course[2], 1.6f));
        // The factor 1.6 reaches beyond the third place, to (1124, 856), so this wait ends in
        // mid-leg.
        player.Driver.Wait(0.35);
    }

    public override void CheckReopened(RunningGame player)
    {
        // Gives a leg left over from the closed game time to show itself as movement.
        player.Driver.Wait(0.5);
        Assert.Equal(0, Vector2.Distance(Start, Submersible(player)), tolerance: 0.1);
        Assert.False(player.Ask(() => Game.Field.Marker.Object.Active));
    }

    public override void Win(RunningGame player)
    {
        foreach (var place in Course)
            SailTo(player, place);
        player.Click(player.Ask(() => Game.MarkerEnd.Position));
    }
}
