/*
 * Builds the scene of the battery game and wires its nodes into Minigame_T11_1. Build makes the
 * flashes, sockets, clamps and lamps first, because the game, the cables and the frame share these
 * same objects. Each clamp carries a ClipController and an animator that runs JawMoves, while the
 * battery's animator runs BatteryMoves. Both machines reach their nodes by path, so a node's name
 * and the paths in the clips must change together.
 */
using Vantorel.Battle.UI.Minigames.T11_1;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>A workbench from above: the flat battery, and the charger with a red clamp and a blue one.</summary>
internal static class ClipsLayout
{
    private const int Left = -1;
    private const int Right = 1;
    /// <summary>
    /// The flashes hang outside the battery's group and must add this height themselves: 125 + 105
    /// puts a terminal at y 230.
    /// </summary>
    private const float BatteryY = 125;

    private static readonly Color Plus = Color.Hex("#e2413a");
    private static readonly Color Minus = Color.Hex("#3f8fe0");

    public static MiniGameBehaviour Build()
    {
        // Left comes first in each pair, and the result depends on it: the battery charges only if
        // Clips[0], the red clamp, bites terminal 0, the left flash.
        SceneObject[] flashes = [Flash(Left), Flash(Right)];
        SceneObject[] sockets = [Socket(Left), Socket(Right)];
        SceneObject[] clamps = [Clamp(Left, Plus, sockets[0]), Clamp(Right, Minus, sockets[1])];
        // A side's lamps stand 226, 162 and 98 from the middle. Step n of the charge gives lamp n
        // on both sides IndicatorSprites[n], so another lamp needs another lit picture before the
        // unlit one.
        var (leftLamps, rightLamps) = (Lamps(Left), Lamps(Right));
        var battery = Ui.Group("battery",
            Ui.Shape("glow", Skin.Glow).Size(1200, 900).Tint(Palette.Lamp.WithAlpha(0)),
            Ui.Picture("case", Art("battery")),
            Ui.Picture("bolt", Art("bolt")).At(0, -128).Inactive(),
            Ui.Group("lamps", [.. leftLamps, .. rightLamps])).At(0, BatteryY);
        var game = new Minigame_T11_1
        {
            Clips = [.. clamps.Select(clamp => clamp.Get<ClipController>())],
            SnapPoints = flashes,
            IndicatorsLeft = [.. leftLamps.Select(lamp => lamp.Get<Image>())],
            IndicatorsRight = [.. rightLamps.Select(lamp => lamp.Get<Image>())],
            IndicatorSprites = [Lit("#ff8a3c"), Lit("#ffe04a"), Lit("#6df07a"), Art("lamp-off")],
            LeftBorder = Ui.Group("left border").At(-500, 0),
            RightBorder = Ui.Group("right border").At(500, 0),
            BG = battery.Add(new Animator { Machine = BatteryMoves() }),
        };
        // The hint starts on the left clamp's hinge, (-345 - 88, -60 - 32), and ends where that
        // hinge lies, to within a unit, once the clamp has bitten.
        return MiniGameFrame.Build("clips", game,
            Ui.Picture("bench", Art("bench")),
            Ui.Group("sockets", sockets),
            game.LeftBorder,
            game.RightBorder,
            Ui.Group("gear", [battery, .. clamps]),
            Ui.Group("flashes", flashes),
            TapHint.At(-433, -92, dragBy: new Vector2(160, 280)),
            TouchRing.Build());
    }

    /// <summary>
    /// The cable meets the socket from the socket's own left, so the right socket is turned by 180
    /// degrees to have its cable come in from the right.
    /// </summary>
    private static SceneObject Socket(int side) =>
        Ui.Group("socket").At(side * 172, -305).Turned(side == Left ? 0 : 180);

