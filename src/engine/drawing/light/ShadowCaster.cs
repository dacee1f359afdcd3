namespace Vantorel.Engine;

/// <summary>The outline of a wall where it meets the floor. It stops light while the component is live.</summary>
public sealed class ShadowCaster : Component
{
    private static readonly List<ShadowCaster> Live = [];

    /// <summary>The corners in the object's own space, in either direction.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    /// <summary>Whether the outline returns from the last point to the first.</summary>
    public bool Closed { get; set; } = true;

    /// <summary>How far past the outline the wall itself is lit, in world units: the width of its top.</summary>
    public float Thickness { get; set; } = 0.45f;

    /// <summary>The same for a wall lit from below on the screen, whose upright face is in view.</summary>
    public float FaceHeight { get; set; } = 1.5f;

    public static IReadOnlyList<Vector2> Corners(Box box) =>
        [box.Min, new(box.Right, box.Y), box.Max, new(box.X, box.Top)];

    /// <summary>Adds every stretch of wall that reaches into an area.</summary>
    internal static void Gather(Box area, List<ShadowEdge> edges)
    {
        foreach (var caster in Live)
        {
            var (points, matrix) = (caster.Points, caster.Object.WorldMatrix);
            for (var index = caster.Closed ? 0 : 1; index < points.Count; index++)
            {
                var from = Vector2.Transform(points[(index + points.Count - 1) % points.Count], matrix);
                var to = Vector2.Transform(points[index], matrix);
                if (from != to && Box.Between(from, to).Overlaps(area))
                    edges.Add(new ShadowEdge(from, to, caster.Thickness, caster.FaceHeight));
            }
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
