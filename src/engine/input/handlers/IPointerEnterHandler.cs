namespace Vantorel.Engine;

/// <summary>Hears the pointer arrive over its object or a descendant.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(Pointer pointer);
}
