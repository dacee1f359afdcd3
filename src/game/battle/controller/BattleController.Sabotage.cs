using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// Sabotage and its repair. Shut doors are the map's own business and never come here.
public sealed partial class BattleController
{
    /// <summary>The seconds that the crew has to repair a critical sabotage.</summary>
    public const float SabotageDuration = 45;

    public const float SabotageCooldown = 30;
    public const float SabotageCooldownDoors = 30;
    public const float SabotageDurationDoors = 10;

    /// <summary>What shutting a room's doors adds to the cooldown of the other kinds.</summary>
    public const float SabotageCooldownDoorsAddition = 10;

    /// <summary>
    /// How far apart two devices may hear the same sabotage, by the relay's delay under load. Two impostors who
    /// sabotage in the same instant each hear their own first, and every device must keep both.
    /// </summary>
    public const float SabotageCrossingMargin = 1;

    private readonly List<SabotageType> sabotages = [];

    /// <summary>The repairs whose countdown is running.</summary>
    private readonly HashSet<TaskData> countdowns = [];

    public static bool SabotagedComms => IsSabotaged(SabotageType.Communications);

    public static bool SabotagedElectricity => IsSabotaged(SabotageType.Electricity);

    public static bool SabotagedCritical => IsSabotaged(SabotageType.Engines) || IsSabotaged(SabotageType.Oxygen);

    /// <summary>The ship's bell is out of use while any sabotage is in force.</summary>
    public static bool SabotagedReporting => instance?.sabotages.Count > 0;

    public static bool IsInCritical => instance?.countdowns.Count > 0;

    /// <summary>Whether the crew loses unless it repairs it in time; the kind alone says so, whoever sent it.</summary>
    private static bool IsCriticalKind(SabotageType kind) => kind is SabotageType.Oxygen or SabotageType.Engines;

    private static bool IsSabotaged(SabotageType kind) => instance?.sabotages.Contains(kind) ?? false;

    private TaskController? RepairOf(SabotageType kind) =>
        tasks.Values.SingleOrDefault(task => task.Data.SabotageRepair == kind);

    private void OnSabotage(GameEvent sabotage)
    {
        var kind = sabotage.SabotageType;
        if (kind == SabotageType.Doors)
            return;

        AudioManager.Play(clips => clips.Sabotage);

        // There is one spot to repair, so what is broken twice is still mended once.
        if (!sabotages.Contains(kind))
            sabotages.Add(kind);
        GameEvents.Raise(GameEventType.SabotageUpdate);

        if (RepairOf(kind) is { } repair)
            BeginRepair(repair, isCritical: IsCriticalKind(kind));
        else
            Log.Warning($"sabotage: {kind} repair task not found");

        if (sabotage.SourceID == MyID)
            Deed.Sabotaged.Count();
    }

    private void BeginRepair(TaskController repair, bool isCritical)
    {
        var task = repair.Data;
        if (isCritical)
        {
            task.CountdownStartTime = Clock.SceneTime;
            task.CountdownEndTime = Clock.SceneTime + SabotageDuration;
            countdowns.Add(task);
        }

        task.RepeatsDone = 0;
        repair.IsTaskCompleted = false;
        GameEvents.Raise(GameEvent.TaskAddRemove(task, add: true));
        GameEvents.Raise(GameEvent.Arrow(repair, isEnabled: true));
        TutorialPopupShow(PopupType.P1_16);
    }

    private void OnTaskAddRemove(GameEvent change)
    {
        if (change.Bool)
            tasks[change.TaskData!.Type].StartTask();
    }

    private void AdvanceRepair(TaskController repair, bool isOwn)
    {
        var task = repair.Data;
        if (!sabotages.Contains(task.SabotageRepair))
            return;

        if (task.RepeatsDone < task.RepeatsToComplete)
        {
            // Whoever has done a share leaves the next one to somebody else.
            GameEvents.Raise(GameEvent.TaskAddRemove(task, add: !isOwn));
            return;
        }

        sabotages.Remove(task.SabotageRepair);
        countdowns.Remove(task);
        (task.CountdownStartTime, task.CountdownEndTime) = (0, 0);
        repair.SetTask(repair, false);
        GameEvents.Raise(GameEventType.SabotageUpdate);
    }

    private void OnSabotageClear()
    {
        foreach (var kind in sabotages.ToArray())
        {
            var task = RepairOf(kind)?.Data ?? throw new InvalidOperationException($"No repair task for: {kind}");

            // Every device clears when a meeting opens; a repair that is already complete ends with this frame.
            if (task.RepeatsDone < task.RepeatsToComplete)
            {
                task.RepeatsDone = task.RepeatsToComplete - 1;
                GameEvents.Raise(GameEvent.TaskDone(task));
            }
        }

        if (HasSeen(PopupType.P1_6))
            TutorialPopupShow(PopupType.P1_19);
    }

    private void WatchCountdowns()
    {
        var hasRunOut = false;
        foreach (var task in countdowns)
            hasRunOut |= Clock.SceneTime > task.CountdownEndTime && task.RepeatsDone < task.RepeatsToComplete;

        if (!hasRunOut)
            return;

        countdowns.Clear();
        OnSabotageClear();
        GameEvents.Raise(GameEvent.BattleEnd(crewmatesWon: false));
    }
}
