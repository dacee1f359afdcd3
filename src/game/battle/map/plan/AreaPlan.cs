namespace Vantorel.Battle.Map;

/// <summary>A room or a corridor, walled wherever its outline touches neither another area nor the hull.</summary>
public record AreaPlan : SurfacePlan
{
    /// <summary>The picture of "ship/walls/" on the walls that face the viewer.</summary>
    public required string Walls { get; init; }
}
