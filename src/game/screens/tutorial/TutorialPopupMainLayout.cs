/*
 * Builds the tree whose node names the control paths in TutorialPopupMain expect. One array from
 * PagePictures supplies both the dots and the popup's pictures, which gives one dot per picture.
 * The strip starts at the resting position from which the popup slides it.
 */
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>The tree of <see cref="TutorialPopupMain"/>.</summary>
internal static class TutorialPopupMainLayout
{
    private const float ArrowSize = 120;

    /// <summary>How far the arrows stand from the screen's middle: clear of the card.</summary>
    private const float ArrowReach = 630;

    public static SceneObject Build()
    {
        var pages = PagePictures.All();
        // The places stand at -480 and 480. With the strip itself at 480, the first is in the
        // middle and the second a full picture's width, 960, to the right.
        var strip = Ui.Group("strip",
            TutorialCard.Picture("first").At(-TutorialPopupMain.StripRest, 0),
            TutorialCard.Picture("second").At(TutorialPopupMain.StripRest, 0));
        var dots = Ui.Row("dots", [.. pages.Select(Dot)]).Gap(Space.Tiny).AlignLeft().Exclusive();

        return Ui.Overlay("tutorial",
                Ui.Dim(),
                TutorialCard.Build(strip.At(TutorialPopupMain.StripRest, 0), dots, Ui.Button("close").Width(320))
                    .With(new SwipeController()),
                Arrow("left", Icon.Left).At(-ArrowReach, 0),
                Arrow("right", Icon.Right).At(ArrowReach, 0))
            .With(new TutorialPopupMain { Sprites = pages });
    }

    // The popup scales the arrows itself.
    private static SceneObject Arrow(string name, Icon icon) =>
        Ui.IconButton(name, icon, Tone.Gold, ArrowSize).Set<ControlLook>(look => look.Swells = false);

    private static SceneObject Dot(Illustration page, int index)
    {
        var mark = Ui.Shape("mark", Skin.Knob).Size(48);
        return Ui.Group($"dot {index}", Ui.Shape("hole", Skin.Circle).Tint(Palette.PaperShade).Size(28), mark)
            .Size(52, 72).Switchable(mark);
    }
}
