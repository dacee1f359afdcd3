namespace Vantorel.Battle.UI;

/// <summary>The on-screen joystick: a knob that follows one pointer and springs back when it is let go.</summary>
public sealed class FP_Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>How far the knob can leave the centre.</summary>
    public const float DragRadius = 65;

    /// <summary>How much of its offset a free knob would lose in a second at its present speed.</summary>
    private const float ReturnRate = 15;

    private AlphaGroup? group;
    private bool pressed;
    private int pointerId;

    public event Action<FP_Joystick, Vector2>? OnStartJoystickMovement;

    public event Action<FP_Joystick, Vector2>? OnJoystickMovement;

    public event Action<FP_Joystick>? OnEndJoystickMovement;

    public required RectNode Stick { get; init; }

    public AlphaControll ColorAlpha { get; init; } = new();

    /// <summary>The knob's place within the unit circle.</summary>
    public Vector2 Coordinates => Stick.AnchoredPosition / DragRadius;

    public void Init()
    {
        group = Object.Get<AlphaGroup>();
        group.Alpha = ColorAlpha.IdleAlpha;
    }

    public bool IsHeldBy(Pointer pointer) => pressed && pointer.Id == pointerId;

    /// <summary>The pointer's offset from the centre, as far as the knob can follow it.</summary>
    public Vector2 GetJoystickOffset(Pointer pointer)
    {
        var offset = Object.ToLocal(pointer.Position);
        return offset.Length() > DragRadius ? offset.Normalized() * DragRadius : offset;
    }

    public void OnPointerDown(Pointer pointer)
    {
        (pressed, pointerId, pointer.DragsAtOnce) = (true, pointer.Id, true);
        Stick.AnchoredPosition = GetJoystickOffset(pointer);
        OnStartJoystickMovement?.Invoke(this, Coordinates);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsHeldBy(pointer))
        {
            Stick.AnchoredPosition = GetJoystickOffset(pointer);
            OnJoystickMovement?.Invoke(this, Coordinates);
        }
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (IsHeldBy(pointer))
            LetGo();
    }

    protected override void OnDisable()
    {
        if (pressed)
            LetGo();
    }

    protected override void OnPhysicsStep()
    {
        if (!pressed)
            Stick.AnchoredPosition *= 1 - ReturnRate * Clock.PhysicsStep;

        group?.Alpha = pressed ? ColorAlpha.PressedAlpha : ColorAlpha.IdleAlpha;
    }

    private void LetGo()
    {
        pressed = false;
        OnEndJoystickMovement?.Invoke(this);
    }
}
