using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// Which hint may be shown when. The popup itself knows whether the player has seen it before.
public sealed partial class BattleController
{
    private const float NoHintYet = -100;
    private const float SecondsBetweenHints = 25;

    // When the timed hints fall due, in seconds of battle.
    private const float TaskListHintTime = 10;
    private const float KillHintTime = 20;
    private const float PretendHintTime = 30;
    private const float LateHintTime = 60;

    /// <summary>How long a sailor may go without finishing a step before being shown the map.</summary>
    private const float IdleHintSeconds = 60;

    private static float tutorialShowTime = NoHintYet;

    private float timeStarted;
    private float taskStepDoneTime;
    private RoomType playerRoom;

    private static bool IsSettingsShown => Screens.Settings.IsOpen;

    private static bool TutorialBlocked => Screens.Battle.IsOverlayShown || IsSettingsShown || Screens.Voting.IsOpen;

    /// <summary>Offers a hint. Returns a routine that lasts while it is on show; null for a refusal.</summary>
    public static Routine? TutorialPopupShow(PopupType popupType)
    {
        if (instance is not { IsLive: true } battle || !IsWelcome(popupType))
            return null;

        tutorialShowTime = Clock.Time;
        return battle.StartRoutine(ShowHint(popupType));
    }

    private static bool IsWelcome(PopupType hint)
    {
        var isForImpostors = hint >= PopupType.P2_1;
        if (isForImpostors != IsImpostor || IsSettingsShown)
            return false;

        if (IsTimed(hint) && (TutorialBlocked || Clock.Time - tutorialShowTime < SecondsBetweenHints))
            return false;

        if (Screens.MainMenu.IsOpen && hint is not (PopupType.P1_12 or PopupType.P2_9))
            return false;

        return hint != PopupType.P1_3 || HasSeen(PopupType.P1_1);
    }

    private static bool IsTimed(PopupType hint) =>
        hint is PopupType.P1_2 or PopupType.P1_5 or PopupType.P1_16 or PopupType.P1_18
            or PopupType.P2_2 or PopupType.P2_5 or PopupType.P2_6 or PopupType.P2_10;

    private static bool HasSeen(PopupType hint) => Root.Settings.TutorialsPopupsSeen.Contains(hint);

    private static void PutAwayHint() => Screens.TutorialPopup.Object.Active = false;

    private static IEnumerator ShowHint(PopupType hint)
    {
        var popup = Screens.TutorialPopup;
        popup.Show(hint, true);
        while (popup.Object.Active)
            yield return null;
    }

    /// <summary>A hint that was seen is passed over, or it would keep those behind it waiting for ever.</summary>
    private static void OfferIfNew(PopupType hint, bool isDue)
    {
        if (isDue && !HasSeen(hint))
            TutorialPopupShow(hint);
    }

    private void OfferTimedHints()
    {
        if (RoomInfo?.State != RoomState.Started || isBoarding || isShowingVoteResult || !IsAboard)
            return;

        var elapsed = Clock.Time - timeStarted;
        OfferIfNew(PopupType.P1_2, elapsed > TaskListHintTime);
        OfferIfNew(PopupType.P2_2, elapsed > KillHintTime);
        OfferIfNew(PopupType.P2_6, elapsed > PretendHintTime);
        OfferIfNew(PopupType.P2_5, elapsed > LateHintTime && sabotages.Count == 0);
        OfferIfNew(PopupType.P1_5, Clock.Time - taskStepDoneTime > IdleHintSeconds && voting is null);
        OfferIfNew(PopupType.P1_18, elapsed > LateHintTime && playerRoom == RoomType.m1_room1);
    }
}
