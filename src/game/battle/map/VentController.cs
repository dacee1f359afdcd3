using Vantorel.Battle.Player;
using Vantorel.Screens;

namespace Vantorel.Battle.Map;

/// <summary>A vent, through which impostors travel to the others that share its parent.</summary>
public sealed partial class VentController : EventsAwareBehavior, ITriggerListener
{
    /// <summary>How far from a vent's middle a sailor may stand and be offered it.</summary>
    public const float Reach = VentBuilder.Reach + CharacterLayout.Radius;

    /// <summary>The vent in which the local player hides.</summary>
    private static VentController? activeVent;

    private VentController[] neighbors = [];
    private bool isBusy;
    private bool isOffered;
    private bool isWithinReach;

    /// <summary>Where a sailor stands before jumping in and after climbing out.</summary>
    public required SceneObject Above { get; init; }

    /// <summary>Where a hidden sailor waits.</summary>
    public required SceneObject Below { get; init; }

    public required SceneObject Highlight { get; init; }
    public required Animator Animator { get; init; }
    public required ActionData ActionData { get; init; }

    private static bool IsLocalPlayerInside => BattleController.PlayerData.State == PlayerState.InVent;

    public void SetId(int id) => ActionData.Id = $"vent_{id}";

    public void SetArrows(bool shown)
    {
        foreach (var neighbor in neighbors)
            GameEvents.Raise(GameEvent.Arrow(neighbor, shown));
    }

    /// <summary>Brings the hidden local player here. The others learn of it only from the climbing out.</summary>
    public void Teleport()
    {
        if (activeVent is null)
            return;

        GameEvents.Raise(GameEvent.Arrow(this, false));
        GameEvents.Raise(GameEvent.Arrow(activeVent, true));
        activeVent = this;
        BattleController.Player.Teleport(Below.Position);
    }

    public void OnTriggerEnter(Collider other)
    {
        isWithinReach = true;
        Offer();
    }

    public void OnTriggerExit(Collider other)
    {
        isWithinReach = false;
        Withdraw();
    }

    protected override void OnCreate()
    {
        var siblings = Object.Parent!.Children.Where(sibling => sibling != Object);
        neighbors = [.. siblings.Select(sibling => sibling.Find<VentController>()).OfType<VentController>()];
        RegisterEvent(GameEventType.ActionActivate, OnActionActivate);
        RegisterEvent(GameEventType.MoveInOutVent, OnMoveInOutVent);
        RegisterEvent(GameEventType.VotingEnd, _ => BreakOff());
        RegisterEvent(GameEventType.ImpostorChange, _ => Reconsider());
    }

    protected override void OnDestroy() => activeVent = null;

    private void Offer()
    {
        if (!BattleController.IsImpostor || BattleController.IsDead)
            return;

        BattleController.TutorialPopupShow(TutorialPopup.PopupType.P2_3);
        isOffered = true;
        GameEvents.Raise(GameEvent.ActionAvailable(ActionData));
        Highlight.Active = !IsLocalPlayerInside;
    }

    private void Withdraw()
    {
        GameEvents.Raise(GameEvent.ActionClear(ActionData));
        Highlight.Active = isOffered = false;
    }

    // In free play the role can change under a sailor who stands here: a crewmate never enters a vent, but whoever is
    // inside keeps the way out.
    private void Reconsider()
    {
        if (isOffered && !BattleController.IsImpostor && !IsLocalPlayerInside)
            Withdraw();
        else if (!isOffered && isWithinReach)
            Offer();
    }

    private void OnActionActivate(GameEvent activation)
    {
        if (!isBusy && ActionData.Equals(activation.ActionData))
            GameEvents.Raise(GameEvent.MoveInOutVent(ActionData.Id!, moveIn: !IsLocalPlayerInside));
    }

    private void OnMoveInOutVent(GameEvent move)
    {
        if (move.Text != ActionData.Id)
            return;

        var player = BattleController.Players.PlayerDataGet(move.SourceID);
        if (player.State is PlayerState.None or PlayerState.InVent)
            StartRoutine(move.Bool ? JumpIn(player.CharacterController) : ClimbOut(player.CharacterController));
    }
}
