namespace Vantorel.Engine;

/// <summary>
/// A control that can be pressed. It keeps its <see cref="State"/>, and leaves showing that to others.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler
{
    [NotCopied] private bool hovered;
    [NotCopied] private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The picture that stands for the control.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether both this control and the alpha groups above it let it be used.</summary>
    public bool IsInteractable => Interactable && AlphaGroup.AllowsInteraction(Object);

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : pressed ? ControlState.Pressed
        : hovered ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPointerDown(Pointer pointer) => pressed = true;

    public virtual void OnPointerUp(Pointer pointer) => pressed = false;

    public void OnPointerEnter(Pointer pointer) => hovered = true;

    public void OnPointerExit(Pointer pointer) => hovered = false;

    protected override void OnDisable() => hovered = pressed = false;
}
