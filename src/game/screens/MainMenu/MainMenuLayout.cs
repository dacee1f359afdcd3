namespace Vantorel.Screens;

/// <summary>The tree of <see cref="MainMenuScreen"/>.</summary>
internal static class MainMenuLayout
{
    public static SceneObject Build() => new SceneObject(nameof(MainMenuScreen)).With(new RectNode(), new MainMenuScreen());
}
