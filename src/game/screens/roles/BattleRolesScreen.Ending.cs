/*
 * Runs the result view: ShowEndingAsync lowers the curtain, fills the view through OpenEnding,
 * raises the curtain and waits for the exit button before it closes. OpenEnding refreshes the role
 * first, then derives victory and reward, on which the text, the colours and the advert offer
 * rely. WatchAdvert runs beside that wait as a routine of its own and settles the extra pay with
 * the server.
 */
using Vantorel.Battle;

namespace Vantorel.Screens;

// The result: who won, what the voyage paid, and the advert that triples it.
public sealed partial class BattleRolesScreen
{
    public const int TokenVideoMultiplier = 3;

    private bool tapped;
    private bool isVictory;

    /// <summary>What the server paid for the battle on show.</summary>
    private int reward;

    public static int TokenRewardVictory => BattleController.IsSingleMode ? 0 : 2;

    public static int TokenRewardLoss => BattleController.IsSingleMode ? 0 : 1;

    public bool CrewmatesWon { get; set; }

    public bool CanLoadVideo { get; set; }

    public void ShowEnding() => gameController.StartRoutine(ShowEndingAsync(hideLoading: true));

    /// <param name="hideLoading">False leaves the curtain down, for a change of scene.</param>
    public IEnumerator ShowEndingAsync(bool hideLoading)
    {
        // Clears the press that ended an earlier showing, which would otherwise end the wait below
        // at once. A press during LookSeconds still counts, but takes effect only when that time
        // is over.
        tapped = false;
        yield return Curtain.Show("", FadeSeconds, 1);
        OpenEnding();
        yield return Curtain.Hide(FadeSeconds, 0);
        yield return Wait.Seconds(LookSeconds);
        yield return Wait.Until(() => tapped);

        yield return Curtain.Show("", FadeSeconds, 1);
        Close();
        if (hideLoading)
            Curtain.Hide(0, 1);
    }

    public void OpenEnding()
    {
        ReadRoles();
        // Outside a battle both properties keep the values that were set on them.
        if (BattleController.Exists)
            (CrewmatesWon, CanLoadVideo) = (BattleController.CrewmatesWon, GameController.AdRewardedLoaded);

        // An impostor wins when the crew does not: true != false is a victory, true != true a
        // defeat. For a crewmate the result equals CrewmatesWon.
        isVictory = isImpostor != CrewmatesWon;
        reward = BattleController.Exists ? BattleController.TokenReward
            : isVictory ? TokenRewardVictory : TokenRewardLoss;

        ShowOutcome();
        Controls.VideoAddTokenLabel.Text = Controls.AfterVideoTokenLabel.Text = $"{reward}";
        Controls.VideoAddRewardLabel.Color = Controls.AfterVideoRewardLabel.Color = ColorOfSide(!isImpostor);
        OfferAdvert(CanLoadVideo && reward > 0);
        OpenView(Controls.Ending);
    }

    private static Color ColorOfSide(bool isCrew) => isCrew ? Palette.SeaGlass : Palette.Signal;

    private void ShowOutcome()
    {
        var header = isVictory ? Locale.BattleRolesScreen_victory : Locale.BattleRolesScreen_defeat;
        var crewsWin = isImpostor
            ? Locale.BattleRolesScreen_the_rest_of_the_crew_have_won
            : Locale.BattleRolesScreen_the_crew_has_won;

        Controls.EndingCrewmateHeader.Text = Controls.EndingImpostorHeader.Text = header;
        Controls.EndingCrewmateLabel.Text = Controls.EndingImpostorLabel.Text =
            CrewmatesWon ? crewsWin : Locale.BattleRolesScreen_impostors_have_won;
        // The winner decides this colour, so a crewmate who lost reads the result in the
        // impostors' colour.
        Controls.EndingCrewmateHeader.Color = Controls.EndingCrewmateLabel.Color = Controls.EndingImpostorLabel.Color =
            ColorOfSide(CrewmatesWon);

        Controls.EndingCrewmateHeader.Object.Active = Controls.EndingCrewmateLabel.Object.Active = !isImpostor;
        Controls.EndingImpostorHeader.Object.Active = Controls.EndingImpostorLabel.Object.Active = isImpostor;
    }

    private void OfferAdvert(bool offer) => (Controls.VideoAdd.Active, Controls.Reward.Active) = (offer, !offer);

    private IEnumerator WatchAdvert()
    {
        // The pay is copied now, because another ending may overwrite the reward field while the
        // advert or the server is awaited.
        var (pay, earned, accepted) = (reward, false, false);
        yield return gameController.AndroidShowRewarded(watched => earned = watched);
        // The offer goes after one try, whether or not the advert earned anything.
        OfferAdvert(false);
        if (!earned)
            yield break;

        Deed.WatchedAdvertForPay.Count();
        yield return gameController.ServerClient.BattleEndAdd(paid => accepted = paid);
        // For a pay of 2 the purse gains (3 - 1) * 2 = 4, and the label shows 3 * 2 = 6.
        if (accepted)
        {
            // The plain pay is in the purse already.
            gameController.User.Tokens += (TokenVideoMultiplier - 1) * pay;
            Controls.AfterVideoTokenLabel.Text = $"{TokenVideoMultiplier * pay}";
        }
        else if (IsOpen)
        {
            // Shown only while the screen is open, as the player may have left during the waits.
            screenManager.Popup.ShowError(Locale.BattleRolesScreen_bonus_not_paid);
        }
    }
}
