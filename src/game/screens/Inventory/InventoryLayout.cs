namespace Vantorel.Screens;

/// <summary>The tree of <see cref="InventoryScreen"/>.</summary>
internal static class InventoryLayout
{
    public static SceneObject Build() => new SceneObject(nameof(InventoryScreen)).With(new RectNode(), new InventoryScreen());
}
