namespace Tamsel;

/// <summary>A component of a pooled object that hears every despawn of its pool, whichever object goes.</summary>
public interface IDespawnEvent
{
    void OnDespawned(SceneObject target, ObjectPool sender);
}
