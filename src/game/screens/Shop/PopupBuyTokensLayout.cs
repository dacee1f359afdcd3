/*
 * Builds the token offer's root object, named after its screen class, with a RectNode and the
 * screen.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupBuyTokensScreen"/>.</summary>
internal static class PopupBuyTokensLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupBuyTokensScreen)).With(new RectNode(), new PopupBuyTokensScreen());
}
