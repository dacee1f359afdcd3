/*
 * Creates one object, named after the screen's class, that carries a RectNode and the screen.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupNewAchievementScreen"/>.</summary>
internal static class PopupNewAchievementLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupNewAchievementScreen)).With(new RectNode(), new PopupNewAchievementScreen());
}
