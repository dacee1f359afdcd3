namespace Vantorel.Engine;

/// <summary>
/// The rectangle of an interface element. Its anchors are shares of the parent's rectangle: where they lie apart, the
/// element stretches with the parent.
/// </summary>
public sealed class RectNode : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Box box;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The share of this rectangle at which the object's origin lies.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>
    /// What is added to the span between the anchors; with both anchors at one point, the size itself.
    /// </summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The pivot's position, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.Offset;
        set => Object.Offset = value;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Box Box
    {
        get
        {
            Object.Freshen();
            return box;
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds this one.</summary>
    public Box WorldBox => Box.Transformed(Object.WorldMatrix);

    public Vector2 Size
    {
        get => Box.Size;
        set => ExtraSize =
            value - (AnchorMax - AnchorMin) * (Object.Parent is { HasRect: true } parent ? parent.Rect.Size : default);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Object.WorldMatrix, out var inverse) && Box.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>Fills the parent's rectangle but for the given margins.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -new Vector2(left + right, bottom + top);
        AnchoredPosition = new Vector2(left, bottom) + ExtraSize * Pivot;
    }

    internal Vector2 AnchorPointIn(Box parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    internal void Resolve(Box parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Size + ExtraSize;
        box = new Box(-Pivot * size, size);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (IsAttached)
            Object.Change(ref field, value);
        else
            field = value;
    }
}
