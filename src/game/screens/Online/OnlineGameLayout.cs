namespace Vantorel.Screens;

/// <summary>The tree of <see cref="OnlineGameScreen"/>.</summary>
internal static class OnlineGameLayout
{
    public static SceneObject Build() => new SceneObject(nameof(OnlineGameScreen)).With(new RectNode(), new OnlineGameScreen());
}
