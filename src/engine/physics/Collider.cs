using nkast.Aether.Physics2D.Collision.Shapes;

namespace Vantorel.Engine;

/// <summary>
/// A shape in the physics. It moves with the nearest <see cref="Body"/> at or above it, or else is scenery.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] private ColliderLink? link;

    /// <summary>A trigger stops nothing; it reports overlaps to <see cref="ITriggerListener"/> components.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Shifts the shape in the object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The shape, taken by the matrix from its own space to the metres of its body.</summary>
    internal abstract IEnumerable<Shape> Shapes(Matrix3x2 matrix);

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        link?.Reshape();
    }

    protected override void OnEnable() => link = Physics.SpaceOf(Object).Add(this);

    protected override void OnDisable()
    {
        link?.Remove();
        link = null;
    }
}
