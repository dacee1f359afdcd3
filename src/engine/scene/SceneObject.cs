namespace Vantorel.Engine;

/// <summary>
/// A named node of the object tree, and the components on it. A new object is in no scene and runs no step: that is
/// how layouts and templates are built. It comes to life when it, or a tree it hangs in, joins a scene.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];

    /// <summary>The first component of each of the <see cref="ComponentKinds"/>, once there is one.</summary>
    private Component?[]? firstOfKind;

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Adopt(children);
    }

    public string Name { get; set; }

    /// <summary>One of the <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                TellColliders();
            }
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>
    /// Goes up whenever this tree gains or loses an object or a component, its order changes, or a renderer in it
    /// changes how it is sorted, so that what is worked out from a tree's shape can be kept until then.
    /// </summary>
    internal int Shape { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the top of the tree down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>
    /// The place among the parent's children. In the interface a later child is drawn over an earlier one.
    /// </summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.Reshape();
            }
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Attaches a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        foreach (var kind in ComponentKinds.OfType(component.GetType()))
            (firstOfKind ??= new Component?[ComponentKinds.Count])[kind] ??= component;

        Reshape();
        if (component is RectNode node)
        {
            rect = node;
            Invalidate();
        }

        if (IsInScene)
        {
            component.Load();
            component.Refresh();
        }

        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches components and returns this object, so that a layout can go on with it.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);

        return this;
    }

    /// <summary>Appends children, each keeping its local placement, and returns this object.</summary>
    public SceneObject Adopt(params ReadOnlySpan<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);

        return this;
    }

    /// <summary>Moves this object to the end of another's children.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPlace = false)
    {
        if (IsDestroyed || parent.IsDestroyed || parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, Scale) : default;
        Unlink();
        Parent = parent;
        parent.children.Add(this);
        parent.Reshape();
        Invalidate();
        if (keepWorldPlace)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent.Scale is { X: not 0, Y: not 0 } parentScale ? scale / parentScale : LocalScale;
        }

        Settle(parent.IsInScene);
    }

    /// <summary>Whether this object is the given one or hangs below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal void Reshape()
    {
        for (var node = this; node is not null; node = node.Parent)
            node.Shape++;
    }

    private void Unlink()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.Reshape();
            Parent = null;
        }
        else if (IsInScene)
        {
            Scenes.Forget(this);
        }
    }
}
