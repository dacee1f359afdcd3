namespace Vantorel.Engine;

/// <summary>A cluster with its left edge and its line's middle, from the bottom left corner of the box.</summary>
internal record struct PlacedCluster(Cluster Cluster, Vector2 Position);
