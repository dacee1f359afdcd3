using Vantorel.Battle;
using Vantorel.Battle.Player;
using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Screens;

// From the host's verdict back to the deck: a last look at the votes, the splash, and a line on black.
public sealed partial class VotingScreen
{
    private const float LastLookSeconds = 5;
    private const float VerdictSeconds = 3;

    private bool continueClicked;

    /// <summary>
    /// Shows a verdict and then raises VoteEnded, unless it is the local player who goes. The battle runs this, so it
    /// plays whatever covers the screen and ends when the battle does.
    /// </summary>
    public IEnumerator ShowResult(GameEvent verdict)
    {
        // The record outlasts a player who leaves meanwhile.
        var target = BattleController.Players.Find(verdict.TargetID);
        yield return Wait.EndOfFrame;

        continueClicked = false;
        Controls.ContinueButton.Object.Active = true;
        Controls.TimerLabel.Object.Active = false;
        var deadline = Clock.Time + LastLookSeconds;
        yield return Wait.Until(() => continueClicked || Clock.Time > deadline);

        screenManager.Chat.Close();
        yield return target?.ID == BattleController.MyID ? GoOverboard(target) : SeeOff(target, verdict);
    }

    private static string Describe(PlayerData? target, GameEvent verdict)
    {
        var remainder = string.Format(Locale._impostors_remain, BattleController.ImpostorCount);
        if (verdict.TargetID == GameEvent.EmptyID)
            return $"{Locale.no_one_was_thrown_out} ({remainder}).";

        var name = target?.UserData.Name ?? Locale.VotingScreen_somebody;
        var role = verdict.Bool ? Locale.he_was_an_impostor : Locale.he_was_not_an_impostor;
        return $"{string.Format(Locale._was_thrown_out, name)} {role} ({remainder})";
    }

    private static void OfferHints(GameEvent verdict)
    {
        PopupType? lesson = verdict switch
        {
            { TargetID: GameEvent.EmptyID } => PopupType.P1_10,
            { Bool: false } => PopupType.P1_9,
            _ when BattleController.ImpostorCount > 0 => PopupType.P1_11,
            _ when BattleController.RoomInfo is { MaxImpostors: > 1 } => PopupType.P1_13,
            _ => null,
        };
        if (lesson is { } hint)
            BattleController.TutorialPopupShow(hint);

        BattleController.TutorialPopupShow(PopupType.P2_8);
    }

    private IEnumerator GoOverboard(PlayerData self)
    {
        Close();
        yield return BattleController.PlayOverboardAnimation(self.ColorIndex);
        screenManager.Black.Show(Locale.you_were_thrown_out);
        yield return Wait.Seconds(VerdictSeconds);

        BattleController.RoomInfo!.State = RoomState.Ended;
        BattleController.GoToMainMenu();
    }

    private IEnumerator SeeOff(PlayerData? target, GameEvent verdict)
    {
        var text = Describe(target, verdict);
        if (target is not null)
            yield return BattleController.PlayOverboardAnimation(target.ColorIndex);

        Close();
        screenManager.Black.Show(text);
        yield return Wait.Seconds(VerdictSeconds);

        screenManager.Black.Close();
        GameEvents.Raise(GameEventType.VoteEnded);
        OfferHints(verdict);
    }
}
