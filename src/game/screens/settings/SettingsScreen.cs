/*
 * Binds the player's settings to toggles and sliders, lists the languages, and offers a way out of
 * a battle. Init wires the clicks, then BindSettings gives the StateScreenHelper a writer and a
 * reader for each setting, and ListLanguages makes a row for each entry of Langs. UpdateState lets
 * the helper refresh the controls, and so depends on BindSettings having run. A chosen language is
 * loaded and saved by ChangeLanguage, which then tells the rest of the game by an event.
 */
using Tamsel;
using Tamsel.UI;
using Vantorel.Battle;

namespace Vantorel.Screens;

/// <summary>Where the player changes the settings and the language, and leaves a battle.</summary>
public sealed partial class SettingsScreen : BaseScreen
{
    public ControlsClass Controls = null!;

    /// <summary>
    /// Null until BindSettings creates it in Init. UpdateState must not run before that.
    /// </summary>
    private StateScreenHelper stateScreenHelper = null!;

    /// <summary>The model of a row in the list of languages.</summary>
    public required ToggleLabelRich ItemTemplate { get; init; }

    /// <summary>Each language's own name, by its code. Start-up fills it from the data asset.</summary>
    public OrderedDictionary<string, string> Langs { get; } = [];

    public override object GetControls() => Controls;

    public void SetInGame(bool inGame) => Controls.LeaveGameButton.Object.Active = inGame;

    /// <summary>
    /// Lifts the pause each time the screen closes, so LeaveGame, which ends in Close, lifts it
    /// too.
    /// </summary>
    public override void Close()
    {
        base.Close();
        GameEvents.Raise(GameEvent.Pause(false));
    }

    public override void UpdateState()
    {
        stateScreenHelper.UpdateState();
        // The button for leaving shows in every scene but the main menu, where there is no battle
        // to leave.
        SetInGame(Scenes.Current != SceneNames.MainMenu);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        Controls.Header.Text = Locale.settings;
        Controls.MainToggle.Label.Text = Locale.main;
        Controls.AdditionalToggle.Label.Text = Locale.additional;
        Controls.LeaveGameButton.Label.Text = Locale.leave_game;

        Controls.ControlsLabel.Text = Locale.control;
        Controls.JoystickToggle.LeftLabel.Text = Locale.joystick;
        Controls.JoystickToggle.RightLabel.Text = Locale.tapping;
        Controls.JoystickSizeLabel.Text = Locale.joystick_size;
        Controls.AudioLabel.Text = Locale.audio;
        Controls.MusicVolumeLabel.Text = Locale.music_volume;
        Controls.SoundVolumeLabel.Text = Locale.sound_volume;
        Controls.LangLabel.Text = Locale.language;

        Controls.ChatFilterLabel.Text = Locale.chat_filter;
        Controls.AdsLabel.Text = Locale.advertisment;
        // The two switches share their words, so one chained assignment sets both from a single
        // text.
        Controls.ChatFilterToggle.LeftLabel.Text = Controls.AdvertismentToggle.LeftLabel.Text = Locale.on;
        Controls.ChatFilterToggle.RightLabel.Text = Controls.AdvertismentToggle.RightLabel.Text = Locale.off;
        Controls.TutorialLabel.Text = Locale.SettingsScreen_tutorial_header;
        Controls.PopupsToggleLabel1.Text = Locale.SettingsScreen_tutorial_label1;
        Controls.PopupsToggleLabel2.Text = Locale.SettingsScreen_tutorial_label2;
        Controls.ResetTutorialButton.Label.Text = Locale.SettingsScreen_reset_tutorial_button_label;
        Controls.ResetTutorialLabel.Text = Locale.SettingsScreen_reset_tutorial_label;
    }

    protected override void Init()
    {
        base.Init();
        // Each handler follows its own toggle both ways. Changing tabs takes two notices: one
        // toggle goes off and hides its tab, the other goes on and shows its own.
        Controls.MainToggle.Changed += isOn => Controls.Tab1.Active = isOn;
        Controls.AdditionalToggle.Changed += isOn => Controls.Tab2.Active = isOn;
        Controls.LeaveGameButton.Clicked += LeaveGame;
        Controls.ResetTutorialButton.Clicked += () => StartRoutine(ResetTutorial());
        BindSettings();
        ListLanguages();
    }

