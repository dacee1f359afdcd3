using Vantorel.Screens;

namespace Vantorel.Battle.UI;

// The report button: for a body that lies near, or else for the ship's bell.
public sealed partial class PlayerHUD
{
    private const float ReportDistance = 5;

    private bool isNearReportButton;
    private bool isNearCorpse;

    private static bool FindCorpse()
    {
        foreach (var player in BattleController.Players.Data)
        {
            if (player.IsDead && player.Corpse.Exists() && DistanceTo(player.Corpse) < ReportDistance)
                return true;
        }

        return false;
    }

    private void UpdateReportState()
    {
        var wasNearCorpse = isNearCorpse;
        var canRing = isNearReportButton && BattleController.PlayerData.ReportsLeft > 0 &&
            !BattleController.SabotagedReporting && !BattleController.SabotagedCritical;
        isNearCorpse = !BattleController.IsDead && FindCorpse();
        ReportAction.IsEnabled = isNearCorpse || (canRing && !BattleController.IsDead);
        if (!wasNearCorpse)
            OfferReportHint();
    }

    // A hint is not shown while something else is, so it is asked for again with each step beside the body.
    private void OnMove(GameEvent move)
    {
        if (move.SourceID == BattleController.MyID)
            OfferReportHint();
    }

    private void OfferReportHint()
    {
        if (isNearCorpse && !BattleController.IsImpostor)
            BattleController.TutorialPopupShow(TutorialPopup.PopupType.P1_7);
    }

    private void OnVoteEnded(GameEvent ended) =>
        ReportAction.StartCooldown(BattleController.RoomSettings.ReportDelaySeconds);

    // A tap on the bell itself comes here too, and must not get round what holds the button back.
    private void OnActionActivate(GameEvent activation)
    {
        if (!ReportAction.Equals(activation.ActionData) || !ReportAction.IsEnabled || ReportAction.IsOnCooldown)
            return;

        if (isNearCorpse)
            GameEvents.Raise(GameEvent.VotingStart());
        else
            GameEvents.Raise(GameEventType.VoteRequested);
    }
}
