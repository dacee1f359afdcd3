using Vantorel.Battle;
using Vantorel.Battle.Map;
using Vantorel.Battle.Player;
using static Vantorel.Events.GameEventType;

namespace Vantorel.Screens;

/// <summary>
/// What lies over the ship during a battle: the task list, the crew's progress, the alarm, and the panels for
/// mini-games, the minimap, the cameras and the ship's bell.
/// </summary>
public sealed partial class BattleScreen : BaseScreen
{
    private const float LogSeconds = 10;
    private const float BlinkRadiansPerSecond = 5;

    /// <summary>Handlers that also run while this screen is covered, so that it comes back up to date.</summary>
    private readonly EventHandlers lastingEvents = new();

    private RoomType? room;
    private float logClearTime;

    public ControlsClass Controls = null!;

    /// <summary>Whether a mini-game, the minimap or the camera monitor covers the ship.</summary>
    public bool IsOverlayShown => minigameShown || Controls.Minimap.Active || Controls.SecCamsMonitor.Object.Active;

    private static bool IsHiding =>
        BattleController.Player.Exists() && BattleController.PlayerData.State == PlayerState.InVent;

    private static bool IsBlinkOn => MathF.Sin(BlinkRadiansPerSecond * Clock.SceneTime) > 0;

    public override object GetControls() => Controls;

    /// <summary>Builds the screen for a new battle, from the root spots of the local player's tasks.</summary>
    public void InitBattle(
        TaskController[] tasks, SecCamController[] secCams, MiniMapController miniMap, SabotageController[] sabotages)
    {
        ForgetMinigames();
        tasksDict.Clear();
        this.miniMap = miniMap;
        foreach (var task in tasks)
            AddTask(task, isUrgent: false);
        Controls.TaskProgress.Slider.Value = 0;
        UpdateTaskProgress();

        ConnectCameras(secCams);
        CreateSabotageButtons(sabotages);
        Controls.ImpostorButton.Object.Active = BattleController.IsSingleMode;
        Controls.ResetTasksButton.Object.Active = Stage.IsDeveloperMode;
        tasksHidden = false;
        UpdateTaskState();
        ShowRoom(null);
        ClearLog();

        GameEvents.Unsubscribe(lastingEvents.Dispatch);
        GameEvents.Subscribe(lastingEvents.Dispatch, lastingEvents);
    }

    public override void Close()
    {
        GameEvents.Unsubscribe(lastingEvents.Dispatch);
        base.Close();
        ClearAvatarIcons();
        GameEvents.Raise(GameEvent.Pause(false));
    }

    public override void UpdateState()
    {
        Controls.TaskListButtonClose.Active = !tasksHidden;
        Controls.TaskListButtonOpen.Active = tasksHidden;
        UpdateTaskProgress();
        UpdateAlarm();
        foreach (var row in tasksDict.Rows)
            row.Label.Object.Active = BattleController.IsImpostor || !row.IsJammed;
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        foreach (var row in tasksDict.Rows)
            row.UpdateText();
        ShowRoom(room);
        UpdateTaskState();
        Controls.MapButton.Label.Text = Locale.map;
        Controls.MenuButton.Label.Text = Locale.settings;
        Controls.TaskDoneLabel.Text = Locale.tasks_done;
        Controls.ImpostorButton.Label.Text = Locale.impostor;
    }

