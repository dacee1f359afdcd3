/*
 * Pays the player in tokens for a rewarded advert. The button starts watchAd, which shows the
 * advert, reports it to the server, and adds the tokens only if the server grants them. Meanwhile
 * OnUpdate follows whether an advert is loaded and keeps the button in step through
 * ShowAdvertButton.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>Offers tokens for watching an advert to its end.</summary>
public sealed class PopupBuyTokensScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    public override object GetControls() => Controls;

    public override void UpdateState() => Controls.TokenText.Text = $"x{gameController.User.Tokens}";

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.PopupBuyTokensScreen_buy_tokens;
        Controls.TokenLabel.Text = Locale.PopupBuyTokensScreen_you_have;
        Controls.RightLabel.Text = $"+{StaticData.TokensForAds} {Locale.PopupBuyTokensScreen_tokens}";
        ShowAdvertButton();
    }

    protected override void Init()
    {
        base.Init();
        Controls.CloseButton.Clicked += Close;
        // Runs on gameController, so the reward still arrives if the popup is closed while the
        // server is being asked.
        Controls.RightButton.Clicked += () => gameController.StartRoutine(watchAd());
    }

    protected override void OnUpdate()
    {
        // The button's own state serves as the memory of the last check. ShowAdvertButton sets it
        // to the new value, so the label is rebuilt only when the answer changes and not on every
        // frame.
        if (Controls.RightButton.Interactable != GameController.AdRewardedLoaded)
            ShowAdvertButton();
    }

    /// <summary>
    /// An advert that did not earn the reward ends the routine without a message. A refusal by the
    /// server shows an error instead. In both cases the purse is untouched, as the tokens are added
    /// only after the last check.
    /// </summary>
    private static IEnumerator watchAd()
    {
        var (watched, paid) = (false, false);
        yield return gameController.AndroidShowRewarded(earned => watched = earned);
        if (!watched)
            yield break;

        yield return Deed.WatchedAdvertForPay.Count();
        yield return gameController.ServerClient.TokensAddForAds(answer => paid = answer);
        if (!paid)
        {
            screenManager.Popup.ShowError(Locale.reward_not_granted);
            yield break;
        }

        gameController.User.Tokens += StaticData.TokensForAds;

        // This popup, or whatever the player has gone back to meanwhile.
        screenManager.TopScreen?.UpdateState();
        screenManager.PopupAchievementReward.Show(StaticData.TokensForAds);
    }

    /// <summary>
    /// Reads the loaded state once, so the button and its label cannot disagree. UpdateLocalization
    /// calls it too, since the label must be rebuilt in the new language.
    /// </summary>
    private void ShowAdvertButton()
    {
        var loaded = GameController.AdRewardedLoaded;
        Controls.RightButton.Interactable = loaded;
        Controls.RightButton.Label.Text = Locale.PopupBuyTokensScreen_watch_advertisment + (loaded ? "" : " (no ads)");
    }

    public sealed class ControlsClass
    {
        [Control("card/close")] public Button CloseButton = null!;
        [Control("card/header")] public Label Header = null!;
        [Control("card/purse/caption")] public Label TokenLabel = null!;
        [Control("card/purse/balance/label")] public Label TokenText = null!;
        [Control("card/offer/amount")] public Label RightLabel = null!;
        [Control("card/offer/watch")] public ButtonLabelRich RightButton = null!;
    }
}
