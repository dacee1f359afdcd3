namespace Vantorel.Engine;

/// <summary>Hears a drag begin. Its object needs an <see cref="IDragHandler"/> as well.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(Pointer pointer);
}
