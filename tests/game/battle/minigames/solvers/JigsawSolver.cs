/*
 * Drags loose pieces to their snap positions and reads back where they come to rest. Drop can miss
 * on purpose by a given width, which the halfway play uses to try both sides of the snapping
 * distance.
 */
using Vantorel.Battle;
using Vantorel.Battle.UI.Minigames.T6_2;

namespace Vantorel.Tests.Battle.Minigames;

internal sealed class JigsawSolver() : MiniGameSolver<Minigame_T6_2>(TaskType.m1_task6_2)
{
    public override void PlayHalfway(RunningGame player)
    {
        var piece = Loose(player)[0];
        var start = Where(player, piece);
        // Let go 101 units off, the piece returns to its start; at 99 it snaps into place.
        Assert.Equal(start, Drop(player, piece, wide: 101));
        var place = Drop(player, piece, wide: 99);
        Assert.Equal(player.Ask(() => Game.SnapPositions[piece].Position), place);

        // Dragged once more, a placed piece ends where it was and is not counted twice: 2 is this
        // piece and one counted from the outset.
        Assert.Equal(place, Drop(player, piece, wide: 50));
        Assert.Equal(2, player.Ask(() => Game.Snapped));
    }

    public override void CheckReopened(RunningGame player) => Assert.Equal(3, Loose(player).Length);

    public override void Win(RunningGame player)
    {
        foreach (var piece in Loose(player))
            Drop(player, piece);
    }

    private static int[] Loose(RunningGame player) =>
        player.Ask(() => Game.Pieces.Where(piece => piece.CanBeTaken).Select(piece => piece.Index).ToArray());

    private static Vector2 Where(RunningGame player, int piece) => player.Ask(() => Game.Pieces[piece].Object.Position);

    /// <summary>Drops a piece so far to the right of its place, and tells where it ends up.</summary>
    private static Vector2 Drop(RunningGame player, int piece, float wide = 0)
    {
        player.Drag(Where(player, piece), player.Ask(() => Game.SnapPositions[piece].Position) + new Vector2(wide, 0));
        return Where(player, piece);
    }
}
