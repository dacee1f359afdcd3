namespace Vantorel.Engine;

/// <summary>Sizes and places the interface before each frame is drawn: first all widths, then all heights.</summary>
public static class Layout
{
    /// <summary>Lays a tree out at once, with the groups that hold it, for code that needs the result now.</summary>
    public static void Now(SceneObject node)
    {
        while (IsGrouped(node))
            node = node.Parent!;

        Arrange(node);
    }

    internal static void Run()
    {
        for (var index = 0; index < Scenes.Roots.Count; index++)
        {
            if (Scenes.Roots[index] is { IsShown: true } root)
                Stage.Guard(root, ArrangeInterfaces);
        }
    }

    internal static Sizing SizingOf(SceneObject node, Axis axis) => ItemOf(node)?.Along(axis) ?? Sizing.Fixed;

    internal static LayoutItem? ItemOf(SceneObject node) =>
        node.Find<LayoutItem>() is { Enabled: true } item ? item : null;

    /// <summary>Whether a group on the parent would place this element.</summary>
    internal static bool Flows(SceneObject node) =>
        node is { Active: true, IsMarked: false, HasRect: true } &&
        node.Rect.AnchorMin == node.Rect.AnchorMax && ItemOf(node) is not { Floats: true };

    /// <summary>Whether the element's size on this axis follows its content.</summary>
    internal static bool Fits(SceneObject node, Axis axis) => SizingOf(node, axis) switch
    {
        Sizing.Fit => IsFree(node, axis),
        Sizing.Fill => IsFree(node, axis) && !IsGrouped(node),
        _ => false,
    };

    /// <summary>The size that an element asks for.</summary>
    internal static float Measure(SceneObject node, Axis axis)
    {
        if (ItemOf(node) is not { } item || item.Along(axis) == Sizing.Fixed)
            return node.Rect.Size[(int)axis];

        var content = node.Find<IMeasurable>();
        var needed = content is null ? 0 : axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight;
        return MathF.Min(MathF.Max(needed, item.MinSize[(int)axis]), item.MaxSize[(int)axis]);
    }

    private static bool IsFree(SceneObject node, Axis axis) =>
        node.Rect.AnchorMin[(int)axis] == node.Rect.AnchorMax[(int)axis];

    private static bool IsGrouped(SceneObject node) =>
        node.Parent?.Find<LayoutGroup>() is { Enabled: true } && Flows(node);

    private static void ArrangeInterfaces(SceneObject node)
    {
        if (node.HasRect)
        {
            Arrange(node);
            return;
        }

        // Looking through a whole world for a rectangle would cost more than the layout itself.
        var layers = InterfaceLayer.BackToFront();
        for (var index = 0; index < layers.Count; index++)
        {
            if (layers[index] is InterfaceRoot root && root.Object.IsWithin(node))
                Arrange(root.Object);
        }
    }

    private static void Arrange(SceneObject node)
    {
        Arrange(node, Axis.Horizontal);
        Arrange(node, Axis.Vertical);
    }

    private static void Arrange(SceneObject node, Axis axis)
    {
        if (node.HasRect && Fits(node, axis) && !IsGrouped(node))
            node.Rect.ExtraSize = node.Rect.ExtraSize.WithElement((int)axis, Measure(node, axis));

        if (node.Find<LayoutGroup>() is { Enabled: true } group)
            group.Run(axis);

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { Active: true, IsMarked: false } child)
                Arrange(child, axis);
        }

        if (axis == Axis.Vertical)
            node.Find<ScrollView>()?.Settle();
    }
}
