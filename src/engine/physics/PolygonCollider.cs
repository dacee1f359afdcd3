/*
 * Cuts the outline into convex pieces by ear clipping, since the library's polygons must be
 * convex, and makes a shape of each.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Vantorel.Engine;

/// <summary>The inside of an outline, which need not be convex.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>
    /// Assigning a list marks the shape for rebuilding; editing one in place does not.
    /// </summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, value); } = [];

    internal override IEnumerable<Shape> Shapes(Matrix3x2 matrix) => Triangulate
        .ConvexPartition(AetherConversions.ToVertices(Points, matrix), TriangulationAlgorithm.Earclip)
        .Select(piece => new PolygonShape(piece, density: 1));
}
