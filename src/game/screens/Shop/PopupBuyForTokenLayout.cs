/*
 * Builds the popup's root object, named after its screen class, with a RectNode and the screen on
 * it.
 */
namespace Vantorel.Screens;

/// <summary>The tree of <see cref="PopupBuyForTokenScreen"/>.</summary>
internal static class PopupBuyForTokenLayout
{
    public static SceneObject Build() => new SceneObject(nameof(PopupBuyForTokenScreen)).With(new RectNode(), new PopupBuyForTokenScreen());
}
