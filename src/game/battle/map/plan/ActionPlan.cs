namespace Vantorel.Battle.Map;

/// <summary>A prop that offers an action: the bell, the chart table, the camera console, the sea chest.</summary>
public sealed record ActionPlan : PropPlan
{
    public required ActionName Action { get; init; }
}
