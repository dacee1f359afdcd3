using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

// Finding components and descendants. A component is asked for by its class or by an interface.
public sealed partial class SceneObject
{
    /// <summary>The first component of a kind; fails when there is none.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        if (ComponentKinds.Of<T>.Index is >= 0 and var kind)
            return firstOfKind is null ? null : Unsafe.As<T>(firstOfKind[kind]);

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>False when the object surely has no component of the kind.</summary>
    internal bool MayHave<T>()
        where T : class => ComponentKinds.Of<T>.Index is var kind && (kind < 0 || firstOfKind?[kind] is not null);

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this object and below it, parents first.</summary>
    public List<T> FindBelow<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The descendant at a path of child names joined by "/"; fails when the path leads nowhere.</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public SceneObject? FindChild(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);

        return node;
    }

    /// <summary>This object and its descendants as they stand now, parents first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var nodes = new List<SceneObject>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>
    /// Hands a message to each component of a kind on this object; a listener's failure is only logged.
    /// </summary>
    internal void Tell<TListener, TMessage>(TMessage message, Action<TListener, TMessage> deliver)
    {
        for (var index = 0; index < components.Count && !IsDestroyed; index++)
        {
            if (components[index] is TListener listener)
                Stage.Guard((listener, message, deliver), static call => call.deliver(call.listener, call.message));
        }
    }

    private void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(nodes, includeInactive);
        }
    }
}
