using System.Globalization;
using Tamsel;
using Vantorel.Battle;

namespace Vantorel.Screens;

// The local player's task list, and the progress of the whole crew.
public sealed partial class BattleScreen
{
    /// <summary>The gap between the screen's edge and the task list when it is shown.</summary>
    internal const float TaskListMargin = 15;

    /// <summary>What is left on the screen of a hidden task list: its tab.</summary>
    private const float TaskListStub = 85;

    private const float SlideSeconds = 0.3f;

    private readonly TaskInfoDict tasksDict = new();

    private bool tasksHidden;

    public Label TaskTemplate { get; set; } = null!;
    public Color TaskNormalColor { get; set; } = Color.White;
    public Color TaskCompletedColor { get; set; } = Color.Hex("#00ff00");
    public Color TaskUrgentColor { get; set; } = Color.Hex("#ff0000");

    /// <summary>What a countdown blinks with, in turn with <see cref="TaskUrgentColor"/>.</summary>
    public Color TaskUrgentColor2 { get; set; } = Color.Hex("#ffff00");

    /// <summary>The getter of a row's text for one step. Only the countdown and the language change later.</summary>
    public static Func<string> TaskDataToFunc(TaskData data, bool completed)
    {
        var progress = data switch
        {
            { RepeatsToComplete: > 1 } => $" ({data.RepeatsDone}/{data.RepeatsToComplete})",
            { MaxLevel: > 0 } => $" ({data.Level + (completed ? 1 : 0)}/{data.MaxLevel + 1})",
            _ => "",
        };
        return () =>
        {
            var texts = LocaleManager.Instance;
            var countdown = data.CountdownEndTime > 0
                ? string.Create(CultureInfo.InvariantCulture, $" {data.CountdownTimeLeft:N0}")
                : "";
            return $"{texts.GetRoom(data.Room)}: {texts.GetTask(data.Type, data.Level)}{countdown} {progress}";
        };
    }

    /// <summary>Adds a row for a task's root spot, in place of any that its kind has.</summary>
    public TaskInfo AddTask(TaskController taskController, bool isUrgent)
    {
        var label = Template.Copy(TaskTemplate, Controls.TasksHolder);
        label.Color = isUrgent ? TaskUrgentColor : TaskNormalColor;
        var marker = AddMarker($"task {taskController.Data.Type}", ResourceManager.TaskSpriteGet(isUrgent));
        var row = new TaskInfo(taskController, label, marker);
        tasksDict.Add(row);
        row.ShowStep(taskController.Data, completed: false);
        return row;
    }

    public void UpdateTaskProgress() => Controls.TaskProgress.Value = BattleController.TasksProgress;

    /// <summary>Slides the task list to where it belongs.</summary>
    public void UpdateTaskState()
    {
        var panel = Controls.TasksHolder.Parent!.Rect;
        Tween.StopAll(panel);
        Tween.To(
                () => panel.AnchoredPosition.X,
                x => panel.AnchoredPosition = panel.AnchoredPosition with { X = x },
                tasksHidden ? TaskListStub - panel.Width : TaskListMargin,
                SlideSeconds)
            .Eased(Ease.OutCubic).For(panel);
        Controls.TaskListButton.Label.Text = tasksHidden ? Locale.open : Locale.close;
    }

    private void ToggleTaskList()
    {
        tasksHidden = !tasksHidden;
        UpdateTaskState();
        UpdateState();
    }

    private void OnTaskStepStart(GameEvent start) =>
        tasksDict.Find(start.TaskData!.Type)?.ShowStep(start.TaskData, completed: false);

    private void OnTaskDone(GameEvent done)
    {
        var step = done.TaskData!;
        if (done.SourceID == BattleController.MyID && tasksDict.Find(step.Type) is { } row)
        {
            row.Label.Color = TaskCompletedColor;
            row.ShowStep(step, completed: true);
        }

        UpdateTaskProgressLater();
        if (step.SabotageRepair != SabotageType.None)
        {
            tasksDict.Remove(step.Type);
            DiscardMinigame(step);
        }
    }

    /// <summary>The battle does its counting during the frame. A covered screen catches up when shown.</summary>
    private void UpdateTaskProgressLater()
    {
        if (IsLive)
            this.DelayEndOfFrame(UpdateTaskProgress);
    }

    private void OnTaskAddRemove(GameEvent change)
    {
        var step = change.TaskData!;
        var row = AddTask(BattleController.TaskControllers[step.Type], isUrgent: true);
        if (step.CountdownEndTime > 0)
            row.StartCountdown([TaskUrgentColor, TaskUrgentColor2]);
        UpdateState();
    }

    private void OnResetTasks()
    {
        foreach (var row in tasksDict.Rows)
            row.Label.Color = Color.Black;
        UpdateTaskProgress();
    }
}
