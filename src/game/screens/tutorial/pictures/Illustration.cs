namespace Vantorel.Screens;

/// <summary>A small living scene made of the game's own art. Nothing of it is built until it is first shown.</summary>
public sealed class Illustration(string name, Func<SceneObject> compose)
{
    public const float Width = 960;
    public const float Height = 480;

    private SceneObject? tree;
    private string? language;

    public string Name => name;

    /// <summary>The scene, with its captions in the current language.</summary>
    public SceneObject Tree()
    {
        var current = LocaleManager.Instance.CurrentLocale;
        if (tree is null || language != current)
        {
            tree?.Destroy();
            (tree, language) = (compose(), current);
            tree.Name = name;
            tree.Tree().ForEach(node => node.Find<Graphic>()?.TakesPointer = false);
        }

        return tree;
    }
}
