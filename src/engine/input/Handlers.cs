namespace Vantorel.Engine;

/// <summary>Finds the object that an event rises to from the one that was hit.</summary>
internal static class Handlers
{
    public static SceneObject? OfPress(SceneObject? hit) =>
        hit is null || HearsPresses(hit) ? hit : OfPress(hit.Parent);

    public static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class => hit is null || hit.FindLive<T>() is not null ? hit : Nearest<T>(hit.Parent);

    /// <summary>The object's first component of a kind that is enabled and on stage.</summary>
    public static T? FindLive<T>(this SceneObject node)
        where T : class
    {
        if (!node.MayHave<T>())
            return null;

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is { IsLive: true } and T match)
                return match;
        }

        return null;
    }

    private static bool HearsPresses(SceneObject node) =>
        node.FindLive<IPointerDownHandler>() is not null || node.FindLive<IPointerClickHandler>() is not null;
}
