namespace Vantorel.Battle.UI.Minigames;

/// <summary>The radio's knob. It turns with the pointer, keeping the grip with which it was taken.</summary>
public sealed class Handle : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The degrees from the knob's own rotation to the pointer.</summary>
    private float angle;

    public void OnBeginDrag(Pointer pointer) => angle = AngleTo(pointer.PressPosition) - Object.LocalRotation;

    public void OnDrag(Pointer pointer) => Object.LocalRotation = AngleTo(pointer.Position) - angle;

    public void OnEndDrag(Pointer pointer) => Object.FindAbove<Minigame_T2_1>()!.OnHandle();

    private float AngleTo(Vector2 point) => (point - Object.Position).Angle();
}
