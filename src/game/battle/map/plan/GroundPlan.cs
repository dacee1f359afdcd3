namespace Vantorel.Battle.Map;

/// <summary>Something that stands out of the sea. Nobody crosses its outline, not even a ghost.</summary>
public sealed record GroundPlan : SurfacePlan
{
    /// <summary>The picture of "ship/walls/" that reaches from the edge down to the water.</summary>
    public required string Side { get; init; }

    /// <summary>The picture of "ship/walls/" that stands along the edge, if any.</summary>
    public string? Railing { get; init; }
}
