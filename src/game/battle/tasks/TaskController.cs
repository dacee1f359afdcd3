using Tamsel;
using Vantorel.Battle.Map;
using Vantorel.Screens;

namespace Vantorel.Battle;

/// <summary>A spot at which one step of a task is done. The steps that follow it are its children.</summary>
public sealed class TaskController : Spot
{
    private const int MaxRepeats = 2;
    private const float ProgressHintDelay = 1;

    private TaskController? rootTaskController;

    public TaskData Data { get; init; } = new() { Disabled = true };

    public TaskController[] Children { get; private set; } = [];

    /// <summary>Set on a root once the local player's task is over.</summary>
    public bool IsTaskCompleted { get; set; }

    /// <summary>Where the arrow to this step aims, if not at the spot itself.</summary>
    public SceneObject? ArrowTarget { get; init; }

    public override ActionData ActionData => Data;

    protected override bool IsOpen => !Data.Disabled && !BattleController.IsImpostor;

    private bool IsGrouping => Data.MinigameTemplate is null;

    /// <summary>Numbers the steps of this root's tree, finds their rooms and closes them all.</summary>
    public void Init() => Init(0, 0, this);

    public void Init(int level, int childIndex, TaskController root)
    {
        if (Data.RepeatsToComplete > MaxRepeats)
            throw new InvalidOperationException("Data.RepeatsToComplete > 2");

        Data.Disabled = true;
        Data.Level = IsGrouping ? level - 1 : level;
        Data.Id = FormattableString.Invariant($"task_{Data.Type}_{Data.Level}_{childIndex}");
        rootTaskController = root;
        root.Data.MaxLevel = Math.Max(Data.Level, root.Data.MaxLevel);

        Children = [.. Object.Children.Select(child => child.Find<TaskController>()).OfType<TaskController>()];
        for (var i = 0; i < Children.Length; i++)
            Children[i].Init(Data.Level + 1, i, root);

        if (Data.Level == 0)
            Object.FindBelow<TaskController>().ForEach(step => step.Data.MaxLevel = Data.MaxLevel);

        Data.Room = RoomController.Around(Object).Room;
    }

    /// <summary>Opens this step, or passes through it when it only groups others.</summary>
    public void StartTask()
    {
        if (IsGrouping)
            onTaskStepDone(enableArrows: false);
        else
            Data.Disabled = false;

        GameEvents.Raise(GameEvent.TaskStepStart(Data));

        // A sabotage can begin while the sailor already stands at its repair.
        Offer();
    }

    /// <summary>Opens or closes a step and all that follow it.</summary>
    public void SetTask(TaskController taskController, bool enabled)
    {
        if (taskController == rootTaskController)
            taskController.IsTaskCompleted = !enabled;

        if (enabled)
        {
            taskController.Data.Disabled = false;
        }
        else
        {
            GameEvents.Raise(GameEvent.Arrow(taskController, false));
            taskController.Close();
        }

        foreach (var child in taskController.Children)
            SetTask(child, enabled);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RegisterEvent(GameEventType.TaskStepDone, OnTaskStepDone);
        RegisterEvent(GameEventType.TaskDone, OnTaskDone);
        RegisterEvent(GameEventType.ResetTasks, OnResetTasks);
    }

    protected override void OnOffering() => BattleController.TutorialPopupShow(TutorialPopup.PopupType.P1_3);

    private void OnTaskStepDone(GameEvent done)
    {
        if (!Data.Equals(done.TaskData))
            return;

        foreach (var sibling in Object.Parent?.Find<TaskController>()?.Children ?? [])
            GameEvents.Raise(GameEvent.Arrow(sibling, false));

        onTaskStepDone(enableArrows: true);
    }

    private void OnTaskDone(GameEvent done)
    {
        if (done.SourceID == BattleController.MyID && Data.Equals(done.TaskData) && rootTaskController is not null)
            SetTask(rootTaskController, false);
    }

    private void OnResetTasks(GameEvent reset)
    {
        Data.Disabled = false;
        if (IsGrouping)
            onTaskStepDone(enableArrows: false);
    }

    private void onTaskStepDone(bool enableArrows)
    {
        if (Children.Length == 0)
        {
            GameEvents.Raise(GameEvent.TaskDone(Data));
            this.Delay(ProgressHintDelay, () => BattleController.TutorialPopupShow(TutorialPopup.PopupType.P1_4));
        }

        foreach (var child in Children)
        {
            child.Data.Disabled = false;
            if (enableArrows)
                GameEvents.Raise(GameEvent.Arrow(child, true));
            if (child == Children[0])
                child.StartTask();
        }

        Close();
    }

    // Whoever stands here when another player ends the repair must lose the button too.
    private void Close()
    {
        Data.Disabled = true;
        if (IsActive)
            Withdraw();
    }
}
