namespace Vantorel.Battle.Map;

/// <summary>The prop at which one step of a task is done.</summary>
public sealed record StepPlan : PropPlan
{
    /// <summary>The kind of mini-game that is played there.</summary>
    public required string Game { get; init; }
}