    protected override void Init()
    {
        base.Init();
        lastingEvents.Register(TaskDone, OnTaskDone);
        lastingEvents.Register(TaskStepStart, OnTaskStepStart);
        lastingEvents.Register(TaskAddRemove, OnTaskAddRemove);
        lastingEvents.Register(ResetTasks, _ => OnResetTasks());
        lastingEvents.Register(RoomEnter, OnRoomEnter);
        lastingEvents.Register(RoomExit, OnRoomExit);
        lastingEvents.Register(PlayerDisconnected, OnPlayerDisconnected);

        RegisterEvent(ActionActivate, OnActionActivate);
        RegisterEvent(SabotageUpdate, _ => UpdateState());
        RegisterEvent(ImpostorChange, _ => UpdateState());
        RegisterEvent(VoteRequested, _ => OnVoteRequested());
        RegisterEvent(LogLocal, OnLogLocal);
        RegisterEvent(VotingStart, _ => OnVotingStart());
        RegisterEvent(AchievementNew, _ => OnAchievementNew());

        Controls.TaskListButton.Clicked += ToggleTaskList;
        Controls.MenuButton.Clicked += OpenSettings;
        Controls.ResetTasksButton.Clicked += () => GameEvents.Raise(ResetTasks);
        Controls.ImpostorButton.Clicked += SwitchRole;
        Controls.MinigameCloseButton.Clicked += () => CloseMinigame(overSettings: false, noCloseAnimation: false);
        Controls.SecCamsCloseButton.Clicked += () => CloseCameras(overSettings: false);
        Controls.MapButton.Clicked +=
            () => MiniMapToggle(MiniMapType.Normal, showTask: true, showPlayers: false, showSabotage: false);
        Controls.MinimapCloseButton.Clicked += CloseMiniMap;
        Controls.EmergencyButton.OnButton += CallMeeting;
    }

    // Being hidden ends this screen's routines, so nothing may stay open that one of them was to close.
    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();
        if (!GameController.Instance.Exists())
            return;

        DismissPanels();
        screenManager.Loading.Hide(0, 1);
    }

    protected override void OnDestroy() => GameEvents.Unsubscribe(lastingEvents.Dispatch);

    protected override void OnUpdate()
    {
        if (logClearTime > 0 && Clock.SceneTime > logClearTime)
            ClearLog();
        UpdateAlarm();
        foreach (var row in tasksDict.Rows)
            row.BlinkWhenDue();

        Controls.RoomNameLabel.Object.Active = !IsOverlayShown;
        Controls.ImpostorButton.Interactable = !IsHiding;
        CloseOnTapOutside();
        if (Controls.Minimap.Active)
            UpdateMiniMap();

        // The panel stays open for a while, and what would have kept it shut can happen meanwhile.
        if (BattleController.IsDead || BattleController.SabotagedReporting)
            Controls.EmergencyButton.Hide();
    }

    // A crewmate never hides in a vent, and would find no way out of one.
    private static void SwitchRole()
    {
        if (!IsHiding)
            GameEvents.Raise(GameEvent.ImpostorChangeAdmin(!BattleController.IsImpostor));
    }

    private static void CallMeeting()
    {
        BattleController.PlayerData.ReportsLeft--;
        GameEvents.Raise(GameEvent.VotingStart());
    }

    private void UpdateAlarm() => Controls.ReadOverlay.Object.Active = BattleController.IsInCritical && IsBlinkOn;

    private void OnVoteRequested() => Controls.EmergencyButton.Show(BattleController.PlayerData.ReportsLeft);

    private void OnVotingStart() => DismissPanels();

    private void OnAchievementNew()
    {
        if (BattleController.RoomInfo?.State != RoomState.Ended)
            Controls.AchieveBadge.Show();
    }

    private void OnRoomEnter(GameEvent entry) => ShowRoom(entry.RoomType);

    private void OnRoomExit(GameEvent exit)
    {
        // A sailor who is put somewhere else can enter the new room before leaving the old one.
        if (exit.RoomType == room)
            ShowRoom(null);
    }

    private void ShowRoom(RoomType? entered)
    {
        room = entered;
        Controls.RoomNameLabel.Text = room is { } known ? LocaleManager.Instance.GetRoom(known) : "";
    }

    private void OnLogLocal(GameEvent line)
    {
        Controls.LogText.Text += line.Text + "\n";
        logClearTime = Clock.SceneTime + LogSeconds;
    }

    private void ClearLog() => (Controls.LogText.Text, logClearTime) = ("", 0);
}
