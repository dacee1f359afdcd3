using Vantorel.Battle.Player;

namespace Vantorel.Battle.Map;

// The way in and the way out, which every device plays for itself.
public sealed partial class VentController
{
    private const float ApproachSeconds = 0.2f;
    private const float HopSeconds = 0.05f;
    private const float ShaftSeconds = 0.3f;
    private const float LidSeconds = 0.5f;

    /// <summary>The share of the drop for which the sailor is still seen.</summary>
    private const float SeenShare = 0.8f;

    private static readonly Vector2 Hop = new(0, 0.3f);

    private IEnumerator JumpIn(CharacterController character)
    {
        var (body, isLocal) = (character.Object, character.IsPlayer);
        character.PlayerData.State = PlayerState.InVent;
        character.Visual.SetState(CharacterVisual.State.Idle);
        if (isLocal)
            GameEvents.Raise(GameEvent.Pause(true));

        SetBusy(true);
        Highlight.Active = false;
        body.MoveTo(Above.Position, ApproachSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(ApproachSeconds);
        body.MoveTo(Above.Position + Hop, HopSeconds);
        yield return Wait.Seconds(HopSeconds);
        body.MoveTo(Below.Position, ShaftSeconds);
        yield return Wait.Seconds(ShaftSeconds * SeenShare);
        character.SetHidden(true);
        yield return Wait.Seconds(ShaftSeconds * (1 - SeenShare));

        SetBusy(false);
        if (isLocal)
        {
            activeVent = this;
            SetArrows(true);
        }
    }

    private IEnumerator ClimbOut(CharacterController character)
    {
        var (body, isLocal) = (character.Object, character.IsPlayer);
        if (isLocal)
            SetArrows(false);

        SetBusy(true);

        // A remote sailor must not head back for the place where it was last heard of.
        character.Teleport(Above.Position);
        body.Position = Below.Position;
        yield return Wait.Seconds(LidSeconds);
        character.SetHidden(false);
        body.MoveTo(Above.Position + Hop, ShaftSeconds);
        yield return Wait.Seconds(ShaftSeconds);
        body.MoveTo(Above.Position, HopSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(HopSeconds);

        if (character.PlayerData.State == PlayerState.InVent)
            character.PlayerData.State = PlayerState.None;

        SetBusy(false);
        Highlight.Active = isOffered;
        if (isLocal)
        {
            activeVent = null;
            GameEvents.Raise(GameEvent.Pause(false));
        }
    }

    // The end of a meeting puts everybody back on deck; a passage that went on would hide its sailor again.
    private void BreakOff()
    {
        StopRoutines();
        SetBusy(false);
        Highlight.Active = isOffered;
        activeVent = null;
    }

    private void SetBusy(bool busy)
    {
        isBusy = busy;
        Animator.SetBool("open", busy);
    }
}
