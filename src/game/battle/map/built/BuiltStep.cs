namespace Vantorel.Battle.Map;

/// <summary>One step of a task, counted from 0, and its spot.</summary>
public sealed record BuiltStep(TaskPlan Task, int Index, BuiltSpot Spot);
