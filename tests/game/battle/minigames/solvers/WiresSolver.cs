/*
 * Joins wires of the same colour by dragging one end to the other, from the top or the bottom row.
 * The halfway play tries a wrong colour and both sides of the joining distance, then leaves a
 * second wire stretched under the pointer.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T11_2;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class WiresSolver() : MiniGameSolver<Minigame_T11_2>(TaskType.m1_task11_2)
{
    public override void PlayHalfway(RunningGame player)
    {
        var start = End(player, 0, top: true);
        Stretch(player, start, End(player, 1, top: false));
        Stretch(player, start, End(player, 0, top: false) + new Vector2(0, 51));
        // Neither the wrong colour nor a miss of 51 units joins, and the end must be back at its
        // start. Stretch waits 0.4 seconds for that return.
        Assert.Equal((0, start), (Joined(player), End(player, 0, top: true)));

        Stretch(player, start, End(player, 0, top: false) + new Vector2(0, 49));
        // One joined pair counts as 2, since the wire at either end is connected.
        Assert.Equal(2, Joined(player));

        var tip = End(player, 1, top: false);
        player.Press(tip);
        player.Glide(tip + new Vector2(-300, -300), 0.2);
        Assert.Equal(245, player.Ask(() => Wire(1, top: false).Object.LocalRotation));
        player.Glide(Vector2.Lerp(tip, End(player, 1, top: true), 0.6f), 0.2);
    }

    public override void CheckReopened(RunningGame player) => Assert.Equal(0, Joined(player));

    // From either row, and so fast that two of the delayed checks find everything joined.
    public override void Win(RunningGame player)
    {
        for (var colour = 0; colour < 3; colour++)
            player.Drag(End(player, colour, top: colour != 1), End(player, colour, top: colour == 1));
    }

    /// <summary>
    /// Single throws unless exactly one wire has this colour and row.
    /// </summary>
    private static WireController Wire(int colour, bool top) =>
        Game.Wires.Single(wire => wire.Index == colour && wire.IsTop == top);

    private static Vector2 End(RunningGame player, int colour, bool top) =>
        player.Ask(() => Wire(colour, top).ConnectionPoint.Position);

    private static int Joined(RunningGame player) => player.Ask(() => Game.Wires.Count(wire => wire.IsConnected));

    private static void Stretch(RunningGame player, Vector2 from, Vector2 to)
    {
        player.Drag(from, to);
        player.Driver.Wait(0.4);
    }
}
