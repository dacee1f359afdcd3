namespace Vantorel.Engine;

/// <summary>
/// Places its object's active children, except those that float or are stretched by their anchors. A child is touched
/// only when its place changes, so in between it can be tweened or dragged.
/// </summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    private static readonly Vector2 TopLeft = Vector2.UnitY;

    private readonly List<RectNode> items = [];
    private readonly List<Placement>[] placements = [[], []];

    public Insets Padding { get; set; }

    public float PreferredWidth => Preferred(Axis.Horizontal);

    public float PreferredHeight => Preferred(Axis.Vertical);

    /// <summary>The children to place, in order.</summary>
    protected IReadOnlyList<RectNode> Items => items;

    /// <summary>Has the next layout put every child back in its place, wherever it has been moved to.</summary>
    public void Rearrange() => Array.ForEach(placements, placed => placed.Clear());

    internal void Run(Axis axis)
    {
        Gather();
        var placed = placements[(int)axis];
        if (placed.Count > items.Count)
            placed.RemoveRange(items.Count, placed.Count - items.Count);

        while (placed.Count < items.Count)
            placed.Add(default);

        if (items.Count > 0)
            Arrange(axis);
    }

    /// <summary>The room that the children need, without the padding.</summary>
    protected abstract float Measure(Axis axis);

    /// <summary>
    /// Calls <see cref="Place"/> for each of the <see cref="Items"/>, of which there is at least one.
    /// </summary>
    protected abstract void Arrange(Axis axis);

    /// <summary>The room inside the padding.</summary>
    protected float Room(Axis axis) => (Rect.Size - Padding.Total)[(int)axis];

    /// <summary>Gives an item its size, and its distance from the left or the top edge of the padding.</summary>
    protected void Place(int index, Axis axis, float start, float size)
    {
        var item = items[index];
        var horizontal = axis == Axis.Horizontal;
        var position = horizontal
            ? Padding.Left + start + size * item.Pivot.X
            : -(Padding.Top + start + size * (1 - item.Pivot.Y));
        var placement = new Placement(item, position, size);
        if (placements[(int)axis][index] != placement || item.AnchorMin != TopLeft)
        {
            placements[(int)axis][index] = placement;
            item.AnchorMin = item.AnchorMin.WithElement((int)axis, TopLeft[(int)axis]);
            item.AnchorMax = item.AnchorMin;
            item.ExtraSize = item.ExtraSize.WithElement((int)axis, size);
            item.AnchoredPosition = item.AnchoredPosition.WithElement((int)axis, position);
        }
    }

    protected override void OnEnable() => Rearrange();

    private float Preferred(Axis axis)
    {
        Gather();
        return Padding.Total[(int)axis] + (items.Count == 0 ? 0 : Measure(axis));
    }

    private void Gather()
    {
        items.Clear();
        for (var index = 0; index < Object.Children.Count; index++)
        {
            if (Layout.Flows(Object.Children[index]))
                items.Add(Object.Children[index].Rect);
        }
    }

    private readonly record struct Placement(RectNode? Item, float Position, float Size);
}
