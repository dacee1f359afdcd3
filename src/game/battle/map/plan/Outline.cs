namespace Vantorel.Battle.Map;

/// <summary>Geometry of closed outlines.</summary>
public static class Outline
{
    public static IEnumerable<Edge> Edges(Vector2[] corners) =>
        corners.Select((corner, i) => new Edge(corner, corners[(i + 1) % corners.Length]));

    /// <summary>The edges of an outline, less the stretches that they share with any of the others.</summary>
    public static IEnumerable<Edge> EdgesWithout(Vector2[] corners, IEnumerable<Edge> others) =>
        others.Aggregate(Edges(corners), (edges, other) => [.. edges.SelectMany(edge => edge.Without(other))]);

    public static bool Contains(Vector2[] corners, Vector2 point) =>
        int.IsOddInteger(Edges(corners).Count(edge => edge.PassesRightOf(point)));

    public static Box Bounds(Vector2[] corners) =>
        Box.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    public static Vector2[] Of(Box box) => [box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)];

    /// <summary>An oval that touches the four sides of a box.</summary>
    public static Vector2[] OvalIn(Box box)
    {
        const int corners = 16;
        return
        [
            .. Enumerable.Range(0, corners)
                .Select(i => MathF.SinCos(i * MathF.Tau / corners))
                .Select(turn => box.Centre + new Vector2(turn.Cos, turn.Sin) * box.Size / 2),
        ];
    }
}
