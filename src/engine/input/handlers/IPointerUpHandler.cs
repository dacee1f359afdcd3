namespace Vantorel.Engine;

/// <summary>
/// Hears the end of a press that its object took, wherever that is, and even if the object was hidden.
/// </summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Pointer pointer);
}
