/*
 * Builds the bell's panel, inactive until its controller shows it, together with the state machine
 * that frees the bell. The controller's trigger moves the machine from "lashed" to "falling",
 * whose last moment raises the event the controller waits for, and "free" follows by itself. Part
 * names serve both the clips and the controller's control paths, so rename them together.
 */
using Tamsel.Animations;

namespace Vantorel.Screens;

/// <summary>The tree of <see cref="EmergencyButtonController"/>: a bell whose lashing falls away.</summary>
internal static class EmergencyButtonLayout
{
    /// <summary>
    /// Sets the clip's length, its last keys and its event alike, so the bell is reported free just
    /// as the lashing has faded.
    /// </summary>
    private const float UnlashSeconds = 0.4f;

    public static SceneObject Build() =>
        Ui.Dialog<EmergencyButtonController>("emergency",
            Ui.Group("belfry").Size(840, 460).Masked(22)
                .With(new Animator { Machine = Unlashing() }, new AnimationEventHandler())
                .Adopt(
                    Ui.Picture("frame", "battle/belfry").Stretch(),
                    Ui.Picture("bell", "battle/bell").Top(62),
                    Ui.Picture("lashing", "battle/lashing").At(0, 0)),
            Ui.Heading("message").FontSize(42).Height(64),
            Ui.Text("timer", TextSize.Button).Bold().Tint(Palette.Rust).Height(52),
            Ui.Button("ring", Tone.Gold, Icon.Bell).Key(nameof(Locale.BattleScreen_ring_the_bell)).Size(520, 108),
            Ui.CloseButton())
        .Inactive();

    /// <summary>
    /// The swing goes from 0 to 7, to -7 and back to 0 over two seconds, so the loop joins without
    /// a jump.
    /// </summary>
    private static StateMachine Unlashing() => new StateMachine()
        .Add("lashed")
        .Add("falling", new Clip(UnlashSeconds).Eased(Ease.InQuad)
            .MoveY("lashing", (0, 0), (UnlashSeconds, -260))
            .Fade("lashing", (0, 1), (UnlashSeconds, 0))
            .Event(UnlashSeconds, intValue: EmergencyButtonController.Revealed))
        .Add("free", new Clip(2, loops: true).Eased(Ease.InOutSine)
            .Hide("lashing")
            .Turn("bell", (0, 0), (0.5f, 7), (1.5f, -7), (2, 0)))
        .OnTrigger(EmergencyButtonController.OpenTrigger, to: "falling")
        .After("falling", "free");
}
