/*
 * Steers the submersible into obstacles and then through open water at fifteen times its speed,
 * and compares its place with the start or the marker to within 5 units.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>What can go wrong on the submersible's way.</summary>
public class SubmarineTests
{
    private static Minigame_T1_3 Game => (Minigame_T1_3)MiniGameBench.Game;

    [Fact]
    public void Obstacles_send_it_back_and_no_step_carries_it_past_the_marker()
    {
        using var bench = new MiniGameBench();
        var (player, openWater) = (bench.Player, new Vector2(500, 450));
        bench.Open(TaskType.m1_task1_3);

        foreach (var behindObstacle in new Vector2[] { new(900, 700), new(400, 200) })
        {
            SubmarineSolver.SailTo(player, behindObstacle);
            // The submersible has just hit the obstacle and is being sent back, so this click must
            // not set a marker.
            player.Click(openWater);
            Assert.True(player.Ask(() => Game.IsBusy && !Game.Field.Marker.Object.Active));
            player.Driver.Wait(2);
            AssertAt(SubmarineSolver.Start);
        }

        SubmarineSolver.SailTo(player, new Vector2(900, 700));
        // Closes the game during the way back; reopened, it must take orders again and show the
        // submersible fully opaque.
        bench.Close();
        bench.Open(TaskType.m1_task1_3);
        Assert.True(player.Ask(() => !Game.IsBusy && Game.Sub.Image.Alpha == 1));

        // As far in each frame as a stuttering machine takes it.
        player.Do(() => Game.Speed *= 15);
        player.Click(openWater);
        player.Driver.Wait(0.5);
        AssertAt(openWater);

        void AssertAt(Vector2 place) =>
            Assert.Equal(0, Vector2.Distance(place, SubmarineSolver.Submersible(player)), tolerance: 5);
    }
}
