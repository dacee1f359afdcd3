namespace Vantorel.Engine;

/// <summary>
/// Moves its content up and down, by drag and wheel, behind the content's parent: the viewport, which has the mask.
/// </summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float WheelStep = 120;

    /// <summary>How fast a glide dies down, per second.</summary>
    private const float Friction = 6;

    private const float WheelFriction = 18;

    [NotCopied] private Vector2 glide;
    [NotCopied] private Vector2 dragSpeed;
    [NotCopied] private Vector2 lastOffset;
    [NotCopied] private Vector2 lastPointer;
    [NotCopied] private bool dragging;
    private float friction;

    /// <summary>Raised once in each frame in which the content has moved, with the <see cref="Offset"/>.</summary>
    public event Action<Vector2>? Changed;

    public required RectNode Content { get; set; }

    /// <summary>Shown only while there is something to scroll.</summary>
    public Scrollbar? Bar { get; set; }

    public RectNode Viewport => Content.Object.Parent!.Rect;

    /// <summary>By how much the content is larger than the viewport.</summary>
    public Vector2 Overflow => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    /// <summary>How much of the content lies to the left of the viewport and above it.</summary>
    public Vector2 Offset
    {
        get
        {
            var corner = Content.Object.LocalPosition + new Vector2(Content.Box.X, Content.Box.Top);
            return new Vector2(Viewport.Box.X - corner.X, corner.Y - Viewport.Box.Top);
        }
        set
        {
            glide = Vector2.Zero;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.Share(0, Overflow.Y, Offset.Y);
        set
        {
            // Rows that were added a moment ago count.
            Layout.Now(Object);
            Offset = Offset with { Y = (1 - value) * Overflow.Y };
        }
    }

    public void ScrollToTop() => VerticalPosition = 1;

    public void ScrollToBottom() => VerticalPosition = 0;

    public void OnBeginDrag(Pointer pointer) =>
        (dragging, glide, dragSpeed, lastPointer) = (true, default, default, pointer.PressPosition);

    public void OnDrag(Pointer pointer)
    {
        var moved = Viewport.Object.ToLocal(pointer.Position) - Viewport.Object.ToLocal(lastPointer);
        lastPointer = pointer.Position;
        MoveTo(Offset + moved);
    }

    public void OnEndDrag(Pointer pointer) => (dragging, glide, friction) = (false, dragSpeed / Friction, Friction);

    public void OnWheel(Pointer pointer)
    {
        glide -= Vector2.UnitY * pointer.Wheel * WheelStep;
        friction = WheelFriction;
    }

    /// <summary>After the layout: keeps the content in view, whoever moved or resized it.</summary>
    internal void Settle()
    {
        MoveTo(Offset);
        Bar?.Follow(this);
    }

    protected override void OnLateUpdate()
    {
        const float stillness = 0.01f;
        const float speedSmoothing = 0.3f;

        var step = glide.Length() < 1 ? glide : glide * (1 - MathF.Exp(-friction * Clock.Delta));
        glide -= step;
        MoveTo(Offset + step);

        var moved = Offset - lastOffset;
        if (dragging && Clock.Delta > 0)
            dragSpeed = Vector2.Lerp(dragSpeed, moved / Clock.Delta, speedSmoothing);

        if (moved.Length() > stillness)
        {
            lastOffset = Offset;
            Changed?.Invoke(lastOffset);
        }
    }

    protected override void OnDisable() => (dragging, glide) = (false, default);

    private void MoveTo(Vector2 offset)
    {
        const float rounding = 0.001f;

        var shift = (Vector2.Clamp(offset, Vector2.Zero, Overflow) - Offset) * Vector2.UnitY;
        if (shift.Length() > rounding)
            Content.AnchoredPosition += shift;
    }
}
