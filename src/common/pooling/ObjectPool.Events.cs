/*
 * Connects the handlers on pooled instances to the pool's own events. Instantiate subscribes an
 * instance and Destroy unsubscribes it, while the list of listeners records which ones were added.
 * Spawn and DespawnInternal drop destroyed listeners just before they raise an event.
 */
namespace Tamsel;

public sealed partial class ObjectPool
{
    public delegate void SpawnEvent(SceneObject target, ObjectPool sender);

    public delegate void DespawnEvent(SceneObject target, ObjectPool sender);

    /// <summary>Raised after an object was placed and activated.</summary>
    public event SpawnEvent? OnObjectSpawn;

    /// <summary>Raised before an object is deactivated or destroyed.</summary>
    public event DespawnEvent? OnObjectDeSpawn;

    private readonly List<SceneObject> listeners = [];

    private void Subscribe(SceneObject instance)
    {
        var (spawn, despawn) = HandlersOf(instance);
        if (spawn is not null || despawn is not null)
        {
            OnObjectSpawn += spawn;
            OnObjectDeSpawn += despawn;
            listeners.Add(instance);
        }
    }

    private void Unsubscribe(SceneObject instance)
    {
        if (listeners.Remove(instance))
        {
            // These are new delegates, but delegates with the same target and method are equal, so
            // the removal finds the ones added earlier.
            var (spawn, despawn) = HandlersOf(instance);
            OnObjectSpawn -= spawn;
            OnObjectDeSpawn -= despawn;
        }
    }

    /// <summary>Other code may destroy an instance without the pool hearing of it.</summary>
    private void UnsubscribeDestroyed()
    {
        // Searches afresh after each removal, because Unsubscribe changes the list.
        while (listeners.Find(instance => instance.IsDestroyed) is { } destroyed)
            Unsubscribe(destroyed);
    }

    private static (SpawnEvent? Spawn, DespawnEvent? Despawn) HandlersOf(SceneObject instance) => (
        instance.Find<ISpawnEvent>() is { } spawn ? spawn.OnSpawned : null,
        instance.Find<IDespawnEvent>() is { } despawn ? despawn.OnDespawned : null);
}
