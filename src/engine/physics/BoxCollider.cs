/*
 * Builds one four-cornered polygon from the size, centred on the origin before the matrix places
 * it.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorel.Engine;

/// <summary>A rectangle around the object's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override IEnumerable<Shape> Shapes(Matrix3x2 matrix)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        // Counter-clockwise from the bottom left; transforming each corner lets the box turn.
        var corners = AetherConversions.ToVertices([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], matrix);
        return [new PolygonShape(corners, density: 1)];
    }
}
