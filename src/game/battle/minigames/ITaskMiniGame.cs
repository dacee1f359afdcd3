namespace Vantorel.Battle;

/// <summary>A mini-game that wants to know which task step it serves.</summary>
public interface ITaskMiniGame
{
    /// <summary>Called before each opening, since the language may have changed in between.</summary>
    void SetTask(TaskData taskData);
}
