/*
 * Builds the scene of the hoses and the pump and wires it to a Minigame_T5_2. Hoses gives the
 * order of tubes and slots, which the game matches by index, and TubeController picks its
 * animation by that index too. The machine serves as background, as the area that bounds dragging,
 * and as the new parent of a plugged hose; its animator runs once the game fires PlayTrigger.
 */
using Tamsel.UI;
using Vantorel.Battle.UI.Minigames.T5_2;
using Vantorel.Screens;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>Three broken lines between a tank and a pump, and their hoses on the floor below.</summary>
internal static class PipesLayout
{
    private const float FloorY = -290;
    private const float PumpX = 440;
    private const float SwitchY = -38;

    private static readonly Color Go = Color.Hex("#4fd06a");

    /// <summary>Named after the skins of the hose's rig.</summary>
    private static readonly (string Name, float Length, Vector2 Slot, float FloorX)[] Hoses =
    [
        ("small", 200, new(-230, 280), 440),
        ("mid", 300, new(0, 130), -410),
        ("big", 400, new(-130, -30), 40),
    ];

    public static MiniGameBehaviour Build()
    {
        var big = Hoses[^1];
        // Hoses can be dragged down to y = -330, which is 40 below where they lie at the start.
        var limit = Ui.Group("limit").At(0, FloorY - 40);
        SceneObject[] slots = [.. Hoses.Select(hose => Ui.Group(hose.Name).At(hose.Slot.X, hose.Slot.Y))];
        var machine = Ui.Group("machine",
            Ui.Picture("room", Art("room")),
            Ui.Picture("flywheel", Art("flywheel")).At(PumpX, 222),
            Ui.Picture("steam", "pets/puff").Size(110).At(PumpX + 128, 340).Inactive(),
            Ui.Group("slots", slots)).Stretch();
        var gauge = Ui.Progress("gauge").Size(236, 48).At(PumpX, 72);
        var game = new Minigame_T5_2
        {
            Tubes = [.. Hoses.Select(hose => Hose(hose.Name, hose.Length, hose.FloorX, limit))],
            Snaps = slots,
            Button = Switch("dead switch", off: Palette.Mist, on: Palette.Signal),
            ButtonActive = Switch("run switch", off: Go, on: Palette.SeaGlass),
            Progress = gauge.Add(new SliderSmoother { Duration = 0, InstantMin = true }),
            Background = machine.Add(new Animator { Machine = Running() }),
            Sparkles = Flourish.Sparkles("sparkles", 170),
        };
        // As a child of the run switch, the beacon appears with it, once all hoses are plugged.
        game.ButtonActive.Object.Adopt(Flourish.Beacon("beacon", Go, 250));
        // The hoses need a group of their own outside the machine: plugging moves a hose under the
        // machine, and a parent other than its first is what marks it as plugged. The hint drags
        // the big hose from (40, -290) to its slot at (-130, -30), a way of (-170, 260).
        return MiniGameFrame.Build("pipes", game,
            machine,
            gauge,
            game.Button.Object,
            game.ButtonActive.Object,
            limit,
            Ui.Group("hoses", [.. game.Tubes.Select(tube => tube.Object)]),
            game.Sparkles,
            TapHint.At(big.FloorX, FloorY, dragBy: big.Slot - new Vector2(big.FloorX, FloorY)),
            TouchRing.Build());
    }

    private static TubeController Hose(string name, float length, float x, SceneObject limit)
    {
        // The same view is drawn by the node and driven by the controller, which plays and clears
        // its animation. The name picks the skin.
        var view = new RigGraphic(Rig.Load("hose")) { Player = { Skin = name } };
        return Ui.Group(name).Size(length, 130).At(x, FloorY).With(view, new PieceLook()).Solid()
            .Add(new TubeController { Limit = limit, View = view });
    }

    private static Toggle Switch(string name, Color off, Color on)
    {
        // Both switches stand on the same spot, and the game's ShowSwitch has just one of them
        // active at a time.
        var node = Ui.Picture(name, Art("switch-out")).At(PumpX, SwitchY).Switchable();
        // The dead switch is disabled for the half second before it springs back, and an alpha of
        // 1 keeps it from fading meanwhile.
        var look = node.Get<ControlLook>();
        (look.Face, look.DisabledAlpha) = (node.Get<Image>(), 1);
        (look.Off, look.On) = (Art("switch-out").Recoloured(off), Art("switch-in").Recoloured(on));
        return node.Get<Toggle>();
    }

    /// <summary>
    /// The loop hides its own seam: the flywheel makes one full turn in 0.6 s, and the steam has
    /// faded to nothing by the time it jumps back down to its start.
    /// </summary>
    private static StateMachine Running() => new StateMachine()
        .Add("still")
        .Add("running", new Clip(0.6f, loops: true).Eased(Ease.Linear)
            .Turn("flywheel", (0, 0), (0.6f, -360))
            .Show("steam")
            .MoveY("steam", (0, 0), (0.6f, 50))
            .Scale("steam", (0, 0.3f), (0.6f, 1))
            .Fade("steam", (0.3f, 1), (0.6f, 0)))
        .OnTrigger(Minigame_T5_2.PlayTrigger, to: "running");

    private static Picture Art(string name) => Picture.Load($"minigames/pipes/{name}");
}
