namespace Tamsel.UI;

/// <summary>Lets the pointer drag its object between two corners of the screen.</summary>
public sealed class SimpleDraggable : Component, IBeginDragHandler, IDragHandler
{
    private Vector2 offset;

    public Vector2 Max { get; set; } = new(float.MaxValue);

    public Vector2 Min { get; set; } = new(-float.MaxValue);

    public void OnBeginDrag(Pointer pointer) => offset = Object.Position - pointer.Position;

    public void OnDrag(Pointer pointer) => Object.Position = Vector2.Clamp(offset + pointer.Position, Min, Max);
}
