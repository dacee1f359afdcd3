/*
 * Builds the hidden tree of the advert card: a dialog with a heading, a glowing window of
 * pictures, a paragraph, a progress bar and a footer with two buttons. Build leaves the root
 * inactive and returns the AdvertCard component added to it.
 */
using Vantorel.Screens;

namespace Vantorel.Platform;

/// <summary>The advert's card, over every screen.</summary>
internal static class AdvertCardLayout
{
    private const int AboveScreens = 1900;
    private const float PictureSize = 210;
    private const float PictureSpacing = 260;
    private const float ButtonWidth = 500;

    public static AdvertCard Build()
    {
        var dialog = Ui.Dialog("dialog",
            Ui.Heading("title").FontSize(64),
            Ui.Block("window", Palette.Steel, cornerRadius: 28).FillWidth().Height(340).Adopt(
                Ui.Shape("glow", Skin.Glow).Tint(Palette.Lamp.WithAlpha(0.55f)).Stretch(),
                Ui.Group("pictures", [.. Enumerable.Range(0, Poster.PictureCount).Select(Floating)]).Stretch()),
            Ui.Paragraph("text"),
            Ui.Progress("progress", Palette.Brass).FillWidth(),
            Ui.Row("footer",
                Ui.Text("countdown").Bold().AlignLeft(),
                Ui.Button("leave", Tone.Quiet).Width(ButtonWidth),
                Ui.Button("finish").Width(ButtonWidth)));
        dialog.Child("card").Width(1240);

        return InterfaceRoot.Create("advert", AboveScreens, dialog).Inactive().Add<AdvertCard>();
    }

    /// <summary>
    /// Centres the row on the window: with four pictures, indices 0 to 3 stand at x = -390, -130,
    /// 130 and 390. Periods rise from 2.2 to 3.1, so the pictures drift out of step.
    /// </summary>
    private static SceneObject Floating(int index) =>
        Ui.Picture("picture").Size(PictureSize).At((index - (Poster.PictureCount - 1) / 2f) * PictureSpacing, 0)
            .With(new Drift { Bob = 10, Roll = 4, Period = 2.2f + 0.3f * index });
}
