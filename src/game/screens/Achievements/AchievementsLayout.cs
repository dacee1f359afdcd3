namespace Vantorel.Screens;

/// <summary>The tree of <see cref="AchievementsScreen"/>.</summary>
internal static class AchievementsLayout
{
    public static SceneObject Build() => new SceneObject(nameof(AchievementsScreen)).With(new RectNode(), new AchievementsScreen());
}
