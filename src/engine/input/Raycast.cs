namespace Vantorel.Engine;

/// <summary>Finds the interface elements that take the pointer at a point of the screen.</summary>
public static class Raycast
{
    /// <summary>The frontmost element.</summary>
    public static SceneObject? First(Vector2 point) => Cast(point, null);

    /// <summary>Replaces the list's content by every element at the point, frontmost first.</summary>
    public static void All(Vector2 point, List<SceneObject> hits)
    {
        hits.Clear();
        Cast(point, hits);
    }

    /// <summary>
    /// What would take a press: the nearest listener above the frontmost element, or else that element.
    /// </summary>
    public static SceneObject? PressTarget(Vector2 point)
    {
        var hit = First(point);
        return Handlers.OfPress(hit) ?? hit;
    }

    private static SceneObject? Cast(Vector2 point, List<SceneObject>? hits)
    {
        var layers = InterfaceLayer.BackToFront();
        for (var index = layers.Count - 1; index >= 0; index--)
        {
            var top = layers[index].Object;
            if (layers[index].TakesPointer && AlphaGroup.LetsPointerIn(top) && Cast(top, point, hits) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Stops at the first hit, unless there is a list to collect them in.</summary>
    private static SceneObject? Cast(SceneObject node, Vector2 point, List<SceneObject>? hits)
    {
        if (node.FindLive<AlphaGroup>() is { TakesPointer: false } ||
            (node.FindLive<RectMask>() is not null && !node.Rect.Contains(point)))
        {
            return null;
        }

        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            var child = node.Children[index];
            if (InterfaceLayer.FollowsParent(child) && Cast(child, point, hits) is { } hit)
                return hit;
        }

        if (!TakesPointer(node) || !node.Rect.Contains(point))
            return null;

        hits?.Add(node);
        return hits is null ? node : null;
    }

    private static bool TakesPointer(SceneObject node)
    {
        if (!node.MayHave<Graphic>())
            return false;

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { IsLive: true, TakesPointer: true })
                return node.HasRect && node.IsShown;
        }

        return false;
    }
}
