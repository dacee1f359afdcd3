/*
 * Builds the paged tutorial's root object, named after its class, with a RectNode and the
 * behavior.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="TutorialPopupMain"/>.</summary>
internal static class TutorialPopupMainLayout
{
    public static SceneObject Build() => new SceneObject(nameof(TutorialPopupMain)).With(new RectNode(), new TutorialPopupMain());
}
