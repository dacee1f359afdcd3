namespace Vantorel.Engine;

/// <summary>
/// Copies trees. References to objects and components inside the tree lead to their copies afterwards; arrays, lists,
/// dictionaries and <see cref="CopiedWithOwnerAttribute"/> records are copied too, and anything else is shared.
/// Listeners, routines, private readonly fields and <see cref="NotCopiedAttribute"/> fields start afresh.
/// </summary>
public static class Template
{
    /// <summary>Copies a tree under <paramref name="parent"/>, or to the top of the current scene.</summary>
    public static SceneObject Copy(SceneObject source, SceneObject? parent = null)
    {
        var copy = Detached(source);
        if (parent is null)
            return Scenes.Add(copy);

        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Copies the tree that a component is on, and returns the component's copy.</summary>
    public static T Copy<T>(T source, SceneObject? parent = null)
        where T : Component =>
        (T)Copy(source.Object, parent)
            .Components[source.Object.Components.Index().First(pair => pair.Item == source).Index];

    /// <summary>A copy that is in no scene yet, to be set up before its first step.</summary>
    public static SceneObject Detached(SceneObject source) => new TreeCopier().Copy(source);
}
