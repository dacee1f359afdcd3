namespace Vantorel.Battle.Map;

/// <summary>Repeats an upright picture along a slanting edge: a wall's face, a railing, the hull's side.</summary>
internal sealed class StripRenderer : Renderer
{
    /// <summary>Left off at the bottom, where smoothing would bring the picture's top row round again.</summary>
    private const float Hem = 0.02f;

    public required Edge Edge { get; init; }

    public required Picture Picture { get; init; }

    /// <summary>How far the picture's top lies above the edge.</summary>
    public required float Top { get; init; }

    public override Box Bounds => Strip.Transformed(Slant);

    private Box Strip => new(0, Top - Picture.WorldSize.Y + Hem, Edge.Length, Picture.WorldSize.Y - Hem);

    private Matrix3x2 Slant
    {
        get
        {
            var (left, right) = Edge.IsNear ? Edge : new Edge(Edge.To, Edge.From);
            var along = Vector2.Normalize(right - left);
            return new Matrix3x2(along.X, along.Y, 0, 1, left.X, left.Y);
        }
    }

    protected override void Draw(Painter painter)
    {
        painter.Transform = Slant * painter.Transform;
        painter.Tile(Picture, Strip, Picture.WorldSize);
    }
}
