namespace Vantorel.Screens;

/// <summary>A place that shows one <see cref="Illustration"/> at a time.</summary>
public sealed class IllustrationView : Component
{
    /// <summary>Takes the picture from wherever it was, so that its figures carry on. Null shows nothing.</summary>
    public void Show(Illustration? picture)
    {
        var tree = picture?.Tree();
        if (tree is not null && tree.Parent != Object)
            tree.SetParent(Object);

        foreach (var child in Object.Children)
            child.Active = child == tree;
    }
}
