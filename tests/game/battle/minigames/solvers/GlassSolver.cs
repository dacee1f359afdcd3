/*
 * Fills the glass from the dispenser that the hint's picture asks for. The order of moves matters:
 * Win slides the glass first and opens the dispenser after, while Lose opens the one above the
 * glass at the start.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T4_2;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class GlassSolver() : MiniGameSolver<Minigame_T4_2>(TaskType.m1_task4_2), ILosingSolver
{
    private const string Glass = "Minigame_T4_2.Glass";

    /// <summary>The glass never starts under the right dispenser.</summary>
    public void Lose(RunningGame player) => Switch(player, GlassPosition(player));

    public override void PlayHalfway(RunningGame player)
    {
        // Both are read before any move, since the glass's position changes later.
        var (start, ordered) = (GlassPosition(player), Ordered(player));
        Switch(player, ordered);
        SlideUnder(player, ordered);
        // With the ordered dispenser clicked first, the glass must not leave its place. The same
        // button is clicked again before the next slide.
        Assert.Equal(start, GlassPosition(player));

        Switch(player, ordered);
        SlideUnder(player, ordered);
        Switch(player, start);
        Switch(player, ordered);
        player.Driver.Wait(0.35);
    }

    public override void CheckReopened(RunningGame player)
    {
        player.Driver.Wait(0.1);
        Assert.False(player.Ask(() => Game.Jets.Concat(Game.Droplets).Any(splash => splash.Active)));
        Assert.Equal("empty", player.Ask(() => Game.Glass.Object.Get<Animator>().State));
    }

    public override void Win(RunningGame player)
    {
        var ordered = Ordered(player);
        SlideUnder(player, ordered);
        Switch(player, ordered);
    }

    /// <summary>
    /// The picture's index among the hint sprites serves as the dispenser's number.
    /// </summary>
    private static int Ordered(RunningGame player) =>
        player.Ask(() => Array.IndexOf(Game.HintSprites, Game.HintImage.Picture));

    private static int GlassPosition(RunningGame player) => player.Ask(() => Game.Glass.Position);

    private static void Switch(RunningGame player, int dispenser) =>
        player.Click($"Minigame_T4_2.Buttons[{dispenser}]");

    /// <summary>
    /// Lets go about 108 units from the snap point, so the game itself has to draw the glass in.
    /// </summary>
    private static void SlideUnder(RunningGame player, int dispenser) =>
        player.Drag(player.Where(Glass), player.Where($"{Glass}.SnapPoints[{dispenser}]") + new Vector2(90, 60));
}
