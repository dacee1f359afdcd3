/*
 * Takes the sponge and sweeps it over the tray until no piece of dirt has an enabled body. The
 * halfway play keeps the pointer down, so the reopened game is checked for a sponge back at rest
 * and a fresh amount of dirt.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames;

namespace Vantorel.Tests.Battle.Minigames;

/// <summary>Wipes the tray from side to side, in rows that overlap.</summary>
internal sealed class SpongeSolver() : MiniGameSolver<Minigame_T3_3>(TaskType.m1_task3_3)
{
    private const int Rows = 6;

    public override void PlayHalfway(RunningGame player)
    {
        player.Press(player.Ask(() => Game.Sponge.Object.Position));
        player.Glide(Tray(player).Centre + new Vector2(-330, -150), 0.6);
    }

    public override void CheckReopened(RunningGame player)
    {
        player.Driver.Wait(0.5);
        var sponge = player.Ask(() => Game.Sponge.Object.Position) - Tray(player).Centre;
        Assert.Equal(0, Vector2.Distance(new Vector2(355, -205), sponge), tolerance: 0.1);
        Assert.InRange(player.Ask(() => Game.Holder.Object.Children.Count), 18, 32);
    }

    public override void Win(RunningGame player)
    {
        var tray = Tray(player).Grown(-40);
        player.Press(player.Ask(() => Game.Sponge.Object.Position));
        // Allows three passes over the six rows, and looks for dirt only between rows.
        for (var row = 0; row < 3 * Rows && HasDirt(player); row++)
        {
            // Row 0 lies on one edge and row 5 on the other; with a height of 400 they are 80
            // apart. Row 6 begins again at the first edge.
            var y = tray.Y + tray.Height * (row % Rows) / (Rows - 1);
            var (from, to) = row % 2 == 0 ? (tray.Right, tray.X) : (tray.X, tray.Right);
            player.Glide(new Vector2(from, y), 0.1);
            player.Glide(new Vector2(to, y), 0.55);
        }

        player.Release();
    }

    private static Box Tray(RunningGame player) => player.Ask(() => Game.Holder.Rect.WorldBox);

    private static bool HasDirt(RunningGame player) =>
        player.Ask(() => Game.Holder.Object.Children.Any(piece => piece.Get<Body>().Enabled));
}
