/*
 * Runs the main menu: it wires the buttons to other screens, starts the menu music and marks
 * achievements that have a reward waiting. Playing online and free play go through Depart, which
 * starts one routine at a time. That routine first has a new player pass the name screen, then
 * sends the event and finally leaves.
 */
using Tamsel;
using Tamsel.UI;

namespace Vantorel.Screens;

/// <summary>The first screen after start-up, and the one that every battle returns to.</summary>
public sealed class MainMenuScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    /// <summary>
    /// The latest departure, kept after it ends; Depart looks at IsDone to tell whether it is still
    /// running.
    /// </summary>
    private Routine? departure;

    public override bool CloseAsBack => false;

    public override object GetControls() => Controls;

    public override void Open()
    {
        base.Open();
        // Checked at each opening, so an outdated game meets the popup again on coming back to the
        // menu.
        if (GameController.Version < GameController.VersionMin)
        {
            screenManager.Popup.Show(
                Locale.MainMenuScreen_a_new_update_is_available_please_update_the_game,
                Locale.MainMenuScreen_update_the_game,
                nonCloseable: true);
        }

        AudioManager.PlayStart(clips => clips.MainMusic);
    }

    /// <summary>
    /// The badge shows if at least one reward can be claimed, and is hidden when there are no
    /// achievements.
    /// </summary>
    public override void UpdateState() => Controls.AchievementsButtonBadge.Object.Active =
        gameController.User.Achievements.Any(achievement => achievement.CanClaimReward);

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.PlayOnlineButton.Label.Text = Locale.play_online;
        Controls.FreePlayButton.Label.Text = Locale.free_play;
        Controls.SettingsButton.Label.Text = Locale.settings;
        Controls.StoreButton.Label.Text = Locale.shop;
        Controls.TutorialButton.Label.Text = Locale.MainMenuScreen_tutorial;
        Controls.AchievementsButton.Label.Text = Locale.MainMenuScreen_achievements;
    }

    protected override void Init()
    {
        base.Init();
        // These four have no click handlers here, and the layout builds them inactive.
        Controls.AnnounsmentsButton.Interactable = false;
        Controls.CreditsButton.Interactable = false;
        Controls.HelpButton.Interactable = false;
        Controls.StatsButton.Interactable = false;
        Controls.VersionLabel.Text = "Version 0.1";

        Controls.PlayOnlineButton.Clicked += () => Depart("ev_playonline", screenManager.OnlineGame.Open);
        Controls.FreePlayButton.Clicked += () => Depart("ev_freeplay", gameController.FreePlay);
        // Handlers given without a lambda take their target now, so Settings, Shop and
        // Achievements must exist before Init runs. The lambdas look theirs up at the click.
        Controls.SettingsButton.Clicked += screenManager.Settings.Open;
        Controls.StoreButton.Clicked += screenManager.Shop.Open;
        Controls.AchievementsButton.Clicked += screenManager.Achievements.Open;
        Controls.TutorialButton.Clicked += () => screenManager.TutorialPopupMain.Object.Active = true;
        Controls.PrivacyButton.Clicked += GameController.PolicyOpen;
        Controls.TermsButton.Clicked += GameController.TermsOpen;
        Controls.ExitButton.Clicked += OnCloseButtonClicked;
    }

    /// <summary>
    /// Quits the game instead of closing the screen; the exit button uses the same handler.
    /// </summary>
    protected override void OnCloseButtonClicked() => Stage.QuitRequested = true;

    private static IEnumerator checkFirstRun()
    {
        // Returning players end the routine here, and the departure goes on without a name screen.
        if (gameController.SaveData.NotFirst)
            yield break;

        var nameScreen = screenManager.ChangeName;
        // The menu stays open beneath, since this routine belongs to it and has to outlast the
        // name screen.
        nameScreen.Open(closePrevious: false);
        yield return Wait.Until(() => !nameScreen.IsOpen);

        // Set once the name screen has closed, whether or not a name was changed, and saved at
        // once so that the question is not repeated at the next start.
        gameController.SaveData.NotFirst = true;
        gameController.SaveUserData();
    }

    private static IEnumerator Departure(string eventName, Action leave)
    {
        // Waits for the whole first-run check, so the event is sent only when the player really
        // goes on.
        yield return checkFirstRun();
        GameController.SendEvent(eventName);
        leave();
    }

    /// <summary>One departure at a time, however often the buttons are pressed.</summary>
    private void Depart(string eventName, Action leave)
    {
        // True when there has been no departure yet or the last one is done; a press during a
        // running one is ignored.
        if (departure is not { IsDone: false })
            departure = StartRoutine(Departure(eventName, leave));
    }

    public sealed class ControlsClass
    {
        [Control("header")] public Label LabelHeader = null!;
        [Control("buttons/online")] public ButtonLabelRich PlayOnlineButton = null!;
        [Control("buttons/free play")] public ButtonLabelRich FreePlayButton = null!;
        [Control("help")] public ButtonLabelRich HelpButton = null!;
        [Control("announcements")] public ButtonLabelRich AnnounsmentsButton = null!;
        [Control("buttons/more/settings")] public ButtonLabelRich SettingsButton = null!;
        [Control("credits")] public ButtonLabelRich CreditsButton = null!;
        [Control("stats")] public ButtonLabelRich StatsButton = null!;
        [Control("buttons/more/shop")] public ButtonLabelRich StoreButton = null!;
        [Control("version")] public Label VersionLabel = null!;
        [Control("exit")] public ButtonLabelRich ExitButton = null!;
        [Control("small print/privacy")] public ButtonLabelRich PrivacyButton = null!;
        [Control("small print/terms")] public ButtonLabelRich TermsButton = null!;
        [Control("buttons/more/tutorial")] public ButtonLabelRich TutorialButton = null!;
        [Control("buttons/more/achievements")] public ButtonLabelRich AchievementsButton = null!;
        [Control("buttons/more/achievements/badge")] public Image AchievementsButtonBadge = null!;
    }
}
