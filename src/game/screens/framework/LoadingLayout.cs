/*
 * Builds the black curtain with its wheel and text, and hands all three to LoadingFade, which
 * shows, fades and hides them.
 */
namespace Vantorel.Screens;

/// <summary>The loading curtain: a ship's wheel that turns in the dark.</summary>
internal static class LoadingLayout
{
    private const float TurnSeconds = 4;

    public static SceneObject Build()
    {
        // A full turn ends where it began, so with linear easing the loop shows no jerk: 90
        // degrees each second.
        var turning = new Clip(TurnSeconds, loops: true).Eased(Ease.Linear).Turn("", (0, 0), (TurnSeconds, -360));
        var wheel = Ui.Icon("wheel", Icon.Wheel, 160).Tint(Palette.Brass).At(0, 70).With(Animator.Playing(turning));
        var text = Ui.Heading("text").Says(LoadingFade.DefaultText).Tint(Palette.Paper).Size(1200, 80).At(0, -80);
        var curtain = Ui.Block("loading", Color.Black).Covering().Adopt(wheel, text);
        return curtain.With(new LoadingFade { BG = curtain.Get<Image>(), Text = text.Get<Label>(), Wheel = wheel });
    }
}
