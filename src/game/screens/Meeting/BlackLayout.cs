namespace Vantorel.Screens;

/// <summary>The tree of <see cref="BlackScreen"/>.</summary>
internal static class BlackLayout
{
    public static SceneObject Build() => new SceneObject(nameof(BlackScreen)).With(new RectNode(), new BlackScreen());
}
