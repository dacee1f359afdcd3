namespace Vantorel.Screens;

/// <summary>The tree of <see cref="CreateGameScreen"/>.</summary>
internal static class CreateGameLayout
{
    public static SceneObject Build() => new SceneObject(nameof(CreateGameScreen)).With(new RectNode(), new CreateGameScreen());
}
