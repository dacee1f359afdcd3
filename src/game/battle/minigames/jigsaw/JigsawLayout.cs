/*
 * Builds the scene of the torn chart and wires it to a Minigame_T6_2. Pieces, places and both sets
 * of pictures are made from Scraps in the same order, because the game and its pieces match them
 * by index alone. The tape and treasure of Mending are handed over as FX, which the game hides on
 * enabling and shows once the last scrap is placed.
 */
using Vantorel.Battle.UI.Minigames.T6_2;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A cabin's desk from above: a blotter with the chart's tracing, and the scraps to either side.</summary>
internal static class JigsawLayout
{
    private const float PieceWidth = 290;
    private const float PieceHeight = 230;

    private static readonly Color Seam = Color.Hex("#c9ad7a");

    /// <summary>Each scrap's corner of the chart, and how it lies on the desk.</summary>
    private static readonly (string Name, Vector2 Corner, Vector2 Start, float Tilt)[] Scraps =
    [
        ("north-west", new(-1, 1), new(468, -150), 7),
        ("north-east", new(1, 1), new(-468, -140), -6),
        ("south-west", new(-1, -1), new(468, 150), -5),
        ("south-east", new(1, -1), new(-468, 150), 8),
    ];

    public static MiniGameBehaviour Build()
    {
        var game = new Minigame_T6_2
        {
            Pieces = [.. Enumerable.Range(0, Scraps.Length).Select(Piece)],
            SnapPositions = [.. Scraps.Select(scrap => Tracing(scrap.Name, scrap.Corner))],
            PieceSpriteOutlined = [.. Scraps.Select(scrap => Art(scrap.Name).Recoloured(Palette.Ink))],
            PieceSprite = [.. Scraps.Select(scrap => Art(scrap.Name).Recoloured(Seam))],
            FX = Mending(),
            Sparkles = Flourish.Sparkles("sparkles", 170),
        };
        return MiniGameFrame.Build("jigsaw", game,
            Ui.Picture("desk", Art("desk")),
            Ui.Group("places", game.SnapPositions),
            Ui.Group("pieces", [.. game.Pieces.Select(piece => piece.Object)]),
            game.FX,
            game.Sparkles,
            TouchRing.Build());
    }

    /// <summary>
    /// Half a piece from the centre each way, so neighbouring places meet edge to edge: north-west
    /// lies at (-145, 115) and north-east at (145, 115), 290 apart, which is one PieceWidth.
    /// </summary>
    private static SceneObject Tracing(string name, Vector2 corner) =>
        Ui.Picture(name, Art(name).Recoloured(Palette.Paper)).Tint(Color.White.WithAlpha(0.26f))
            .At(corner.X * PieceWidth / 2, corner.Y * PieceHeight / 2);

    private static PuzzlePiece Piece(int index)
    {
        // The start lies diagonally across from the scrap's own corner: north-west belongs at the
        // upper left and starts at (468, -150).
        var (name, _, start, tilt) = Scraps[index];
        var shadow = Ui.Picture("shadow", Art(name)).Tint(Color.Black.WithAlpha(0.3f)).At(7, -10);
        // This plain picture is replaced when the game is enabled: PuzzlePiece.Show puts in the
        // ink version for a loose scrap or the seam version for a placed one.
        var paper = Ui.Picture("paper", Art(name));
        return Ui.Group(name, shadow, paper).Size(PieceWidth, PieceHeight).At(start.X, start.Y).Solid()
            .With(new PieceLook())
            .Add(new PuzzlePiece { Index = index, Tilt = tilt, Paper = paper.Get<Image>(), Shadow = shadow });
    }

    /// <summary>Strips of tape slap down over the tears, and the treasure shows itself.</summary>
    private static SceneObject Mending()
    {
        (float X, float Y, float Angle)[] strips = [(-4, 196, 8), (250, 4, 84), (6, -196, -6), (-250, -2, 97)];
        var mending = Ui.Group("mending");
        var clip = new Clip(1.4f).Eased(Ease.OutBack);
        foreach (var (index, (x, y, angle)) in strips.Index())
        {
            // Strips start at 0, 0.18, 0.36 and 0.54 s and take 0.2 s to shrink into place, so the
            // last is down at 0.74 s, just before the treasure starts to grow at 0.8 s. The clip
            // finds its nodes by name, so these must match.
            var (name, time) = ($"tape {index}", 0.18f * index);
            mending.Adopt(Ui.Picture(name, Art("tape")).At(x, y).Turned(angle));
            clip.Show(name, from: time).Scale(name, (time, 1.8f), (time + 0.2f, 1));
        }

        // All is over by 1.4 s, within the 2 s that the game waits before it reports the win.
        clip.Scale("treasure", (0.8f, 0), (1.2f, 1)).Show("glitter", from: 0.9f);
        return mending.With(Animator.Playing(clip)).Adopt(
            Ui.Picture("treasure", Art("treasure")).At(78, -20),
            Flourish.Sparkles("glitter", 190).At(78, -20));
    }

    private static Picture Art(string name) => Picture.Load($"minigames/jigsaw/{name}");
}
