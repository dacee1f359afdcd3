namespace Vantorel.Screens;

/// <summary>The tree of <see cref="FindGameScreen"/>.</summary>
internal static class FindGameLayout
{
    public static SceneObject Build() => new SceneObject(nameof(FindGameScreen)).With(new RectNode(), new FindGameScreen());
}
