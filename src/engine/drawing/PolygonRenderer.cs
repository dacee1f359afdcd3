using SkiaSharp;

namespace Vantorel.Engine;

/// <summary>Shows a polygon, filled with a colour or a repeating picture, or outlined, or an open line.</summary>
public sealed class PolygonRenderer : Renderer
{
    private Box extent;
    [NotCopied] private SKPath? path;

    /// <summary>The corners in the object's own space. To change one, assign the whole list again.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            extent = value.Count == 0
                ? default
                : Box.Between(value.Aggregate(Vector2.Min), value.Aggregate(Vector2.Max));
            ForgetPath();
        }
    } = [];

    /// <summary>Outlines inside the polygon that are left unfilled. They may touch, but not overlap.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Holes
    {
        get;
        set
        {
            field = value;
            ForgetPath();
        }
    } = [];

    public Color Fill { get; set; } = Color.Clear;

    /// <summary>Repeated at its own size from the object's origin, in place of <see cref="Fill"/>.</summary>
    public Picture? Pattern { get; set; }

    public Color Stroke { get; set; } = Color.Clear;

    public float StrokeWidth { get; set; }

    /// <summary>Whether the outline returns from the last point to the first.</summary>
    public bool Closed { get; set; } = true;

    public override Box Bounds => extent.Grown(StrokeWidth / 2);

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count > 2 && (Pattern is not null || Fill.A > 0))
            painter.FillShape(path ??= BuildPath(), Pattern, Fill);

        if (Stroke.A > 0 && StrokeWidth > 0)
            painter.Stroke(Points, Closed, Stroke, StrokeWidth);
    }

    protected override void OnDestroy() => ForgetPath();

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var outline in Holes.Prepend(Points))
        {
            var corners = outline.Select(point => Painter.ToCanvas(point * Picture.UnitsPerWorldUnit));
            builder.AddPoly(corners.ToArray(), true);
        }

        return builder.Detach();
    }

    private void ForgetPath()
    {
        path?.Dispose();
        path = null;
    }
}
