namespace Vantorel.Engine;

/// <summary>A component that hears when the solid collider on its object runs into another.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}
