namespace Vantorel.Screens;

/// <summary>The tree of <see cref="VotingScreen"/>.</summary>
internal static class VotingLayout
{
    public static SceneObject Build() => new SceneObject(nameof(VotingScreen)).With(new RectNode(), new VotingScreen());
}
