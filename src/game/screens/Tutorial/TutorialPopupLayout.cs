namespace Vantorel.Screens;

/// <summary>The tree of <see cref="TutorialPopup"/>.</summary>
internal static class TutorialPopupLayout
{
    public static SceneObject Build() => new SceneObject(nameof(TutorialPopup)).With(new RectNode(), new TutorialPopup());
}
