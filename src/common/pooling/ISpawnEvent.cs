namespace Tamsel;

/// <summary>A component of a pooled object that hears every spawn of its pool, whichever object is spawned.</summary>
public interface ISpawnEvent
{
    void OnSpawned(SceneObject target, ObjectPool sender);
}
