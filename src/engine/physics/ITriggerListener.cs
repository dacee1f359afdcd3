namespace Vantorel.Engine;

/// <summary>
/// A component that hears when a trigger and a solid collider, one of them on its object, begin and cease to overlap.
/// One of the two must belong to a <see cref="Body"/>. Every entry is followed by its exit, also when either side is
/// teleported or deactivated.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
