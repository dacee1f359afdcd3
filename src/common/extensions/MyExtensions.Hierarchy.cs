public static partial class MyExtensions
{
    /// <summary>Walks the children as they stand at each step; when recursive, each before its own.</summary>
    public static IEnumerable<SceneObject> GetChildren(this SceneObject src, bool recursive = false)
    {
        for (var index = 0; index < src.Children.Count; index++)
        {
            var child = src.Children[index];
            yield return child;
            if (recursive)
            {
                foreach (var descendant in child.GetChildren(recursive: true))
                    yield return descendant;
            }
        }
    }

    public static void DestroyAllChildren(this SceneObject src, bool immediate = false)
    {
        foreach (var child in src.Children.ToArray())
        {
            if (immediate)
                child.DestroyNow();
            else
                child.Destroy();
        }
    }

    /// <summary>Moves a tree to a layer; of the descendants only those on the expected one, if that is given.</summary>
    public static void SetLayer(this SceneObject src, int layerId, bool exludeSelf = false, int? expectedLayerId = null)
    {
        if (!exludeSelf)
            src.Layer = layerId;

        foreach (var descendant in src.GetChildren(recursive: true))
        {
            if (expectedLayerId is null || descendant.Layer == expectedLayerId)
                descendant.Layer = layerId;
        }
    }

    /// <summary>Follows a path of names; each is a direct child or else the only object so named below.</summary>
    public static SceneObject GetComponentByName(this Component src, string name) =>
        name.Split('/').Aggregate(src.Object, ChildOrOnlyNamed);

    /// <summary>The object at a path of names, or its component of the given kind.</summary>
    public static T? GetComponentByName<T>(this Component src, string name)
        where T : class => SelfOrComponent<T>(src.GetComponentByName(name));

    /// <summary>As from a component, but every name must be the only one of its kind below the one before.</summary>
    public static T? GetComponentByName<T>(this SceneObject src, string name)
        where T : class => SelfOrComponent<T>(name.Split('/').Aggregate(src, OnlyNamed));

    private static T? SelfOrComponent<T>(SceneObject node)
        where T : class => node as T ?? node.Find<T>();

    private static SceneObject OnlyNamed(SceneObject top, string name) => top.Tree().Single(node => node.Name == name);

    private static SceneObject ChildOrOnlyNamed(SceneObject top, string name)
    {
        try
        {
            return top.FindChild(name) ?? OnlyNamed(top, name);
        }
        catch (InvalidOperationException)
        {
            Log.Error("NAME: " + name);
            throw;
        }
    }
}
