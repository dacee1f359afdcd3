using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorel.Engine;

/// <summary>A fence along a line of points, solid from both sides and with no inside.</summary>
public sealed class ChainCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool Loop { get; set => Reshape(ref field, value); }

    internal override IEnumerable<Shape> Shapes(Matrix3x2 matrix)
    {
        // Separate edges, so that a query looks only at the stretch of fence that is near it.
        var chain = new ChainShape(AetherConversions.ToVertices(Points, matrix), Loop);
        return Enumerable.Range(0, chain.ChildCount).Select(chain.GetChildEdge);
    }
}
