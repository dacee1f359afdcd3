namespace Vantorel.Screens;

/// <summary>
/// Says where a widget stands in its parent, which takes it out of the parent's row or column. Margins count inwards
/// from the edge that is named; x and y count right and up from the middle.
/// </summary>
public static partial class Placing
{
    private const float Middle = 0.5f;

    public static SceneObject At(this SceneObject node, float x, float y) => node.Pinned(Middle, Middle, x, y);

    public static SceneObject Top(this SceneObject node, float margin, float x = 0) =>
        node.Pinned(Middle, 1, x, -margin);

    public static SceneObject Bottom(this SceneObject node, float margin, float x = 0) =>
        node.Pinned(Middle, 0, x, margin);

    public static SceneObject Left(this SceneObject node, float margin, float y = 0) =>
        node.Pinned(0, Middle, margin, y);

    public static SceneObject Right(this SceneObject node, float margin, float y = 0) =>
        node.Pinned(1, Middle, -margin, y);

    public static SceneObject TopLeft(this SceneObject node, float left, float top) => node.Pinned(0, 1, left, -top);

    public static SceneObject TopRight(this SceneObject node, float right, float top) =>
        node.Pinned(1, 1, -right, -top);

    public static SceneObject BottomLeft(this SceneObject node, float left, float bottom) =>
        node.Pinned(0, 0, left, bottom);

    public static SceneObject BottomRight(this SceneObject node, float right, float bottom) =>
        node.Pinned(1, 0, -right, bottom);

    public static SceneObject Stretch(this SceneObject node, float margin = 0) =>
        node.Stretch(margin, margin, margin, margin);

    public static SceneObject Stretch(this SceneObject node, float left, float bottom, float right, float top)
    {
        node.Floating().Rect.Stretch(left, bottom, right, top);
        return node;
    }

    /// <summary>Fills a page below its title; <paramref name="top"/> makes room for tabs or a row of filters.</summary>
    public static SceneObject InPage(this SceneObject node, float side = 160, float top = 0) =>
        node.Stretch(side, Space.Large, side, 168 + top);

    /// <summary>A band along the top edge, <paramref name="inset"/> short of both sides.</summary>
    public static SceneObject AlongTop(this SceneObject node, float height, float margin = 0, float inset = 0) =>
        node.Top(margin).Height(height).Spanning(Axis.Horizontal, inset);

    public static SceneObject AlongBottom(this SceneObject node, float height, float margin = 0, float inset = 0) =>
        node.Bottom(margin).Height(height).Spanning(Axis.Horizontal, inset);

    public static SceneObject AlongRight(this SceneObject node, float width, float margin = 0, float inset = 0) =>
        node.Right(margin).Width(width).Spanning(Axis.Vertical, inset);

    /// <summary>A band across the middle.</summary>
    public static SceneObject Across(this SceneObject node, float height, float margin = 0) =>
        node.At(0, 0).Height(height).Spanning(Axis.Horizontal, margin);

    /// <summary>Fills the part of the parent between two shares of its size.</summary>
    public static SceneObject Anchored(this SceneObject node, Vector2 min, Vector2 max)
    {
        var rect = node.Stretch().Rect;
        (rect.AnchorMin, rect.AnchorMax) = (min, max);
        return node;
    }

    /// <summary>
    /// After placing: the share of the widget that stands at its place, and that it turns and scales about.
    /// </summary>
    public static SceneObject Pivoted(this SceneObject node, float x, float y) =>
        node.Set<RectNode>(rect => rect.Pivot = new Vector2(x, y));

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    private static SceneObject Floating(this SceneObject node)
    {
        node.Ensure<RectNode>();
        node.Ensure<LayoutItem>().Floats = true;
        return node;
    }

    private static SceneObject Pinned(this SceneObject node, float anchorX, float anchorY, float x, float y)
    {
        var rect = node.Floating().Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(anchorX, anchorY);
        rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    private static SceneObject Spanning(this SceneObject node, Axis axis, float inset)
    {
        var rect = node.Rect;
        rect.AnchorMin = rect.AnchorMin.WithElement((int)axis, 0);
        rect.AnchorMax = rect.AnchorMax.WithElement((int)axis, 1);
        rect.ExtraSize = rect.ExtraSize.WithElement((int)axis, -2 * inset);
        return node;
    }
}
