using Templates = Vantorel.Engine.Template;

namespace Tamsel;

/// <summary>Reuses copies of one template, for things that are shown and hidden many times.</summary>
public sealed partial class ObjectPool
{
    public ObjectPool(SceneObject? template, SceneObject? parent = null, int preallocateAmount = 0)
    {
        Template = template.Exists()
            ? template
            : throw new NullReferenceException("The parameter 'prefab' can not be null in the objectpool.");
        Parent = parent;
        for (var made = 0; made < preallocateAmount; made++)
            DespawnedElements.Enqueue(Instantiate());
    }

    public ObjectPool(SceneObject? template, int preallocateAmount)
        : this(template, null, preallocateAmount)
    {
    }

    /// <summary>The spawned instances, oldest first. Any that other code destroyed go at the next despawn.</summary>
    public List<SceneObject> ActiveObject { get; set; } = [];

    /// <summary>The instances that wait to be used again.</summary>
    public Queue<SceneObject> DespawnedElements { get; set; } = [];

    public SceneObject Template { get; set; }

    /// <summary>Where new instances are put; without one, at the top of the scene.</summary>
    public SceneObject? Parent { get; set; }

    public int Count => ActiveObject.Count;

    public int CountInactive => DespawnedElements.Count;

    public int CountAll => Count + CountInactive;

    /// <summary>Activates the instance that has waited longest, or a new one, at a place in the world.</summary>
    public SceneObject Spawn(Vector2 pos = default, float rot = 0)
    {
        var instance = TakeWaiting() ?? Instantiate();
        (instance.Position, instance.Rotation) = (pos, rot);
        ActiveObject.Add(instance);
        instance.Active = true;
        UnsubscribeDestroyed();
        OnObjectSpawn?.Invoke(instance, this);
        return instance;
    }

    /// <summary>Takes an instance back; false when it is not among this pool's active ones.</summary>
    public bool Despawn(SceneObject pObject, bool destroyObject = false) =>
        DespawnInternal(pObject, destroyObject, nullcheck: true);

    public bool DespawnAllActiveObjects(bool destroyObject = false)
    {
        ForgetDestroyed();
        while (ActiveObject.Count > 0)
            DespawnInternal(ActiveObject[0], destroyObject, nullcheck: false);

        return true;
    }

    public bool DespawnInternal(SceneObject pObject, bool destroyObject, bool nullcheck)
    {
        if (nullcheck)
            ForgetDestroyed();

        if (!ActiveObject.Remove(pObject))
            return false;

        UnsubscribeDestroyed();
        OnObjectDeSpawn?.Invoke(pObject, this);
        if (destroyObject)
        {
            Destroy(pObject);
        }
        else
        {
            pObject.Active = false;
            DespawnedElements.Enqueue(pObject);
        }

        return true;
    }

    /// <summary>Makes an inactive instance that is in neither list.</summary>
    public SceneObject Instantiate()
    {
        var instance = Templates.Copy(Template, Parent);
        Subscribe(instance);
        return instance.Inactive();
    }

    public void Destroy(SceneObject pObject)
    {
        Unsubscribe(pObject);
        pObject.Destroy();
    }

    /// <summary>Adds waiting instances which, unlike others, keep their world placement and hear no events.</summary>
    public void Allocate(int amount)
    {
        for (var made = 0; made < amount; made++)
        {
            var instance = Templates.Copy(Template).Inactive();
            if (Parent is not null)
                instance.SetParent(Parent, keepWorldPlace: true);

            DespawnedElements.Enqueue(instance);
        }
    }

    /// <summary>Destroys up to that many waiting instances.</summary>
    public void DeAllocate(int amount)
    {
        for (var gone = 0; gone < amount && DespawnedElements.TryDequeue(out var instance); gone++)
            Destroy(instance);
    }

    public bool Contains(SceneObject item) => ContainsActive(item) || ContainsInactive(item);

    public bool ContainsActive(SceneObject item) => ActiveObject.Contains(item);

    public bool ContainsInactive(SceneObject item) => DespawnedElements.Contains(item);

    private void ForgetDestroyed() => ActiveObject.RemoveAll(instance => !instance.Exists());

    private SceneObject? TakeWaiting()
    {
        while (DespawnedElements.TryDequeue(out var instance))
        {
            if (instance.Exists())
                return instance;
        }

        return null;
    }
}
