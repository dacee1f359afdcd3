namespace Vantorel.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as there is room for.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// Where the block of cells lies when there is room to spare: (0, 0) is bottom left, (1, 1) top right.
    /// </summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 1);

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    protected override float Measure(Axis axis) =>
        axis == Axis.Horizontal && Columns == 0 ? Items.Count * Pitch.X - Spacing.X : Extent(axis);

    protected override void Arrange(Axis axis)
    {
        var horizontal = axis == Axis.Horizontal;
        var start = (Room(axis) - Extent(axis)) * (horizontal ? Alignment.X : 1 - Alignment.Y);
        var columns = ColumnCount;
        for (var index = 0; index < Items.Count; index++)
        {
            var cell = horizontal ? index % columns : index / columns;
            Place(index, axis, start + cell * Pitch[(int)axis], CellSize[(int)axis]);
        }
    }

    private float Extent(Axis axis)
    {
        var cells = axis == Axis.Horizontal ? ColumnCount : (Items.Count + ColumnCount - 1) / ColumnCount;
        return cells * Pitch[(int)axis] - Spacing[(int)axis];
    }
}
