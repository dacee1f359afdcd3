/*
 * Lays a group's children in a run along Direction and aligns each one separately across it.
 * Measure sums sizes and gaps along the run but takes the largest size across it. Arrange deals
 * with one axis per call and hands the stacking axis to ArrangeAlong, which either shares spare
 * room by weight or shifts the whole run by the alignment.
 */
namespace Vantorel.Engine;

/// <summary>A row, from left to right, or a column, from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// Where the children gather when there is room to spare: (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    private float Gaps => Spacing * (Items.Count - 1);

    protected override float Measure(Axis axis)
    {
        var total = 0f;
        for (var index = 0; index < Items.Count; index++)
        {
            var size = Layout.Measure(Items[index].Object, axis);
            total = axis == Direction ? total + size : MathF.Max(total, size);
        }

        return axis == Direction ? total + Gaps : total;
    }

    protected override void Arrange(Axis axis)
    {
        // Alignment.Y counts up from the bottom while a column runs down from the top, so it is
        // flipped: 1 gives a lead of 0, the top.
        var lead = axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y;
        if (axis == Direction)
        {
            ArrangeAlong(lead);
            return;
        }

        for (var index = 0; index < Items.Count; index++)
        {
            var item = Items[index].Object;
            var size = Layout.SizingOf(item, axis) switch
            {
                Sizing.Fill => Room(axis),
                Sizing.Fit => MathF.Min(Room(axis), Layout.Measure(item, axis)),
                _ => Layout.Measure(item, axis),
            };
            Place(index, axis, (Room(axis) - size) * lead, size);
        }
    }

    private void ArrangeAlong(float lead)
    {
        // A stack that is as long as its children ask has nothing to share out.
        var shares = !Layout.Fits(Object, Direction);
        // Both totals must be complete before anything is placed, since a child's share depends on
        // all its siblings.
        var (spare, weights) = (Room(Direction) - Gaps, 0f);
        for (var index = 0; index < Items.Count; index++)
        {
            var weight = shares ? WeightOf(index) : 0;
            weights += weight;
            spare -= weight > 0 ? 0 : Layout.Measure(Items[index].Object, Direction);
        }

        // Weighted children use up the spare room, so alignment matters only without them.
        var start = weights > 0 ? 0 : spare * lead;
        for (var index = 0; index < Items.Count; index++)
        {
            var weight = shares ? WeightOf(index) : 0;
            // With 90 to spare, weights 1 and 2 give 30 and 60; a negative spare gives 0.
            var size = weight > 0
                ? MathF.Max(0, spare) * weight / weights
                : Layout.Measure(Items[index].Object, Direction);
            Place(index, Direction, start, size);
            start += size + Spacing;
        }
    }

    private float WeightOf(int index) =>
        Layout.ItemOf(Items[index].Object) is { } item && item.Along(Direction) == Sizing.Fill ? item.Weight : 0;
}
