namespace Tamsel.UI;

/// <summary>Changes the mouse cursor while its button is held.</summary>
public sealed class CursorController : Component
{
    public Picture? CursorOn { get; set; }

    public Picture? CursorOff { get; set; }

    protected override void OnUpdate() => Input.Cursor = Input.PointerHeld ? CursorOn : CursorOff;
}
