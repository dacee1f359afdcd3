namespace Vantorel.Engine;

/// <summary>Hears the wheel turn over its object or a descendant.</summary>
public interface IWheelHandler
{
    void OnWheel(Pointer pointer);
}
