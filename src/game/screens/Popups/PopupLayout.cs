namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupScreen"/>.</summary>
internal static class PopupLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupScreen)).With(new RectNode(), new PopupScreen());
}
