namespace Vantorel.Screens;

// How large a widget is, and how a row, a column or a grid spaces its children.
public static partial class Placing
{
    public static SceneObject Size(this SceneObject node, float side) => node.Size(side, side);

    public static SceneObject Size(this SceneObject node, float width, float height) =>
        node.Width(width).Height(height);

    public static SceneObject Width(this SceneObject node, float width)
    {
        var rect = node.Ensure<RectNode>();
        rect.ExtraSize = rect.ExtraSize with { X = width };
        node.Find<LayoutItem>()?.Width = Sizing.Fixed;
        return node;
    }

    public static SceneObject Height(this SceneObject node, float height)
    {
        var rect = node.Ensure<RectNode>();
        rect.ExtraSize = rect.ExtraSize with { Y = height };
        node.Find<LayoutItem>()?.Height = Sizing.Fixed;
        return node;
    }

    /// <summary>Takes the room that its row or column has left, shared by weight with the others that do.</summary>
    public static SceneObject Fill(this SceneObject node, float weight = 1) =>
        node.FillWidth(weight).FillHeight(weight);

    /// <inheritdoc cref="Fill"/>
    public static SceneObject FillWidth(this SceneObject node, float weight = 1) =>
        node.Sized(item => (item.Width, item.Weight) = (Sizing.Fill, weight));

    /// <inheritdoc cref="Fill"/>
    public static SceneObject FillHeight(this SceneObject node, float weight = 1) =>
        node.Sized(item => (item.Height, item.Weight) = (Sizing.Fill, weight));

    /// <summary>Is just as large as its text or its children.</summary>
    public static SceneObject Fit(this SceneObject node) => node.FitWidth().FitHeight();

    public static SceneObject FitWidth(this SceneObject node) => node.Sized(item => item.Width = Sizing.Fit);

    public static SceneObject FitHeight(this SceneObject node) => node.Sized(item => item.Height = Sizing.Fit);

    /// <summary>The least that fitting gives.</summary>
    public static SceneObject AtLeast(this SceneObject node, float width, float height) =>
        node.Sized(item => item.MinSize = new Vector2(width, height));

    /// <summary>The most that fitting gives.</summary>
    public static SceneObject AtMost(this SceneObject node, float width, float height = float.PositiveInfinity) =>
        node.Sized(item => item.MaxSize = new Vector2(width, height));

    /// <summary>Has a card, a panel or a well line its children up from left to right.</summary>
    public static SceneObject AsRow(this SceneObject node) =>
        node.Set<StackLayout>(stack => stack.Direction = Axis.Horizontal);

    public static SceneObject Gap(this SceneObject node, float gap) => node.Find<GridLayout>() is not null
        ? node.Set<GridLayout>(grid => grid.Spacing = new Vector2(gap))
        : node.Set<StackLayout>(stack => stack.Spacing = gap);

    public static SceneObject Pad(this SceneObject node, float all) => node.Pad(new Insets(all));

    public static SceneObject Pad(this SceneObject node, float horizontal, float vertical) =>
        node.Pad(new Insets(horizontal, vertical));

    public static SceneObject Pad(this SceneObject node, Insets padding) =>
        node.Set<LayoutGroup>(group => group.Padding = padding);

    /// <summary>Moves a label's text, or a group's children, to this side.</summary>
    public static SceneObject AlignLeft(this SceneObject node) =>
        node.Aligned(Axis.Horizontal, 0, label => label.Alignment = TextAlignment.Left);

    /// <inheritdoc cref="AlignLeft"/>
    public static SceneObject AlignRight(this SceneObject node) =>
        node.Aligned(Axis.Horizontal, 1, label => label.Alignment = TextAlignment.Right);

    /// <inheritdoc cref="AlignLeft"/>
    public static SceneObject AlignTop(this SceneObject node) =>
        node.Aligned(Axis.Vertical, 1, label => label.VerticalAlignment = VerticalAlignment.Top);

    /// <inheritdoc cref="AlignLeft"/>
    public static SceneObject AlignBottom(this SceneObject node) =>
        node.Aligned(Axis.Vertical, 0, label => label.VerticalAlignment = VerticalAlignment.Bottom);

    private static SceneObject Sized(this SceneObject node, Action<LayoutItem> change)
    {
        change(node.Ensure<LayoutItem>());
        return node;
    }

    private static SceneObject Aligned(this SceneObject node, Axis axis, float share, Action<Label> alignText) =>
        node.Find<LayoutGroup>() switch
        {
            StackLayout =>
                node.Set<StackLayout>(stack => stack.Alignment = stack.Alignment.WithElement((int)axis, share)),
            GridLayout => node.Set<GridLayout>(grid => grid.Alignment = grid.Alignment.WithElement((int)axis, share)),
            _ => node.Lettered(alignText),
        };
}
