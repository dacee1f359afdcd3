/*
 * Builds the shortage popup's root object, named after its screen class, with a RectNode and the
 * screen.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupNotEnoughTokensScreen"/>.</summary>
internal static class PopupNotEnoughTokensLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupNotEnoughTokensScreen)).With(new RectNode(), new PopupNotEnoughTokensScreen());
}
