namespace Vantorel.Screens;

/// <summary>The tree of <see cref="ShopScreen"/>.</summary>
internal static class ShopLayout
{
    public static SceneObject Build() => new SceneObject(nameof(ShopScreen)).With(new RectNode(), new ShopScreen());
}
