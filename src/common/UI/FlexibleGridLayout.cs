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

    public int Rows { get; set; }

    public int Columns { get; set; }

    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    public FitType Fit { get; set; }

    /// <summary>Whether the cells' width is computed instead of given.</summary>
    public bool FitX { get; set; }

    /// <summary>Whether the cells' height is computed instead of given.</summary>
    public bool FitY { get; set; }

    // The cells adapt to the rectangle, never the other way round.
    protected override float Measure(Axis axis) => 0;

    protected override void Arrange(Axis axis)
    {
        CountCells();
        var horizontal = axis == Axis.Horizontal;
        if (horizontal && FitX)
        {
            CellSize = CellSize with { X = CellLength(Rect.Width, Columns, Spacing.X, Padding.Left, Padding.Right) };
        }
        else if (!horizontal && FitY)
        {
            CellSize = CellSize with { Y = CellLength(Rect.Height, Rows, Spacing.Y, Padding.Top, Padding.Bottom) };
        }

        for (var index = 0; index < Items.Count; index++)
        {
            var cell = horizontal ? index % Columns : index / Columns;
            Place(index, axis, cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    /// <summary>Each cell gives up whole units of the padding.</summary>
    private static float CellLength(float length, int cells, float gap, float before, float after) =>
        length / cells - gap / cells * (cells - 1) - (int)before / cells - (int)after / cells;

    private void CountCells()
    {
        if (Fit is FitType.Uniform or FitType.Width or FitType.Height)
        {
            FitX = FitY = true;
            Rows = Columns = (int)MathF.Ceiling(MathF.Sqrt(Items.Count));
        }

        (Rows, Columns) = (Math.Max(1, Rows), Math.Max(1, Columns));
        if (Fit is FitType.Width or FitType.FixedColumns)
        {
            Rows = (Items.Count + Columns - 1) / Columns;
        }
        else if (Fit is FitType.Height or FitType.FixedRows)
        {
            Columns = (Items.Count + Rows - 1) / Rows;
        }
    }
}
