using Vantorel.Screens;
using static Vantorel.Battle.UI.Minigames.Minigame_T3_1_p2;

namespace Vantorel.Battle.UI.Minigames;

/// <summary>The tree of <see cref="Minigame_T3_1_p2"/>: a beam over the sailor, then a flash and the bones.</summary>
internal static class ScanLayout
{
    /// <summary>The scale of the sick bay's rig, which the scanner's own parts share.</summary>
    private const float Zoom = 3.2f;

    private const float BeamReach = 230;

    public static MiniGameBehaviour Build()
    {
        var scanner = Ui.Group("scanner",
                Ui.Picture("sailor", Dressing.Picture).Size(800).At(0, 20),
                Ui.Picture("beam", "minigames/scenes/beam").At(0, 0).Scaled(Zoom),
                Ui.Picture("bones", "minigames/scenes/bones").At(0, -6).Scaled(Zoom).Inactive(),
                Ui.Block("flash", Color.White.WithAlpha(0)).Stretch())
            .Stretch().Add(new Animator { Machine = Scanning() });
        return MiniGameFrame.Build("scan", new Minigame_T3_1_p2 { Animator = scanner },
            Ui.Group("sick bay").Stretch().With(new RigGraphic(Rig.Load("chore-scan"))),
            scanner.Object);
    }

    private static StateMachine Scanning() => new StateMachine()
        .Add("scanning", new Clip(ScanSeconds, loops: true).Eased(Ease.InOutSine)
            .MoveY("beam", (0, BeamReach), (ScanSeconds / 2, -BeamReach), (ScanSeconds, BeamReach)))
        .Add("taken", new Clip(FlashSeconds).Hide("sailor").Hide("beam").Show("bones")
            .Fade("flash", (0, 0.8f), (FlashSeconds, 0)))
        .OnTrigger(PlayTrigger, to: "taken");
}
