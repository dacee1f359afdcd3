namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupYesNoScreen"/>.</summary>
internal static class PopupYesNoLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupYesNoScreen)).With(new RectNode(), new PopupYesNoScreen());
}
