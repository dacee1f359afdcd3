namespace Vantorel.Engine;

/// <summary>How brightly the point lights shine on each cell of a coarse grid over the screen's view.</summary>
internal sealed class LightMap
{
    public const int Columns = 192 + 2 * Rim;
    public const int Rows = 108 + 2 * Rim;

    /// <summary>Spare cells round the view, for the grid's snapping and for the blur.</summary>
    private const int Rim = 4;

    /// <summary>A wall's light is measured this far in front of it, clear of its own shadow.</summary>
    private const float StandOff = 0.04f;

    /// <summary>The rows are shared out in this many bands, which are lit at once.</summary>
    private const int Bands = 12;

    /// <summary>As many as finish the lighting while the ground is painted: more only cost their waking.</summary>
    private const int Helpers = 4;

    private readonly float[] cells = new float[Columns * Rows];
    private readonly float[] spare = new float[Columns * Rows];
    private readonly List<PointLight> lights = [];
    private readonly SharedLoop lighting;
    private float cellSize;

    /// <param name="afterwards">Called on a worker once the grid is lit and softened, before adding ends.</param>
    public LightMap(Action? afterwards = null) =>
        lighting = new SharedLoop(Bands, LightBand, Helpers, () =>
        {
            Soften();
            afterwards?.Invoke();
        });

    /// <summary>The part of the world that the grid covers.</summary>
    public Box Area { get; private set; }

    /// <summary>Row by row from the bottom, each from 0 to 1.</summary>
    public ReadOnlySpan<float> Cells => cells;

    public void Clear(Box view)
    {
        EndAdding();

        // The grid is fixed to the world, or the edges of shadows would crawl as the camera moves.
        cellSize = view.Height / (Rows - 2 * Rim);
        var corner = (Vector2.Round(view.Min / cellSize) - new Vector2(Rim)) * cellSize;
        Area = new Box(corner, new Vector2(Columns, Rows) * cellSize);
        Array.Clear(cells);
    }

    /// <summary>
    /// Starts adding, on other threads, the light of those lamps that shine into the cleared grid. Until
    /// <see cref="EndAdding"/> the lamps and walls must stay as they are.
    /// </summary>
    public void BeginAdding(List<Light> candidates)
    {
        foreach (var light in candidates)
        {
            if (light is PointLight point && point.Area.Overlaps(Area))
                lights.Add(point);
        }

        lighting.Start();
    }

    /// <summary>Helps with what is left of the adding, and returns when it and the softening are done.</summary>
    public void EndAdding()
    {
        try
        {
            lighting.Finish();
        }
        finally
        {
            lights.Clear();
        }
    }

    /// <summary>Softens the grid across its rows, twice, after each band has softened its own along them.</summary>
    private void Soften()
    {
        Blur(cells, spare, Columns);
        Blur(spare, cells, Columns);
    }

    /// <summary>Softens the rows of a band along themselves, twice.</summary>
    private void SoftenAlong((int Bottom, int Top) rows)
    {
        for (var row = rows.Bottom; row < rows.Top; row++)
        {
            var line = cells.AsSpan(row * Columns, Columns);
            var scratch = spare.AsSpan(row * Columns, Columns);
            Blur(line, scratch, 1);
            Blur(scratch, line, 1);
        }
    }

    /// <summary>Mixes each cell with those a stride away on either side; the outermost are copied.</summary>
    private static void Blur(ReadOnlySpan<float> source, Span<float> target, int stride)
    {
        var last = source.Length - stride - Vector<float>.Count;
        for (var index = stride; index < last; index += Vector<float>.Count)
            Mix(source, target, stride, index);

        Mix(source, target, stride, last);
        source[..stride].CopyTo(target);
        source[^stride..].CopyTo(target[^stride..]);
    }

    private static void Mix(ReadOnlySpan<float> source, Span<float> target, int stride, int index)
    {
        var sides = new Vector<float>(source[(index - stride)..]) + new Vector<float>(source[(index + stride)..]);
        (sides * 0.25f + new Vector<float>(source[index..]) * 0.5f).CopyTo(target[index..]);
    }

