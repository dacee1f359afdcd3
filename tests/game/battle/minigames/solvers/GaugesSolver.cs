/*
 * Brings gauges into the green by holding a tube's plus or minus button until its range changes.
 * Win reads the ranges once and levels the tubes that were not green then; the halfway play levels
 * a single red one.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;
using static Vantorel.Battle.UI.Minigames.T12_2.TubeController;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class GaugesSolver() : MiniGameSolver<Minigame_T12_2>(TaskType.m1_task12_2)
{
    public override void PlayHalfway(RunningGame player)
    {
        Level(player, Array.IndexOf(Ranges(player), ValueRange.Red));
        player.Driver.Wait(0.6);
    }

    /// <summary>The wobble of the gauge that was let go must not carry over into the new deal.</summary>
    public override void CheckReopened(RunningGame player)
    {
        player.Driver.Wait(0.3);
        // Sorting makes this a check of the mix that was dealt, whichever tube holds which range.
        Assert.Equal([ValueRange.Yellow, ValueRange.Green, ValueRange.Red, ValueRange.Red], Ranges(player).Order());
    }

    public override void Win(RunningGame player)
    {
        foreach (var (tube, _) in Ranges(player).Index().Where(pair => pair.Item != ValueRange.Green))
            Level(player, tube);
    }

    private static ValueRange[] Ranges(RunningGame player) =>
        player.Ask(() => Game.Tubes.Select(tube => tube.CurrentValueRange).ToArray());

    private static void Level(RunningGame player, int tube)
    {
        // Red is raised and anything else lowered, so callers pass only tubes that are not green.
        var button = Ranges(player)[tube] == ValueRange.Red ? "PlusButton" : "MinusButton";
        player.Press(player.Where($"Minigame_T12_2.Tubes[{tube}].{button}"));
        player.Until(() => Game.Tubes[tube].CurrentValueRange == ValueRange.Green);
        // The button stays down a little longer, to carry the level in from the edge of green.
        player.Driver.Wait(0.2);
        player.Release();
    }
}
