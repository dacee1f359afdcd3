namespace Vantorel.Engine;

internal sealed partial class TextLayout
{
    private Vector2 emptyCaret;

    /// <summary>The cluster that holds a character, unless it was cut off.</summary>
    public PlacedCluster? Find(int index)
    {
        foreach (var item in Placed)
        {
            if (item.Cluster.Start <= index && index < item.Cluster.End)
                return item;
        }

        return null;
    }

    /// <summary>The middle of a caret that stands before the character with this index.</summary>
    public Vector2 CaretAt(int index) =>
        Find(index - 1) is { } before ? Edge(before, trailing: true)
        : Find(index) is { } after ? Edge(after, trailing: false)
        : emptyCaret;

    /// <summary>The caret index nearest to a point.</summary>
    public int IndexNear(Vector2 point)
    {
        int nearest = 0;
        float least = Vector2.DistanceSquared(CaretAt(0), point);
        foreach (var item in Placed)
        {
            float distance = Vector2.DistanceSquared(Edge(item, trailing: true), point);
            if (distance < least)
                (nearest, least) = (item.Cluster.End, distance);
        }

        return nearest;
    }

    private Vector2 Edge(PlacedCluster item, bool trailing) =>
        item.Position + new Vector2(trailing == item.Cluster.IsRightToLeft ? 0 : item.Cluster.Width * FontSize, 0);
}
