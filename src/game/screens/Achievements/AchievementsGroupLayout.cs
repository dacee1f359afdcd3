/*
 * Builds the screen's object, named after its class, with a RectNode and the screen component.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="AchievementsGroupScreen"/>.</summary>
internal static class AchievementsGroupLayout
{
    public static SceneObject Build() => new SceneObject(nameof(AchievementsGroupScreen)).With(new RectNode(), new AchievementsGroupScreen());
}
