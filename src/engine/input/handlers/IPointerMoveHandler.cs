namespace Vantorel.Engine;

/// <summary>Hears the pointer move over its object or a descendant.</summary>
public interface IPointerMoveHandler
{
    void OnPointerMove(Pointer pointer);
}
