namespace Tamsel.UI;

/// <summary>A grid whose rows, columns and cell size follow from the number of its active children.</summary>
public sealed class FlexibleGridLayout : LayoutGroup
{
    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
    }

    public int rows { get; set; }

    public int columns { get; set; }

    public Vector2 cellSize { get; set; }

    public Vector2 spacing { get; set; }

    public FitType fitType { get; set; }

    /// <summary>Whether the cells' width is computed instead of given.</summary>
    public bool fitX { get; set; }

    /// <summary>Whether the cells' height is computed instead of given.</summary>
    public bool fitY { get; set; }

    // The cells adapt to the rectangle, never the other way round.
    protected override float Measure(Axis axis) => 0;

    protected override void Arrange(Axis axis)
    {
        CountCells();
        var horizontal = axis == Axis.Horizontal;
        if (horizontal && fitX)
            cellSize = cellSize with { X = CellLength(Rect.Width, columns, spacing.X, Padding.Left, Padding.Right) };
        else if (!horizontal && fitY)
            cellSize = cellSize with { Y = CellLength(Rect.Height, rows, spacing.Y, Padding.Top, Padding.Bottom) };

        for (var index = 0; index < Items.Count; index++)
        {
            var cell = horizontal ? index % columns : index / columns;
            Place(index, axis, cell * (cellSize + spacing)[(int)axis], cellSize[(int)axis]);
        }
    }

    /// <summary>Each cell gives up whole units of the padding.</summary>
    private static float CellLength(float length, int cells, float gap, float before, float after) =>
        length / cells - gap / cells * (cells - 1) - (int)before / cells - (int)after / cells;

    private void CountCells()
    {
        if (fitType is FitType.Uniform or FitType.Width or FitType.Height)
        {
            fitX = fitY = true;
            rows = columns = (int)MathF.Ceiling(MathF.Sqrt(Items.Count));
        }

        (rows, columns) = (Math.Max(1, rows), Math.Max(1, columns));
        if (fitType is FitType.Width or FitType.FixedColumns)
            rows = (Items.Count + columns - 1) / columns;
        else if (fitType is FitType.Height or FitType.FixedRows)
            columns = (Items.Count + rows - 1) / rows;
    }
}
