/*
 * Draws the line from dot to dot with a held touch, and counts the active solid lines to learn how
 * many legs stand. Trace leaves the pointer down, so Win has to release it, and each new Trace
 * first releases the one before.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T1_2;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class DotsSolver() : MiniGameSolver<Minigame_T1_2>(TaskType.m1_task1_2)
{
    public override void PlayHalfway(RunningGame player)
    {
        var dots = Dots(player);
        Trace(player, dots[0], dots[1], player.Ask(() => Game.DotsWrong[0].Position));
        Assert.Equal(0, Legs(player));

        // Points straight away from the third dot. Straying 69 units that way keeps the first leg
        // and 90 loses it, so the game's limit lies between them.
        var backwards = Vector2.Normalize(dots[1] - dots[2]);
        Trace(player, dots[0], dots[1], dots[1] + 69 * backwards, dots[1] + 60 * backwards);
        Assert.Equal(1, Legs(player));
        player.Glide(dots[1] + 90 * backwards, 0.3);
        Assert.Equal(0, Legs(player));

        // A new touch carries on from the last dot, wherever it comes down.
        Trace(player, dots[..3]);
        // Stops 60% of the way to the fifth dot and 30 units aside, so three legs stand while a
        // fourth is under way.
        Trace(player, (dots[2] + dots[3]) / 2, dots[3], Vector2.Lerp(dots[3], dots[4], 0.6f) + new Vector2(30, 0));
        Assert.Equal(3, Legs(player));
    }

    public override void CheckReopened(RunningGame player) =>
        Assert.Equal((0, false), (Legs(player), player.Ask(() => Game.WorkLine.Object.Active)));

    public override void Win(RunningGame player)
    {
        Trace(player, Dots(player));
        player.Release();
    }

    private static Vector2[] Dots(RunningGame player) =>
        player.Ask(() => Game.DotsCorrect.Select(dot => dot.Position).ToArray());

    private static int Legs(RunningGame player) => player.Ask(() => Game.SolidLines.Count(line => line.Active));

    /// <summary>Begins a new touch, and leaves it down at the last point.</summary>
    private static void Trace(RunningGame player, params Vector2[] points)
    {
        player.Release();
        player.Press(points[0]);
        foreach (var point in points[1..])
            player.Glide(point, 0.35);
    }
}
