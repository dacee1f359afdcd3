namespace Vantorel.Battle.Map;

/// <summary>One side of a counter-clockwise outline, so the inside is on its left.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    private const float Tolerance = 0.001f;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Direction => (To - From) / Length;

    /// <summary>The inside lies below it, so a wall that stands here shows its face.</summary>
    public bool IsFar => To.X < From.X;

    /// <summary>The inside lies above it.</summary>
    public bool IsNear => To.X > From.X;

    public bool PassesRightOf(Vector2 point) =>
        (From.Y > point.Y) != (To.Y > point.Y)
        && point.X < float.Lerp(From.X, To.X, (point.Y - From.Y) / (To.Y - From.Y));

    /// <summary>What is left of this edge when the stretch that it shares with another is taken out.</summary>
    public IEnumerable<Edge> Without(Edge other)
    {
        var direction = Direction;
        if (!IsInLine(other.From) || !IsInLine(other.To))
            return [this];

        var (first, last) = Vector2.Dot(other.To - other.From, direction) > 0 ? other : new Edge(other.To, other.From);
        if (Vector2.Dot(last - From, direction) <= 0 || Vector2.Dot(To - first, direction) <= 0)
            return [this];

        Edge[] ends = [new(From, first), new(last, To)];
        return ends.Where(end => Vector2.Dot(end.To - end.From, direction) > Tolerance);
    }

    private bool IsInLine(Vector2 point) => MathF.Abs(Vector2.Cross(To - From, point - From)) < Tolerance;
}
