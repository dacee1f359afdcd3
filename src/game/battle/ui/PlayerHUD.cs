using Tamsel;
using Vantorel.Battle.Player;

namespace Vantorel.Battle.UI;

/// <summary>The action buttons, the emotion button and the arrows. It listens even while none is on show.</summary>
public sealed partial class PlayerHUD : EventsAwareControlsBehavior
{
    public ControlsClass Controls = null!;

    /// <summary>What is offered, oldest first. A slot shows the latest that belongs in it.</summary>
    private readonly List<ActionData> activeActions = [];

    private ActionInfo[] actions = [];
    private bool isMapOpened;

    public required KillActionData KillAction { get; init; }
    public required ActionData SabotageAction { get; init; }
    public required ActionData ReportAction { get; init; }

    private static bool IsInLobby => BattleController.RoomInfo is null or { State: RoomState.None };

    public override object GetControls() => Controls;

    public void UpdateState()
    {
        foreach (var slot in actions)
            slot.Data = activeActions.FindLast(action => action.Position == slot.Position);
    }

    // In free play the roles are dealt in the scene's first frame, so the start step would be too late for this.
    protected override void OnCreate()
    {
        actions =
        [
            new(Controls.ActionsP2, ActionPosition.P2),
            new(Controls.ActionsP3, ActionPosition.P3),
            new(Controls.ActionsP6, ActionPosition.P6),
        ];

        RegisterEvent(GameEventType.ImpostorChange, OnImpostorChange);
        RegisterEvent(GameEventType.BattleStart, _ => Offer(ReportAction));
        RegisterEvent(GameEventType.MapOpenClose, map => isMapOpened = map.Bool);
        RegisterEvent(GameEventType.LocaleChanged, _ => UpdateState());
        RegisterEvent(GameEventType.Move, OnMove);
        RegisterEvent(GameEventType.VoteEnded, OnVoteEnded);
        RegisterEvent(GameEventType.ActionActivate, OnActionActivate);
        RegisterEvent(GameEventType.Arrow, OnArrow);
        RegisterEvent(GameEventType.EmotionChooseOpen, _ => Controls.EmotionsPopover.Object.Active = true);
        UpdateState();
        UpdateActionsState();
    }

    protected override void OnEvent(GameEvent gameEvent)
    {
        base.OnEvent(gameEvent);
        if (gameEvent.Type is not (GameEventType.ActionAvailable or GameEventType.ActionClear))
            return;

        try
        {
            SetInReach(gameEvent.ActionData!, gameEvent.Type == GameEventType.ActionAvailable);
        }
        catch (Exception)
        {
            GameController.CrashLog($"event: {gameEvent.Type} data is null: {gameEvent.ActionData is null} " +
                $"battle: {BattleController.Exists}");
            throw;
        }
    }

    // After the frame's moves and events, so that the next click meets what the player saw.
    protected override void OnAnimate()
    {
        UpdateActionsState();
        if (!BattleController.Player.Exists())
            return;

        UpdateKillTarget();
        UpdateReportState();
        SpreadVentArrows();
        SabotageAction.IsEnabled = !BattleController.IsDead;
        foreach (var slot in actions)
            slot.Refresh(IsInLobby);
    }

    private void UpdateActionsState()
    {
        var isOnDeck = BattleController.Player.Exists() && PlayerInterface.IsOnShow && !isMapOpened;

        // The stay in a vent is a pause, but the way out is a button.
        var canAct = isOnDeck &&
            (!BattleController.IsPaused || BattleController.PlayerData.State == PlayerState.InVent);
        Controls.Actions.Active = canAct;
        Controls.ArrowHolder.Active = isOnDeck;
        Controls.EmotionsPopover.Object.Active &= canAct;
    }

    private void SetInReach(ActionData action, bool isInReach)
    {
        if (isInReach && BattleController.IsDead && action.Name.IsGhostForbid())
            return;

        if (action.Name == ActionName.Report)
            isNearReportButton = isInReach;
        else
            Offer(action, isInReach);
    }

    // The role's own actions yield to those of a spot within reach, whichever hears of the new role first.
    private void OnImpostorChange(GameEvent change)
    {
        Offer(KillAction, change.Bool, first: true);
        Offer(SabotageAction, change.Bool, first: true);
    }

    // An action is listed once however often it is offered, so that one clearing always takes its button away.
    private void Offer(ActionData action, bool offered = true, bool first = false)
    {
        activeActions.Remove(action);
        if (offered)
            activeActions.Insert(first ? 0 : activeActions.Count, action);

        UpdateState();
    }

    private void UpdateKillTarget()
    {
        var own = BattleController.PlayerData;
        var (target, reach) = (default(CharacterController), BattleController.KillRadius);
        foreach (var player in BattleController.Players.Data)
        {
            if (player == own || player.IsImpostor || player.State != PlayerState.None)
                continue;

            var distance = DistanceTo(player.CharacterController.Object);
            if (distance < reach || (distance == reach && target is null))
                (target, reach) = (player.CharacterController, distance);
        }

        KillAction.KillTarget = own.State is PlayerState.InVent or PlayerState.Dead ? null : target;
        KillAction.IsEnabled = KillAction.KillTarget is not null;
    }

    private static float DistanceTo(SceneObject thing) =>
        Vector3.Distance(thing.Position3, BattleController.Player.Object.Position3);

    public sealed class ControlsClass
    {
        [Control("actions")] public SceneObject Actions = null!;
        [Control("actions/use")] public ActionButton ActionsP3 = null!;
        [Control("actions/report")] public ActionButton ActionsP2 = null!;
        [Control("actions/kill")] public ActionButton ActionsP6 = null!;
        [Control("actions/emotion")] public EmotionButton ActionsP5 = null!;
        [Control("arrows")] public SceneObject ArrowHolder = null!;
        [Control("emotions")] public EmotionsPopover EmotionsPopover = null!;
    }
}
