namespace Vantorel.Battle.Map;

/// <summary>A task or a repair: steps that are done one after the other.</summary>
public sealed record TaskPlan
{
    public required TaskType Type { get; init; }

    public SabotageType Repairs { get; init; } = SabotageType.None;

    public required PropPlan[] Steps { get; init; }
}
