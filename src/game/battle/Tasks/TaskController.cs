namespace Vantorel.Battle;

/// <summary>A spot on the map at which one step of a task is done.</summary>
public sealed class TaskController : EventsAwareBehavior
{
    public TaskData Data { get; set; } = new();
}
