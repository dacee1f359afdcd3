namespace Vantorel.Engine;

/// <summary>
/// Promises that the renderers below its object never change, as far as they lie in a band of sorting layers and no
/// <see cref="Animator"/> moves them. A window then paints them once, into tiles, under whatever else is in that band.
/// </summary>
public sealed class StillScenery : Component
{
    private readonly List<LivePart> liveParts = [];
    private int liveFor = -1;

    public required int FirstLayer { get; init; }

    public required int LastLayer { get; init; }

    internal bool Holds(Renderer renderer) => renderer.SortingLayer >= FirstLayer && renderer.SortingLayer <= LastLayer;

    /// <summary>
    /// The objects below this one that may draw more than the tiles hold, in the order of the tree, found again only
    /// when the tree has changed its shape: a ship has hundreds of objects of scenery, and few of them live.
    /// </summary>
    internal List<LivePart> LiveParts()
    {
        if (liveFor != Object.Shape)
        {
            liveParts.Clear();
            for (var index = 0; index < Object.Children.Count; index++)
                Gather(Object.Children[index], null);

            liveFor = Object.Shape;
        }

        return liveParts;
    }

    private void Gather(SceneObject node, SceneObject? anchor)
    {
        if (node.Find<Animator>() is not null)
        {
            liveParts.Add(new LivePart(node, IsWhole: true, anchor));
            return;
        }

        var (isLive, isAnchor) = (false, false);
        foreach (var component in node.Components)
        {
            isLive |= component is Renderer renderer && !Holds(renderer);
            isAnchor |= component is MaskAnchor or Renderer { Masked: true };
        }

        if (isLive)
            liveParts.Add(new LivePart(node, IsWhole: false, anchor));

        anchor ??= isAnchor ? node : null;
        for (var index = 0; index < node.Children.Count; index++)
            Gather(node.Children[index], anchor);
    }
}

/// <summary>
/// An object among still scenery with renderers that the tiles do not hold, or, when whole, the top of a tree that an
/// animator moves. The anchor is that of the light's mask, when one is set between the scenery and the object.
/// </summary>
internal readonly record struct LivePart(SceneObject Node, bool IsWhole, SceneObject? Anchor);
