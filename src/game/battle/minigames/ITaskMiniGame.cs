namespace Vantorel.Battle;

/// <summary>A mini-game that wants to know which task step it serves.</summary>
public interface ITaskMiniGame
{
    /// <summary>Called once, before the game is first shown.</summary>
    void SetTask(TaskData taskData);
}
