/*
 * Walks one game per language through the menus, taking a picture at each stop and checking that
 * the texts are legible. The order of clicks is a route in which each screen is opened from the
 * one before, so a step cannot be moved on its own. Each language starts a new profile, because
 * only a player without a name is asked for one.
 */
namespace Vantorel.Tests.Screens;

/// <summary>Every menu in every language, with the widest name that a player can have.</summary>
public sealed class MenuLookTests
{
    [Fact]
    public void Every_text_fits_its_place()
    {
        using var fleet = new Fleet();
        foreach (var locale in new[] { "en", "ru", "de" })
        {
            var game = fleet.Launch(locale);
            game.SwitchLanguage(locale);
            Look("MainMenuScreen");

            game.Click("MainMenuScreen.SettingsButton");
            Look("SettingsScreen");
            game.Click("SettingsScreen.AdditionalToggle");
            // Gives the settings their in-game form without a battle.
            game.Do(() => GameController.Instance.ScreenManager.Settings.SetInGame(true));
            Look("SettingsScreen.Tab2");
            game.Click("SettingsScreen.ResetTutorialButton");
            Look("PopupYesNoScreen");
            game.Click("PopupYesNoScreen.ButtonLeft");
            game.Click("SettingsScreen.ButtonClose");

            game.Click("MainMenuScreen.PlayOnlineButton");
            game.Fill("ChangeNameScreen.Input", " ");
            game.Click("ChangeNameScreen.SubmitButton");
            Look("ChangeNameScreen.Refusal");
            game.Fill("ChangeNameScreen.Input", new string('W', 20));
            game.Click("ChangeNameScreen.SubmitButton");
            Look("OnlineGameScreen");

            game.Click("OnlineGameScreen.FindButton");
            Look("FindGameScreen");
            game.Click("FindGameScreen.ButtonClose");
            game.Click("OnlineGameScreen.CreateButton");
            Look("CreateGameScreen");

            // Raises the lowest accepted version above the game's own, so that opening the main
            // menu brings the notice. It comes last because the notice has no close button.
            game.Do(() => GameController.VersionMin = GameController.Version + 1);
            game.Do(() => GameController.Instance.ScreenManager.MainMenu.Open());
            Look("PopupScreen");
            game.Quit();

            void Look(string path)
            {
                game.See(path);
                fleet.Wait(0.3);
                // The picture is taken before the check, so there is one to look at when the check
                // fails.
                game.Shot($"menus/{locale}-{path}");
                game.AssertLegible();
            }
        }
    }
}
