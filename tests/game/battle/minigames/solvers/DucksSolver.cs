/*
 * Plays the shooting game by clicking where a live duck is and waiting out the bullet's flight.
 * Shoot chooses its target afresh from the running game; Win repeats it until the score is full.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Shoots at whichever live duck is nearest the middle.</summary>
internal sealed class DucksSolver() : MiniGameSolver<Minigame_T5_3>(TaskType.m1_task5_3)
{
    private const double LongestFlight = 0.4;

    public override void PlayHalfway(RunningGame player)
    {
        Shoot(player, LongestFlight);
        Shoot(player, LongestFlight);
        // Waits a tenth of the longest flight, so the game can be closed with this bullet in the
        // air. That is why the reopened score may be 2 or 3.
        Shoot(player, 0.04);
    }

    public override void CheckReopened(RunningGame player)
    {
        // The last shot may have landed while the panel was closing.
        Assert.Matches("^[23]/5$", player.Read("Minigame_T5_3.ScoreText"));
        Assert.False(player.Ask(() => Game.BulletHolder.Object.Children.Concat(Game.Field.Object.Children)
            .Any(node => node.Active && node.Find<Image>() != null)));
    }

    public override void Win(RunningGame player)
    {
        // Goal shots are the limit, so a miss ends the loop with the game unwon.
        for (var shot = 0; shot < Minigame_T5_3.Goal && player.Ask(() => Game.ScoreText.Text != "5/5"); shot++)
            Shoot(player, LongestFlight);
    }

    private static void Shoot(RunningGame player, double pause)
    {
        player.Click(player.Ask(() => Game.Ducks.Where(duck => duck.Image.Object.Active)
            .MinBy(duck => MathF.Abs(duck.Rect.AnchoredPosition.X))!.Object.Position));
        player.Driver.Wait(pause);
    }
}
