namespace Vantorel.Battle;

/// <summary>A spot on the map at which one step of a task is done.</summary>
public sealed class TaskController : EventsAwareBehavior
{
    public TaskData Data { get; set; } = new();

    public bool IsTaskCompleted { get; set; }

    public void Init() => Data.Disabled = true;

    public void StartTask() => Data.Disabled = false;

    public void SetTask(TaskController taskController, bool enabled) => taskController.Data.Disabled = !enabled;
}
