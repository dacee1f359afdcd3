namespace Vantorel.Screens;

/// <summary>The tree of <see cref="ChangeNameScreen"/>.</summary>
internal static class ChangeNameLayout
{
    public static SceneObject Build() => new SceneObject(nameof(ChangeNameScreen)).With(new RectNode(), new ChangeNameScreen());
}