    private void LightBand(int band)
    {
        var rows = (Bottom: band * Rows / Bands, Top: (band + 1) * Rows / Bands);
        foreach (var light in lights)
        {
            var (left, bottom, right, top) = CellsIn(light.Area, rows);
            for (var row = bottom; row < top; row++)
            {
                for (var column = left; column < right; column++)
                    Brighten(column, row, light.Intensity * light.OnFloor(CentreOf(column, row)));
            }

            foreach (var wall in light.Walls)
                AddWall(light, wall, rows);
        }

        SoftenAlong(rows);
    }

    /// <summary>
    /// Carries the light at a wall's foot over the wall's own picture, which lies behind its outline.
    /// </summary>
    private void AddWall(PointLight light, ShadowEdge wall, (int Bottom, int Top) rows)
    {
        var length = Vector2.Distance(wall.From, wall.To);
        var along = (wall.To - wall.From) / length;
        var away = new Vector2(-along.Y, along.X);
        if (Vector2.Dot(away, wall.From - light.Origin) < 0)
            away = -away;

        // A face stands upright on the screen, however its foot slants.
        var faceDepth = wall.FaceHeight * away.Y;
        var depth = MathF.Max(wall.Thickness, faceDepth);
        var rise = faceDepth > wall.Thickness ? Vector2.UnitY / away.Y : away;
        var lean = Vector2.Dot(rise, along);
        var (before, after) = (Overrun(light, wall, wall.From, away), Overrun(light, wall, wall.To, away));
        var (first, last) = (wall.From - along * before, wall.To + along * after);
        var (min, max) = (Vector2.Min(first, last), Vector2.Max(first, last));
        var band = Box.Between(Vector2.Min(min, min + rise * depth), Vector2.Max(max, max + rise * depth));
        var (left, bottom, right, top) = CellsIn(band.Grown(cellSize), rows);
        for (var row = bottom; row < top; row++)
        {
            for (var column = left; column < right; column++)
            {
                var offset = CentreOf(column, row) - wall.From;
                var behind = Vector2.Dot(offset, away);
                var run = Vector2.Dot(offset, along) - lean * behind;
                var inside = MathF.Min(depth - behind, MathF.Min(before + run, length + after - run));
                if (behind > -cellSize && inside > 0)
                {
                    var inset = MathF.Min(2 * StandOff, length / 2);
                    var foot = wall.From + along * Math.Clamp(run, inset, length - inset) - away * StandOff;
                    Brighten(column, row, light.Intensity * light.OnUpright(foot) * MathF.Min(1, inside / cellSize));
                }
            }
        }
    }

    /// <summary>How far a wall's light runs on past one end: over the other wall's top in a room's corner.</summary>
    private float Overrun(PointLight light, ShadowEdge wall, Vector2 end, Vector2 away)
    {
        foreach (var other in light.Walls)
        {
            if (TurnsInwards(other.From, other.To) || TurnsInwards(other.To, other.From))
                return wall.Thickness;
        }

        return cellSize;

        bool TurnsInwards(Vector2 near, Vector2 far) =>
            Vector2.Distance(near, end) < StandOff && Vector2.Dot(far - near, away) < -StandOff;
    }

    private void Brighten(int column, int row, float brightness)
    {
        ref var cell = ref cells[row * Columns + column];
        if (brightness > cell)
            cell = MathF.Min(1, brightness);
    }

    private Vector2 CentreOf(int column, int row) => Area.Min + new Vector2(column + 0.5f, row + 0.5f) * cellSize;

    /// <summary>The cells that a box covers within a band of rows.</summary>
    private (int Left, int Bottom, int Right, int Top) CellsIn(Box box, (int Bottom, int Top) rows)
    {
        var (least, limit) = (new Vector2(0, rows.Bottom), new Vector2(Columns, rows.Top));
        var min = Vector2.Clamp((box.Min - Area.Min) / cellSize, least, limit);
        var max = Vector2.Clamp((box.Max - Area.Min) / cellSize + Vector2.One, least, limit);
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
