/*
 * Builds the junction box scene for Minigame_T11_2: three lamps and two rows of three wires, each
 * wire with its own WireController. A colour is an index into Sheaths, shared by the lamps and the
 * wires' BodySprites, so the array must keep as many entries as the game has colours. The game
 * finds the wires below itself and deals the colours when it is enabled.
 */
using Vantorel.Battle.UI.Minigames.T11_2;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>An open junction box: two rows of torn wires, and a lamp for each colour.</summary>
internal static class WiresLayout
{
    private const float RootY = 320;
    /// <summary>
    /// With roots at 320 and -320, the loose ends start at 100 and -100, leaving a gap of 200 to
    /// bridge.
    /// </summary>
    private const float Length = 220;
    private const float GripWidth = 130;
    private const float LampX = 528;

    private static readonly float[] Columns = [-390, -90, 210];

    private static readonly Color[] Sheaths = [Color.Hex("#ee4b3a"), Color.Hex("#ffd23f"), Color.Hex("#3fa7f5")];

    public static MiniGameBehaviour Build()
    {
        var game = new Minigame_T11_2 { Lamps = [.. Sheaths.Select(Lamp)] };
        // The upper row must be listed completely before the lower one, because the game splits
        // the wires into rows by chunks of three. The pivot at the root lets a wire swing about it
        // and grow towards its loose end, and the half turn makes the lower row stand up.
        return MiniGameFrame.Build("wires", game,
            Ui.Picture("box", Art("box")),
            Ui.Group("lamps", game.Lamps),
            Ui.Group("wires",
            [
                .. Columns.Select(x => Wire().At(x, RootY).Pivoted(0.5f, 1)),
                .. Columns.Select(x => Wire().At(x, -RootY).Pivoted(0.5f, 1).Turned(180)),
            ]),
            TouchRing.Build());
    }

    /// <summary>
    /// The index comes from Select and puts the lamps at heights 60, -90 and -240.
    /// </summary>
    private static SceneObject Lamp(Color color, int index) => Ui.Group("lamp",
        Ui.Shape("glow", Skin.Glow).Size(330).Tint(color),
        Ui.Picture("bulb", Art("bulb").Recoloured(color))).At(LampX, 60 - 150 * index);

    private static SceneObject Wire()
    {
        // Pinned to the bottom edge, this point follows the loose end as the wire's height
        // changes; the game measures the distance between partners from it.
        var end = Ui.Group("end").Size(0).Bottom(0);
        // Plain white serves only until the controller's Index sets a coloured picture.
        var body = Ui.Block("body", Color.White).Stretch(44, 0, 44, 0);
        var tip = Ui.Picture("tip", Art("tip")).Solid().Adopt(
            Ui.Picture("spark", Art("spark")).At(0, -26).With(Animator.Playing(Crackle())));

        // Long enough to bridge the gap that a barely made connection leaves.
        var joint = Ui.Picture("joint", Art("joint")).Adopt(Flourish.Sparkles("sparkles", 140));
        return Ui.Group("wire",
                Ui.Group("under the end", joint).Size(0).Bottom(0),
                body,
                Ui.Picture("gland", Art("gland")).Top(-50),
                end.Adopt(tip))
            .Size(GripWidth, Length).Solid()
            .With(new WireController
            {
                ConnectionPoint = end,
                Tip = tip,
                TipConnection = joint,
                Body = body.Get<Image>(),
                BodySprites = [.. Sheaths.Select(Art("wire").Recoloured)],
            });
    }

    /// <summary>
    /// The spark has faded out by 0.8 of the 1.2 seconds, which leaves a dark pause before the next
    /// crackle.
    /// </summary>
    private static Clip Crackle() => new Clip(1.2f, loops: true)
        .Scale("", (0, 0.6f), (0.08f, 1.1f), (0.16f, 0.7f), (0.24f, 1), (0.5f, 0.6f), (0.6f, 0.9f), (0.8f, 0.6f))
        .Fade("", (0, 0), (0.08f, 1), (0.4f, 0.3f), (0.6f, 1), (0.8f, 0));

    private static Picture Art(string name) => Picture.Load($"minigames/wires/{name}");
}
