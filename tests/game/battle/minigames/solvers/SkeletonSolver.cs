/*
 * Drags the parts of the skeleton to the places the game names for them. Drop takes a sideways
 * miss and a duration, so the same drag serves to test the snapping distance and to win in haste.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T9_1;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class SkeletonSolver() : MiniGameSolver<MinigameT9_1>(TaskType.m1_task9_1)
{
    private const int Head = 4;

    public override void PlayHalfway(RunningGame player)
    {
        var start = Where(player, Head);
        Drop(player, Head, wide: 51);
        // Let go 51 units off, the head needs this time to slide back to its start. At 49 it is
        // accepted, so the limit lies between.
        player.Driver.Wait(0.6);
        Assert.Equal(start, Where(player, Head));

        Drop(player, Head, wide: 49);
        Drop(player, part: 1);
        player.Driver.Wait(0.4);
        Assert.Equal(PlaceOf(player, Head), Where(player, Head));
    }

    /// <summary>
    /// The parts must all be loose again, and the head back at index 4 among its siblings.
    /// </summary>
    public override void CheckReopened(RunningGame player) => Assert.True(player.Ask(() =>
        Game.Parts.All(part => part.CanBeTaken) && Game.Parts[Head].Object.SiblingIndex == Head));

    // So fast that two parts are still sliding when the last one is counted.
    public override void Win(RunningGame player)
    {
        for (var part = Head; part >= 0; part--)
            Drop(player, part, seconds: 0.1);
    }

    private static Vector2 Where(RunningGame player, int part) => player.Ask(() => Game.Parts[part].Object.Position);

    private static Vector2 PlaceOf(RunningGame player, int part) =>
        player.Ask(() => Game.PlaceOf(Game.Parts[part]).Position);

    private static void Drop(RunningGame player, int part, float wide = 0, double seconds = 0.3) =>
        player.Drag(Where(player, part), PlaceOf(player, part) + new Vector2(wide, 0), seconds);
}
