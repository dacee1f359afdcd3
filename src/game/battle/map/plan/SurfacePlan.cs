namespace Vantorel.Battle.Map;

/// <summary>A stretch of floor and what is on it.</summary>
public abstract record SurfacePlan
{
    public required string Name { get; init; }

    /// <summary>The corners, counter-clockwise.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>What footsteps sound like here; <see cref="FloorType.None"/> where nobody walks.</summary>
    public FloorType Floor { get; init; }

    /// <summary>The picture of "ship/floors/" that covers it.</summary>
    public required string Tiles { get; init; }

    /// <summary>What sailors walk around.</summary>
    public PropPlan[] Furniture { get; init; } = [];

    /// <summary>What lies flat, hangs on a wall or is out of reach. Later ones are drawn over earlier ones.</summary>
    public PropPlan[] Decorations { get; init; } = [];
}
