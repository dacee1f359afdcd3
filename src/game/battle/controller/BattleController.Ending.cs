using Vantorel.Battle.Player;
using Vantorel.Screens;
using static Vantorel.Screens.TutorialPopup;

namespace Vantorel.Battle;

// Every device decides for itself that the battle is over; the first word on it, its own or another's, counts.
public sealed partial class BattleController
{
    private const float WinCheckDelay = 3;

    // In a room for two, one impostor would be level with the crew from the start.
    private const int DuelPlayers = 2;

    private bool crewmatesWon;
    private int tokenReward;
    private int achievementNewInSession;

    public static bool CrewmatesWon => instance?.crewmatesWon ?? false;

    /// <summary>What the ended battle paid: nothing in free play, or when the server refused the report.</summary>
    public static int TokenReward => instance?.tokenReward ?? 0;

    /// <summary>Whoever is on the way out, kicked, cut off or thrown overboard, has no part in the outcome.</summary>
    private bool IsAboard => !isLeaving && character?.PlayerData.State != PlayerState.VotedOut;

    /// <param name="immediate">False to give the players 3 s to see what happened.</param>
    public void CheckEndConditions(bool immediate)
    {
        if (Room.State != RoomState.Started)
            return;

        if (immediate)
            DeclareWinner();
        else
            this.Delay(WinCheckDelay, DeclareWinner);
    }

    private void DeclareWinner()
    {
        if (Room.State == RoomState.Ended || !IsAboard)
            return;

        if (TasksProgress >= 1 || (LivingImpostors == 0 && !IsSingleMode))
            GameEvents.Raise(GameEvent.BattleEnd(crewmatesWon: true));
        else if (LivingImpostors >= LivingCrew && Room.MinPlayers > DuelPlayers)
            GameEvents.Raise(GameEvent.BattleEnd(crewmatesWon: false));
    }

    private IEnumerator OnBattleEnd(GameEvent end)
    {
        if (Room.State == RoomState.Ended || !IsAboard)
            yield break;

        Room.State = RoomState.Ended;
        crewmatesWon = end.Bool;
        var won = crewmatesWon != IsImpostor;
        if (!won)
            battleStats.Loses = 1;

        countdowns.Clear();
        AbandonMeeting();

        // A hint of the battle has no more to teach, and would keep the closing hint and the result waiting behind it.
        PutAwayHint();

        // The word may come while a role reveal or a meeting's result is still on show here.
        yield return Wait.Until(() => !isShowingVoteResult && !isBoarding);
        GameEvents.Raise(GameEvent.Pause(true));
        yield return OfferClosingHint();

        if (!IsSingleMode)
            yield return GameController.ServerCall(server => server.BattleEnd(won, accepted => Reward(won, accepted)));

        var result = StartRoutine(Screens.BattleRoles.ShowEndingAsync(false));
        foreach (var deed in Deed.OfBattle(won, IsImpostor, Room.IsPrivate, PlayerData.ColorIndex))
            yield return deed.Count();

        yield return Wait.Until(() => Screens.BattleRoles.IsOpen || result.IsDone);
        if (achievementNewInSession > 0 && !result.IsDone)
            Screens.PopupNewAchievement.Show(achievementNewInSession);

        yield return result;
        GoToMainMenu();
    }

    private Routine? OfferClosingHint()
    {
        if (ClosingHint() is not { } hint)
            return null;

        // The verdict that ended the battle may have offered a hint of its own meanwhile.
        PutAwayHint();
        return TutorialPopupShow(hint);
    }

    private PopupType? ClosingHint()
    {
        if (!crewmatesWon)
            return IsImpostor ? PopupType.P2_11 : PopupType.P1_14;

        return TasksProgress >= 1 && !IsImpostor ? PopupType.P1_15 : null;
    }

    private void Reward(bool won, bool accepted)
    {
        if (!accepted)
            return;

        tokenReward = won ? BattleRolesScreen.TokenRewardVictory : BattleRolesScreen.TokenRewardLoss;
        Root.User.Tokens += tokenReward;
    }
}
