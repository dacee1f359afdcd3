namespace Vantorel.Engine;

/// <summary>
/// A part of the interface that is drawn and pointed at by an order of its own instead of its place in the tree. It
/// escapes the masks above it, but not their alpha groups.
/// </summary>
public class InterfaceLayer : Component
{
    private static readonly List<InterfaceLayer> Live = [];

    /// <summary>A higher order is drawn over a lower one. Roots and nested layers share one scale.</summary>
    public int Order { get; set; }

    /// <summary>Counts before <see cref="Order"/>.</summary>
    public int SortingLayer { get; set; }

    /// <summary>When false, the pointer passes through the whole layer.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The live layers. Of two with one order, the one enabled later is in front.</summary>
    internal static List<InterfaceLayer> BackToFront()
    {
        for (var next = 1; next < Live.Count; next++)
        {
            for (var index = next; index > 0 && Live[index - 1].IsOver(Live[index]); index--)
                (Live[index - 1], Live[index]) = (Live[index], Live[index - 1]);
        }

        return Live;
    }

    /// <summary>Whether a walk through the parent's layer goes on into this object.</summary>
    internal static bool FollowsParent(SceneObject node) => node.IsShown && node.FindLive<InterfaceLayer>() is null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private bool IsOver(InterfaceLayer other) =>
        SortingLayer == other.SortingLayer ? Order > other.Order : SortingLayer > other.SortingLayer;
}
