/*
 * Builds one circle whose centre is wherever the matrix takes the origin.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorel.Engine;

/// <summary>A disc around the object's origin.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// Only the x axis scales the radius: at scale 2, 0.5 becomes 1.
    /// </summary>
    internal override IEnumerable<Shape> Shapes(Matrix3x2 matrix) =>
    [
        new CircleShape(Radius * new Vector2(matrix.M11, matrix.M12).Length(), density: 1)
        {
            Position = matrix.Translation.ToAether(),
        },
    ];
}
