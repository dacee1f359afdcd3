namespace Vantorel.Engine;

// Where an object stands. Angles are degrees, counter-clockwise. In the interface the world is the virtual screen.
public sealed partial class SceneObject
{
    private RectNode? rect;
    private Matrix3x2 world;

    // While an object is stale, so is everything below it.
    private bool stale = true;

    /// <summary>The live colliders on this object, which must hear when it moves or changes its layer.</summary>
    private List<ColliderLink>? links;

    public bool HasRect => rect is not null;

    /// <summary>The rectangle of an interface element; fails on a plain object.</summary>
    public RectNode Rect => rect ?? throw new InvalidOperationException($"{Path} has no rectangle.");

    /// <summary>The position in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    public float LocalRotation { get; set => Change(ref field, value); }

    /// <summary>
    /// The turn about the object's up axis. Seen from the front it narrows the object, then mirrors it.
    /// </summary>
    public float LocalYaw { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The distance behind the parent, along the view axis.</summary>
    public float LocalDepth { get; set; }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public float Yaw
    {
        get => LocalYaw + (Parent?.Yaw ?? 0);
        set => LocalYaw = value - (Parent?.Yaw ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary><see cref="Position"/> and <see cref="Depth"/> together.</summary>
    public Vector3 Position3
    {
        get => new(Position, Depth);
        set => (Position, Depth) = (value.AsVector2(), value.Z);
    }

    /// <summary>Takes this object's own space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Freshen();
            return world;
        }
    }

    /// <summary>
    /// The position measured from the rectangle's anchors, or from the parent's origin on a plain object.
    /// </summary>
    internal Vector2 Offset { get; set => Change(ref field, value); }

    private Vector2 AnchorPoint => rect?.AnchorPointIn(ParentBox) ?? Vector2.Zero;

    private Box ParentBox => Parent?.rect?.Box ?? default;

    /// <summary>Sets <see cref="LocalPosition"/> and returns this object, so that a layout can go on with it.</summary>
    public SceneObject MovedTo(Vector2 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has only its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    internal void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    internal void Invalidate()
    {
        if (!stale)
        {
            stale = true;
            TellColliders();
            foreach (var child in children)
                child.Invalidate();
        }
    }

    internal void Watch(ColliderLink link) => (links ??= []).Add(link);

    internal void Unwatch(ColliderLink link) => links?.Remove(link);

    private void TellColliders()
    {
        for (var index = 0; index < (links?.Count ?? 0); index++)
            links![index].MarkMoved();
    }

    internal void Freshen()
    {
        if (!stale)
            return;

        var facing = LocalYaw == 0 ? 1 : Maths.Direction(LocalYaw).X;
        var local = Matrix3x2.CreateScale(LocalScale.X * facing, LocalScale.Y);
        if (LocalRotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));

        local.Translation = LocalPosition;
        world = Parent is null ? local : local * Parent.WorldMatrix;
        rect?.Resolve(ParentBox);
        stale = false;
    }
}
