namespace Vantorel.Engine;

/// <summary>Hears each step of a drag that began on its object, or on a descendant that cannot be dragged.</summary>
public interface IDragHandler
{
    void OnDrag(Pointer pointer);
}