    private static SceneObject Flash(int side) => Ui.Picture("flash", Art("flash")).At(side * 175, BatteryY + 105)
        .With(Animator.Playing(new Clip(0.25f).Eased(Ease.OutCubic).Scale("", (0, 0.4f), (0.25f, 1.2f))));

    /// <summary>From the edge of the battery towards its middle.</summary>
    private static SceneObject[] Lamps(int side) =>
    [
        .. Enumerable.Range(0, 3).Select(step => Ui.Picture("lamp", Art("lamp-off")).At(side * (226 - 64 * step), -128))
    ];

    /// <summary>The clamp's own point lies between its jaws. The right one is the left one mirrored.</summary>
    private static SceneObject Clamp(int side, Color color, SceneObject socket)
    {
        var half = Art("clamp-half").Recoloured(color);
        var lowerHalf = Ui.Group("lower",
            Ui.Group("lead").At(-126, 44).With(new ChargerLead { Socket = socket, Sheath = color }),
            Ui.Picture("half", half));
        // Flips the shared half into the lower jaw. The lead is flipped with it, so its height of
        // 44 becomes -44 within the hinge.
        lowerHalf.LocalScale = new Vector2(1, -1);
        var hinge = Ui.Block("hinge", Color.Clear).Size(290, 170).At(-88, -32).Turned(20).Solid().Adopt(
            lowerHalf,
            Ui.Picture("upper", half),
            Ui.Picture("rivet", Art(side == Left ? "rivet-plus" : "rivet-minus")));
        var clamp = Ui.Group("clamp", hinge).At(side * 345, -60);
        // Minigame_T11_1 also reads this sign: it multiplies the x of its bite offset, -11, by the
        // scale, which gives 11 for the right clamp.
        clamp.LocalScale = new Vector2(-side, 1);
        return clamp.With(new Animator { Machine = JawMoves() }, new ClipController());
    }

    /// <summary>
    /// Each state is a still pose with the halves turned in opposite directions, so a gape of 15
    /// opens the jaws by 30 degrees. The enum's number drives the change and its name labels the
    /// state.
    /// </summary>
    private static StateMachine JawMoves()
    {
        var moves = new StateMachine();
        foreach (var (state, gape) in new[] { (ClipState.Loose, 0), (ClipState.Held, 15), (ClipState.Biting, 8) })
        {
            var jaws = new Clip(0).Turn("hinge/upper", (0, gape)).Turn("hinge/lower", (0, -gape));
            moves.Add($"{state}", jaws).When(ClipController.StateParameter, (int)state, to: $"{state}");
        }

        return moves;
    }

    /// <summary>
    /// The second bite starts the jolt and, in the same call, sets the charging flag. As charging
    /// is entered only from flat, the hum waits for the 0.3 second jolt to end, still within the
    /// game's half-second warm-up.
    /// </summary>
    private static StateMachine BatteryMoves()
    {
        var jolt = new Clip(0.3f).MoveY("", (0, 0), (0.06f, 12), (0.16f, -6), (0.3f, 0));
        var hum = new Clip(0.4f, loops: true)
            .MoveX("", (0, 0), (0.05f, 2), (0.15f, -2), (0.25f, 2), (0.35f, -2), (0.4f, 0))
            .Fade("glow", (0, 0.5f), (0.2f, 0.8f), (0.4f, 0.5f))
            .Show("bolt")
            .Scale("bolt", (0, 1), (0.2f, 1.15f), (0.4f, 1));
        return new StateMachine().Add("flat").Add(Minigame_T11_1.BittenState, jolt).Add("charging", hum)
            .When(Minigame_T11_1.ChargingParameter, true, to: "charging", from: "flat")
            .When(Minigame_T11_1.ChargingParameter, false, to: "flat", from: "charging")
            .After(Minigame_T11_1.BittenState, to: "flat");
    }

    private static Picture Lit(string color) => Art("lamp").Recoloured(Color.Hex(color));

    private static Picture Art(string name) => Picture.Load($"minigames/clips/{name}");
}
