namespace Vantorel.Engine;

// Joining a scene, activation and destruction.
public sealed partial class SceneObject
{
    private static readonly Queue<SceneObject> Marked = [];

    internal bool IsMarked { get; private set; }

    private bool dying;

    /// <summary>This object's own flag. Setting it runs the creation, enable and disable steps at once.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsInScene { get; private set; }

    /// <summary>In a scene, and active like everything above it.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Active in a scene and not marked for destruction: what is laid out, drawn and pointed at.</summary>
    public bool IsShown => IsActiveInScene && !IsMarked;

    public bool IsDestroyed { get; private set; }

    /// <summary>Clears <see cref="Active"/> and returns this object, so that a layout can go on with it.</summary>
    public SceneObject Inactive()
    {
        Active = false;
        return this;
    }

    /// <summary>Marks this tree, which is destroyed at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsMarked)
        {
            Tree().ForEach(node => node.IsMarked = true);
            Marked.Enqueue(this);
        }
    }

    public void DestroyNow()
    {
        if (dying)
            return;

        var nodes = Tree().FindAll(node => !node.dying);
        nodes.ForEach(node => node.IsMarked = node.dying = true);
        RefreshActivity();
        ForEachComponent(nodes, static component => component.Finish());
        Unlink();
        nodes.ForEach(node => (node.IsDestroyed, node.IsInScene) = (true, false));
    }

    internal static void DestroyMarked()
    {
        while (Marked.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Follows a move into a scene, within it or out of it.</summary>
    internal void Settle(bool inScene)
    {
        if (inScene != IsInScene)
        {
            var nodes = Tree();
            nodes.ForEach(node => node.IsInScene = inScene);
            if (inScene)
                ForEachComponent(nodes, static component => component.Load());
        }

        RefreshActivity();
    }

    private bool ShouldBeActive => Active && !dying && (Parent?.IsActiveInScene ?? IsInScene);

    private static void ForEachComponent(List<SceneObject> nodes, Action<Component> action)
    {
        foreach (var node in nodes)
        {
            // By index: a step may add components.
            for (var index = 0; index < node.components.Count; index++)
                action(node.components[index]);
        }
    }

    /// <summary>All flags change before any step runs, so a step finds the whole tree as it is going to be.</summary>
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        var changed = new List<SceneObject>();
        Flip(changed);
        if (!IsActiveInScene)
            Routines.StopOrphans();

        ForEachComponent(changed, static component => component.Refresh());
    }

    private void Flip(List<SceneObject> changed)
    {
        if (ShouldBeActive != IsActiveInScene)
        {
            IsActiveInScene = !IsActiveInScene;
            changed.Add(this);
            foreach (var child in children)
                child.Flip(changed);
        }
    }
}
