namespace Tamsel;

/// <summary>Passes the two ends of a drag to callbacks. While enabled it keeps drags from a list around it.</summary>
internal sealed class DragCallbacks : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Action? Begin { get; set; }

    public Action? End { get; set; }

    public void OnBeginDrag(Pointer pointer) => Begin?.Invoke();

    public void OnDrag(Pointer pointer)
    {
        // Only an object that hears the steps of a drag is dragged at all.
    }

    public void OnEndDrag(Pointer pointer) => End?.Invoke();
}
