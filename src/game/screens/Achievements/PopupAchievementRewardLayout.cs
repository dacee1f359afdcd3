/*
 * Puts a RectNode and the popup's component on one object named after the class.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupAchievementReward"/>.</summary>
internal static class PopupAchievementRewardLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupAchievementReward)).With(new RectNode(), new PopupAchievementReward());
}
