using Vantorel.Battle;
using Vantorel.Screens;

namespace Vantorel.Tests;

/// <summary>The usual ways through the menus, taken with pointer and keys.</summary>
public static class Menus
{
    /// <summary>Starts a new player, who gives the name when asked for one and is left at the main menu.</summary>
    public static RunningGame NewPlayer(
        this Fleet fleet, string name, bool dev = false, bool hints = false, Uri? server = null)
    {
        var game = fleet.Launch(name, dev, server);
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.See("ChangeNameScreen");
        game.Type(name);
        game.Click("ChangeNameScreen.SubmitButton");
        game.Click("OnlineGameScreen.ButtonClose");
        game.See("MainMenuScreen");
        game.Do(() => GameController.Instance.Settings.DisableTutorial = !hints);
        return game;
    }

    /// <summary>From the main menu into the lobby of a new room; returns its code.</summary>
    /// <param name="twoPlayers">A room for two to four, whatever the other numbers say.</param>
    public static string CreateRoom(this RunningGame game, int players = 4, int impostors = 1, bool twoPlayers = false)
    {
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.Click("OnlineGameScreen.CreateButton");
        game.Click($"CreateGameScreen.ImpostorToggles[{impostors - 1}]");
        game.Click($"CreateGameScreen.PlayerToggles[{players - CreateGameScreen.FewestPlayers}]");
        if (game.Read("CreateGameScreen.TogglePlayersTwo.IsOn") != twoPlayers.ToString())
            game.Click("CreateGameScreen.TogglePlayersTwo");

        game.Click("CreateGameScreen.OkButton");
        game.AwaitScene();
        return game.Ask(() => BattleController.RoomInfo!.ID);
    }

    /// <summary>From the main menu into the lobby of the room with this code.</summary>
    public static void JoinByCode(this RunningGame game, string code)
    {
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.Fill("OnlineGameScreen.PrivateInput", code);
        game.Click("OnlineGameScreen.JoinButton");
        game.AwaitScene();
    }

    /// <summary>From the main menu into the lobby of one of the listed rooms.</summary>
    public static void JoinFromList(this RunningGame game, int row = 0)
    {
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.Click("OnlineGameScreen.FindButton");
        game.Click($"GameItem[{row}].Button");
        game.AwaitScene();
    }

    /// <summary>From the main menu until the ship is on show.</summary>
    public static void StartFreePlay(this RunningGame game)
    {
        game.Click("MainMenuScreen.FreePlayButton");
        game.AwaitScene();
    }

    /// <summary>From the main menu through the settings and back: "en", "ru" or "de".</summary>
    public static void SwitchLanguage(this RunningGame game, string locale)
    {
        game.Click("MainMenuScreen.SettingsButton");
        game.PickLanguage(locale);
        game.Click("SettingsScreen.ButtonClose");
    }

    /// <summary>Chooses a language on the settings screen, which is open and stays so.</summary>
    public static void PickLanguage(this RunningGame game, string locale)
    {
        game.Click("SettingsScreen.MainToggle");
        var row = game.Ask(() => GameController.Instance.ScreenManager.Settings.Langs.IndexOf(locale));
        game.Click($"SettingsScreen.Scroll.Content.Object.Children[{row}]");
    }

    /// <summary>Clicks into a text field and replaces what it holds.</summary>
    public static void Fill(this RunningGame game, string field, string text)
    {
        game.Click(field);
        game.Do(() => ((InputField)ControlPath.Find(field)!).FocusAndSelectAll());
        game.Key(Key.Backspace);
        game.Type(text);
    }

    /// <summary>Presses and releases within one frame, as a quick click or a touchpad's tap does.</summary>
    public static void Tap(this RunningGame game, Vector2 point)
    {
        game.Point(point);
        game.Do(() =>
        {
            Input.PressPointer();
            Input.ReleasePointer();
        });
        game.Driver.Step();
    }

    /// <summary>Clicks twice within one frame, before anything can come of the first click.</summary>
    public static void DoubleClick(this RunningGame game, string button)
    {
        game.Point(game.Aim(button));
        game.Do(() =>
        {
            Input.PressPointer();
            Input.ReleasePointer();
            Input.PressPointer();
        });
        game.Release();
    }

    /// <summary>Waits until the battle scene has loaded and the curtain over it is gone.</summary>
    public static void AwaitScene(this RunningGame game) => game.Until(() =>
        Scenes.Current == SceneNames.Battle && !GameController.Instance.ScreenManager.Loading.Object.Active);
}
