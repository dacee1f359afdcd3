namespace Vantorel.Engine;

/// <summary>Hears the release that ends a drag of its object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(Pointer pointer);
}
