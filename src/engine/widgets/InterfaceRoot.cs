/*
 * Paints the interface over the world by walking the layers back to front and descending each
 * layer's tree. A nested layer is skipped in its parent's walk and gets its own turn, with the
 * alpha of the groups above it but no mask window. One count of covers runs through all the trees
 * by reference, and nothing is painted until it reaches zero.
 */
namespace Vantorel.Engine;

/// <summary>
/// The top of an interface tree. Its rectangle is the virtual screen, and it is drawn over the world.
/// </summary>
public sealed class InterfaceRoot : InterfaceLayer
{
    public static SceneObject Create(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children)
            .With(new RectNode { ExtraSize = Screen.Size }, new InterfaceRoot { Order = order })
            .MovedTo(Screen.Size / 2);

    /// <param name="covers">How many <see cref="ScreenCover"/>s hide the screen. Painting begins at the last.</param>
    internal static void DrawAll(Painter painter, int covers)
    {
        var layers = BackToFront();
        for (var index = 0; index < layers.Count; index++)
        {
            if (layers[index].Object is { IsShown: true } top)
                DrawTree(top, painter, AlphaGroup.AlphaOf(top.Parent), null, ref covers);
        }
    }

    private static void DrawTree(SceneObject node, Painter painter, float alpha, Box? window, ref int covers)
    {
        alpha *= node.FindLive<AlphaGroup>()?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        // Counted before the node's own parts are painted, so the last cover itself is drawn. With
        // 2 covers, painting starts at the second one met.
        if (covers > 0 && node.FindLive<ScreenCover>() is { HidesScreen: true })
            covers--;

        for (var index = 0; covers == 0 && index < node.Components.Count; index++)
        {
            if (node.Components[index] is Drawable { IsLive: true } drawable && !IsOutside(drawable, window))
                painter.Paint(drawable, Color.White.WithAlpha(alpha));
        }

        var mask = node.FindLive<RectMask>();
        if (mask is not null)
        {
            // Must come before the clip changes, here and again before the restore, so that parts
            // painted earlier are not cut by the wrong clip.
            painter.DrawParts();
            mask.Begin(painter);
            // The innermost mask's box replaces the outer one. It merely spares painting, as the
            // canvas clips still nest.
            window = node.Rect.WorldBox;
        }

        for (var index = 0; index < node.Children.Count; index++)
        {
            if (FollowsParent(node.Children[index]))
                DrawTree(node.Children[index], painter, alpha, window, ref covers);
        }

        if (mask is not null)
        {
            painter.DrawParts();
            painter.Canvas.Restore();
        }
    }

    private static bool IsOutside(Drawable drawable, Box? window)
    {
        // Text may run over its rectangle.
        const float overhang = 100;

        return window is { } box && drawable is Graphic { Object.HasRect: true } &&
            drawable.Rect.Size != Vector2.Zero && !drawable.Rect.WorldBox.Overlaps(box.Grown(overhang));
    }
}
