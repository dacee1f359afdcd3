namespace Vantorel.Engine;

/// <summary>Hears a press on its object, or on a descendant that hears none itself.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Pointer pointer);
}
