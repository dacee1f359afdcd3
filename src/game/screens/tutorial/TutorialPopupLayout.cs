/*
 * Builds the popup's tree with the node names that the control paths in TutorialPopup expect, and
 * hands it the pictures of both roles, since some impostor hints borrow a crew picture.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="TutorialPopup"/>.</summary>
internal static class TutorialPopupLayout
{
    public static SceneObject Build() =>
        Ui.Overlay("hint",
                Ui.Dim("fade"),
                TutorialCard.Build(TutorialCard.Picture("picture"), NoMore(), Ui.Button("confirm").Width(320))
                    .Adopt(Ui.Caption("state").Inactive())
                    .With(new AlphaGroup()))
            .With(new TutorialPopup { Sprites = [.. CrewPictures.All(), .. ImpostorPictures.All()] });

    private static SceneObject NoMore()
    {
        var toggle = Ui.Toggle("no more").Set<ControlLook>(look => look.Swells = false);
        // Moved from the toggle into the column, which makes its path no more/words/label.
        var label = toggle.Child("label").FontSize(30).Bold();
        return toggle.Adopt(Ui.Column("words", label, Ui.Caption("note").FontSize(TextSize.Least).AlignLeft()).Gap(0));
    }
}
