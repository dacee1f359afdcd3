using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// The crew's progress, which every device counts for itself.
public sealed partial class BattleController
{
    private const float HalfDone = 0.5f;

    private readonly Dictionary<TaskType, TaskController> tasks = [];

    /// <summary>The root spot of each kind of task, from the dealing on.</summary>
    public static IReadOnlyDictionary<TaskType, TaskController> TaskControllers => Current.tasks;

    public static int TasksLongPerPlayer => RoomSettings.LongTasks;

    public static int TasksShortPerPlayer => RoomSettings.ShortTasks;

    public static int TasksCommonPerPlayer => RoomSettings.CommonTasks;

    public static int TasksPerPlayer => TasksLongPerPlayer + TasksShortPerPlayer + TasksCommonPerPlayer;

    /// <summary>The tasks of the whole crew, its ghosts included.</summary>
    public static int TotalTasks => TasksPerPlayer * CountPlayers(static each => !each.IsImpostor && !each.IsDummy);

    /// <summary>The share of the crew's tasks that is done. Those of players who left stay counted.</summary>
    public static float TasksProgress => (instance?.TasksCompleted ?? 0, TotalTasks) switch
    {
        (var done, > 0 and var total) => (float)done / total,
        ( > 0, _) when !IsSingleMode => 1,
        _ => 0,
    };

    /// <summary>How many tasks anybody has finished, repairs aside.</summary>
    public int TasksCompleted { get; private set; }

    private IEnumerator OnTaskDone(GameEvent done)
    {
        var task = done.TaskData!;
        var isOwn = done.SourceID == MyID;
        var repair = task.SabotageRepair == SabotageType.None ? null : tasks[task.Type];
        if (repair is null)
            TasksCompleted++;
        else
        {
            NoteLastMomentRepair(repair.Data);
            repair.Data.RepeatsDone++;
        }

        // The spots and the task list hear of it first.
        yield return Wait.EndOfFrame;

        if (repair is not null)
            AdvanceRepair(repair, isOwn);

        CheckEndConditions(immediate: false);
        if (TasksProgress > HalfDone)
            TutorialPopupShow(PopupType.P2_10);

        if (!isOwn)
            yield break;

        // Counting comes last: a slow server must not keep a repair waiting while its countdown runs.
        battleStats.Tasks++;
        if (IsImpostor)
            yield break;

        yield return (repair is null ? Deed.FinishedTask : Deed.Repaired).Count();
        if (IsDead)
            yield return Deed.WorkedAsGhost.Count();
    }

    private void OnTaskStepDone(GameEvent done)
    {
        if (done.SourceID == MyID)
            taskStepDoneTime = Clock.Time;
    }
}
