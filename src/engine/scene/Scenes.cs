namespace Vantorel.Engine;

/// <summary>The scenes that the game knows, and the trees that are on stage now.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<SceneObject> RootList = [];
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly Queue<Load> Loads = [];

    /// <summary>The name of the scene that last replaced another.</summary>
    public static string Current { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Names a scene. Its trees are built anew for each load, and come to life in the order given.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>At the start of the next frame the scene replaces the current one.</summary>
    public static IWaitable LoadAsync(string name)
    {
        var load = Builders.ContainsKey(name)
            ? new Load(name)
            : throw new ArgumentException($"No scene is named \"{name}\".");
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Puts a tree that has no parent at the top of the current scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null || root.IsInScene || root.IsDestroyed)
            throw new ArgumentException($"{root.Path} cannot be added to the scene.");

        RootList.Add(root);
        root.Settle(inScene: true);
        return root;
    }

    /// <summary>Lets a tree at the top of the scene outlive every change of scene.</summary>
    public static void Keep(SceneObject root) => Kept.Add(root);

    /// <summary>Every component of a kind on stage.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. RootList
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.FindBelow<T>(includeInactive))];

    internal static void Forget(SceneObject root)
    {
        RootList.Remove(root);
        Kept.Remove(root);
    }

    internal static void FinishLoads()
    {
        // A load that a creation step asks for waits for the frame after this one.
        for (var count = Loads.Count; count > 0; count--)
        {
            var load = Loads.Dequeue();
            Stage.Guard(load, Finish);
            load.IsDone = true;
        }
    }

    internal static void Clear()
    {
        DestroyScene();
        foreach (var root in RootList.ToArray())
            root.DestroyNow();

        Loads.Clear();
        Current = "";
    }

    private static void Finish(Load load)
    {
        DestroyScene();
        Current = load.Name;
        Clock.StartScene();
        foreach (var root in Builders[load.Name]().ToList())
            Add(root);
    }

    private static void DestroyScene()
    {
        foreach (var root in RootList.FindAll(root => !Kept.Contains(root)))
            root.DestroyNow();
    }

    private sealed record Load(string Name) : IWaitable
    {
        public bool IsDone { get; set; }
    }
}
