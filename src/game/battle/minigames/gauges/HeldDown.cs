namespace Vantorel.Battle.UI.Minigames;

/// <summary>Knows whether the pointer is pressing its object.</summary>
public sealed class HeldDown : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool IsHeldDown { get; private set; }

    public void OnPointerDown(Pointer pointer) => IsHeldDown = true;

    public void OnPointerUp(Pointer pointer) => IsHeldDown = false;
}
