/*
 * Shoots in the duck gallery on a bench, and reads splashes, ducks and score from inside the
 * running game.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Which shots in the gallery count.</summary>
public class DucksTests
{
    private const string Score = "Minigame_T5_3.ScoreText";

    private static Minigame_T5_3 Game => (Minigame_T5_3)MiniGameBench.Game;

    [Fact]
    public void A_duck_scores_once_and_a_shot_splashes_where_it_was_aimed()
    {
        using var bench = new MiniGameBench();
        var (player, sky, counter) = (bench.Player, new Vector2(600, 750), new Vector2(1100, 160));
        bench.Open(TaskType.m1_task5_3);

        // The counter is no target: of this click and the next, only the one in the sky may leave
        // a splash.
        player.Click(counter);
        player.Click(sky);
        // Moving the pointer away shows that the splash stays at the aimed place and does not
        // follow the pointer.
        player.Point(counter);
        player.Driver.Wait(0.5);
        var splash = Assert.Single(player.Ask(() => Game.Field.Object.Children
            .Where(node => node.Name == Game.SplashTemplate.Name).Select(node => node.Position).ToArray()));
        Assert.Equal(0, Vector2.Distance(sky, splash), tolerance: 0.1);
        Assert.Equal("0/5", player.Read(Score));

        player.Until(() => MathF.Abs(Game.Ducks[0].Rect.AnchoredPosition.X) < 100);
        // The first hit scores and capsizes the duck; the second sinks the same duck, and the
        // score stays at 1/5.
        foreach (var state in new[] { "capsize", "sink" })
        {
            player.Click(player.Ask(() => Game.Ducks[0].Object.Position));
            player.Driver.Wait(0.5);
            Assert.Equal(("1/5", state), (player.Read(Score), player.Ask(() => Game.Ducks[0].DeadAnimator.State)));
        }
    }
}
