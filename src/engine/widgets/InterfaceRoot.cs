namespace Vantorel.Engine;

/// <summary>The top of an interface tree. Its rectangle is the virtual screen, and it is drawn over the world.</summary>
public sealed class InterfaceRoot : Component
{
    private static readonly List<InterfaceRoot> Live = [];

    /// <summary>A higher order is drawn over a lower one.</summary>
    public int Order { get; set; }

    public static SceneObject Create(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children)
            .With(new RectNode { ExtraSize = Screen.Size }, new InterfaceRoot { Order = order })
            .MovedTo(Screen.Size / 2);

    internal static void DrawAll(Painter painter)
    {
        foreach (var root in Live.OrderBy(root => root.Order))
        {
            DrawTree(root.Object, painter);
        }
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private static void DrawTree(SceneObject node, Painter painter)
    {
        if (!node.IsShown)
        {
            return;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Drawable { IsLive: true } drawable)
            {
                painter.Paint(drawable, Color.White);
            }
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            DrawTree(node.Children[index], painter);
        }
    }
}
