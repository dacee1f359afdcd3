/*
 * Changes settings through clicks and drags in a launched game, then launches another under the
 * same player name and checks that the choices were read back. Fleet owns the games, and a test
 * reaches into one by control paths such as SettingsScreen.Header or by running code inside it
 * with Ask and Do. The second test covers resetting the hints, which goes through a yes/no popup.
 */
using Vantorel.Screens;

namespace Vantorel.Tests.Screens;

/// <summary>The settings screen, and what it leaves behind for the next run.</summary>
public sealed class SettingsTests
{
    /// <summary>
    /// Order matters: the first is clicked before AdditionalToggle, the rest, taken as
    /// Toggles[1..], after it.
    /// </summary>
    private static readonly string[] Toggles =
        ["JoystickToggle", "ChatFilterToggle", "AdvertismentToggle", "PopupsToggle"];

    [Fact]
    public void Settings_and_language_apply_at_once_and_survive_a_restart()
    {
        using var fleet = new Fleet();
        var game = fleet.Launch("anna");
        game.Click("MainMenuScreen.SettingsButton");
        game.Click("SettingsScreen.JoystickToggle");
        foreach (var (slider, way) in new[] { ("MusicVolume", -1), ("SoundVolume", 1), ("JoystickSize", 1) })
        {
            // The sign in way pulls the handle 400 to the left or right, which must take the
            // slider to its end: 0 for music, 1 for sound.
            var handle = game.Where($"SettingsScreen.{slider}Slider.Handle");
            game.Drag(handle, handle + new Vector2(400 * way, 0));
        }

        Assert.Equal((0, 1), game.Ask(() => (AudioManager.MusicVolume, AudioManager.SfxVolume)));
        game.Click("SettingsScreen.AdditionalToggle");
        foreach (var toggle in Toggles[1..])
            game.Click($"SettingsScreen.{toggle}");

        game.PickLanguage("de");
        Assert.Equal("Optionen", game.Read("SettingsScreen.Header"));
        Assert.Equal("Zurück", game.Read("SettingsScreen.ButtonClose"));
        game.Click("SettingsScreen.ButtonClose");
        Assert.Equal("Online spielen", game.Read("MainMenuScreen.PlayOnlineButton"));
        Assert.Equal("Datenschutz", game.Read("MainMenuScreen.PrivacyButton"));

        // Without a goodbye: every change must be on disk already.
        game.IsFrozen = true;
        game = fleet.Launch("anna");
        game.Click("MainMenuScreen.SettingsButton");
        Assert.Equal("Optionen", game.Read("SettingsScreen.Header"));
        Assert.Equal("Deutsch", game.Ask(() =>
            Scenes.FindAll<SettingsScreen>()[0].Controls.Scroll.Content.Object.Get<ToggleGroup>().Chosen!.Object
                .FindBelow<Label>()[0].Text));
        Assert.Equal("0", game.Read("SettingsScreen.MusicVolumeSlider.Value"));
        Assert.Equal("1", game.Read("SettingsScreen.SoundVolumeSlider.Value"));
        Assert.Equal("1", game.Read("SettingsScreen.JoystickSizeSlider.Value"));
        Assert.All(Toggles, toggle => Assert.Equal("False", game.Read($"SettingsScreen.{toggle}.IsOn")));
        // PopupsToggle is stored inverted: off on the screen means DisableTutorial is true, while
        // the other three are false both in the toggle and in the setting.
        Assert.True(game.Ask(() => GameController.Instance.Settings
            is { UseJoystick: false, FilterChat: false, UseAds: false, DisableTutorial: true }));
    }

    [Fact]
    public void Hints_are_reset_only_when_the_player_confirms()
    {
        using var fleet = new Fleet();
        var game = fleet.Launch("anna");
        game.Click("MainMenuScreen.SettingsButton");
        game.Click("SettingsScreen.AdditionalToggle");

        foreach (var (answer, hintsSeen) in new[] { ("ButtonRight", 0), ("ButtonLeft", 1) })
        {
            // The list is refilled with one hint in each pass, so the count after the answer is 0
            // if the reset happened and 1 if it was declined.
            game.Do(() => GameController.Instance.Settings.TutorialsPopupsSeen = [TutorialPopup.PopupType.P1_3]);
            game.Click("SettingsScreen.ResetTutorialButton");
            game.Click($"PopupYesNoScreen.{answer}");
            fleet.Wait(0.2);
            Assert.Equal(hintsSeen, game.Ask(() => GameController.Instance.Settings.TutorialsPopupsSeen.Count));
        }

        game.Click("SettingsScreen.ResetTutorialButton");
        // The popup is left unanswered here; showing the black screen must take it away.
        game.Do(() => GameController.Instance.ScreenManager.Black.Show("Lost at sea"));
        Assert.False(game.Shows("PopupYesNoScreen"));
    }
}
