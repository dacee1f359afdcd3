namespace Vantorel.Battle;

/// <summary>One step of a task: the action that opens its mini-game.</summary>
public sealed class TaskData : ActionData
{
    public TaskData() => Position = ActionPosition.P3;

    /// <summary>The mini-game to copy, built on first use. A step without one only groups those below it.</summary>
    public Lazy<MiniGameBehaviour>? MinigameTemplate { get; set; }

    /// <summary>Whether the step cannot be offered now.</summary>
    public bool Disabled { get; set; }

    public TaskType Type { get; set; }

    /// <summary>The level of the task's deepest step.</summary>
    public int MaxLevel { get; set; }

    /// <summary>How deep this step lies in its task, which also selects its name.</summary>
    public int Level { get; set; }

    public RoomType Room { get; set; }

    /// <summary>The sabotage that this task ends.</summary>
    public SabotageType SabotageRepair { get; set; } = SabotageType.None;

    /// <summary>When a critical repair's countdown began, in scene time.</summary>
    public float CountdownStartTime { get; set; }

    /// <summary>When it runs out, in scene time; 0 while none runs.</summary>
    public float CountdownEndTime { get; set; }

    public int RepeatsToComplete { get; set; } = 1;
    public int RepeatsDone { get; set; }

    public float CountdownTimeLeft => Math.Max(CountdownEndTime - Clock.SceneTime, 0);
}
