namespace Vantorel.Engine;

/// <summary>Hears the pointer leave its object and all its descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(Pointer pointer);
}