    protected override void UnsubscribeEvents()
    {
        base.UnsubscribeEvents();

        // A meeting may cover this screen at any moment, and then nobody waits for the answer.
        screenManager.PopupYesNo.Object.Active = false;
    }

    /// <summary>
    /// The texts are loaded before the event goes out, so whoever redraws on LocaleChanged already
    /// reads the new language. The choice is also saved by then.
    /// </summary>
    private static void ChangeLanguage(string locale)
    {
        LocaleManager.Instance.LoadLocale(locale);
        gameController.SaveData.Locale = locale;
        gameController.SaveUserData();
        GameEvents.Raise(GameEventType.LocaleChanged);
    }

    /// <summary>
    /// Waits for the yes-or-no popup and reads its answer only afterwards. The list of seen hints
    /// is emptied and saved only if the right-hand answer was given; otherwise nothing changes.
    /// </summary>
    private static IEnumerator ResetTutorial()
    {
        var question = screenManager.PopupYesNo;
        yield return question.Show(
            Locale.SettingsScreen_confirm_popup_header, Locale.SettingsScreen_confirm_popup_text);
        if (question.IsRight)
        {
            settings.TutorialsPopupsSeen.Clear();
            SaveSettings();
        }
    }

    /// <summary>
    /// Each binding has a writer, which puts the control's value into settings, and a reader, which
    /// gets it back. The two must mirror each other, or the control would show something other than
    /// what is stored. SaveSettings and UpdateLocalization are handed over for the helper to call.
    /// </summary>
    private void BindSettings()
    {
        var helper = stateScreenHelper = new StateScreenHelper(SaveSettings, UpdateLocalization);
        helper.AddToggle(Controls.JoystickToggle, on => settings.UseJoystick = on, () => settings.UseJoystick);
        helper.AddSlider(
            Controls.JoystickSizeSlider, size => settings.JoystickSize = size, () => settings.JoystickSize);
        // The writer stores the volume and passes the same value on to the audio in one
        // expression, so a move of the slider reaches both. The effects slider below does
        // likewise.
        helper.AddSlider(
            Controls.MusicVolumeSlider,
            volume => AudioManager.SetMusicVolume(settings.MusicVolume = volume),
            () => settings.MusicVolume);
        helper.AddSlider(
            Controls.SoundVolumeSlider,
            volume => AudioManager.SetSfxVolume(settings.SoundVolume = volume),
            () => settings.SoundVolume);
        helper.AddToggle(
            Controls.ChatFilterToggle,
            on => settings.FilterChat = on,
            () => settings.FilterChat,
            updateLocalization: true);
        helper.AddToggle(
            Controls.AdvertismentToggle, on => settings.UseAds = on, () => settings.UseAds, updateLocalization: true);
        // The setting is the reverse of the box. Ticking it stores DisableTutorial = false, and
        // the reader turns that false back into a ticked box, so both negations have to stay
        // together.
        helper.AddToggle(Controls.PopupsToggle, on => settings.DisableTutorial = !on, () => !settings.DisableTutorial);
        helper.Init();
    }

    /// <summary>
    /// Makes one row for each language, in the order of Langs, which must be filled before Init
    /// gets here. With Langs empty, the list stays empty.
    /// </summary>
    private void ListLanguages()
    {
        foreach (var (locale, name) in Langs)
        {
            var row = Template.Copy(ItemTemplate, Controls.Scroll.Content.Object);
            row.Object.Name = locale;
            row.Object.Active = true;
            row.Label.Text = name;
            // Set before the handler is attached, so that marking the current language does not
            // load and save it again.
            row.IsOn = locale == gameController.SaveData.Locale;
            row.Changed += isOn =>
            {
                // A row also reports when it is switched off. Without this check, going from one
                // language to another could load the old one as well.
                if (isOn)
                    ChangeLanguage(locale);
            };
        }
    }

    /// <summary>
    /// Starts the way to the main menu first and closes the screen last, which also raises the end
    /// of the pause.
    /// </summary>
    private void LeaveGame()
    {
        BattleController.BattleStats.GamesLeft = 1;
        BattleController.GoToMainMenu();
        Close();
    }
}
