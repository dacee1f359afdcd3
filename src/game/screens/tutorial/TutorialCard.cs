/*
 * Puts together a card with a masked picture, a text, a footer and a banner, all sized from the
 * illustration. Build takes any picture, and Picture makes one that holds an IllustrationView.
 */
namespace Vantorel.Screens;

/// <summary>The card that hints and the tutorial's pages share: a "header", a "window", a "text", a "footer".</summary>
internal static class TutorialCard
{
    private const float WindowRadius = 18;
    private const float RimWidth = 2;

    /// <summary>
    /// The card is as wide as the picture plus a large space on both sides. The rim's place is
    /// worked out from the same 76 as the padding, 76 - 2 = 74, so the two must change together.
    /// </summary>
    public static SceneObject Build(SceneObject picture, params ReadOnlySpan<SceneObject> footer) =>
        Ui.Card("card",
                Ui.Group("window", picture).Size(Illustration.Width, Illustration.Height).Masked(WindowRadius),
                Ui.Paragraph("text").Height(160),
                Ui.Row("footer", footer).Height(96),
                Ui.Banner("header").Width(920).Top(-52))
            .Pad(new Insets(Space.Large, Space.Large, Space.Large, 76)).Gap(Space.Small)
            .Width(Illustration.Width + 2 * Space.Large).At(0, -Space.Medium)
            .Adopt(Rim().Top(76 - RimWidth));

    public static SceneObject Picture(string name) =>
        Ui.Group(name).Size(Illustration.Width, Illustration.Height).Masked().With(new IllustrationView());

    /// <summary>
    /// Reaches 2 beyond the window on each side, hence 4 more in width and in height.
    /// </summary>
    private static SceneObject Rim() =>
        Ui.Shape("rim", Skin.Outline).Tint(Palette.Ink)
            .Size(Illustration.Width + 2 * RimWidth, Illustration.Height + 2 * RimWidth);
}
