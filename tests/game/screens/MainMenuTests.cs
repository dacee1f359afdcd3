/*
 * Drives the real menus from a first launch: asking for a name, refusing it, storing it, and the
 * ways in and out of free play. Each test owns a fleet, launches a game under a profile name and
 * works it by control paths, looking into the game's own objects where the screen does not show
 * enough. Launching a profile again stands for the same player coming back. The refusal of a blank
 * name appears on the name screen itself at first, and in a popup once a name exists.
 */
namespace Vantorel.Tests.Screens;

/// <summary>The first run, the player's name and the main menu's own decisions.</summary>
public sealed class MainMenuTests
{
    private const string NameInput = "OnlineGameScreen.NameInput";

    [Fact]
    public void A_new_player_is_asked_for_a_name_once_and_told_when_it_is_refused()
    {
        using var fleet = new Fleet();
        var game = fleet.Launch("anna");
        // The second click of the pair must not open the name screen twice; closing the online
        // screen below would otherwise uncover another.
        game.DoubleClick("MainMenuScreen.PlayOnlineButton");
        game.Fill("ChangeNameScreen.Input", "   ");
        game.Key(Key.Enter);
        Assert.Equal("Your name needs 1 to 20 characters.", game.Read("ChangeNameScreen.Refusal"));

        // The typed text has 22 characters and is cut after 20, in the middle of "Seas".
        game.Type("Anna of the Seven Seas");
        game.Key(Key.Enter);
        Assert.Equal("Anna of the Seven Se", game.Read(NameInput));
        game.Click("OnlineGameScreen.ButtonClose");
        Assert.Equal((true, false), (game.Shows("MainMenuScreen"), game.Shows("ChangeNameScreen")));

        game.Click("MainMenuScreen.ExitButton");
        Assert.False(game.IsRunning);
        // The same profile starts again, and its stored name takes it straight to the online
        // screen.
        game = fleet.Launch("anna");
        game.DoubleClick("MainMenuScreen.PlayOnlineButton");
        Assert.Equal("Anna of the Seven Se", game.Read(NameInput));
        game.Click("OnlineGameScreen.ButtonClose");
        game.See("MainMenuScreen");
    }

    [Theory]
    [InlineData("ru", "В имени должно быть от 1 до 20 символов.")]
    [InlineData("de", "Dein Name braucht 1 bis 20 Zeichen.")]
    public void A_name_is_refused_in_the_players_own_language(string locale, string refusal)
    {
        using var fleet = new Fleet();
        var game = fleet.Launch("anna");
        game.SwitchLanguage(locale);
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.Fill("ChangeNameScreen.Input", "   ");
        game.Key(Key.Enter);
        Assert.Equal(refusal, game.Read("ChangeNameScreen.Refusal"));

        game.Type("Anna");
        game.Key(Key.Enter);
        game.Fill(NameInput, " ");
        Assert.Equal(refusal, game.Read("PopupScreen.Text"));
    }

    [Fact]
    public void A_name_is_sent_when_the_typing_pauses_or_the_player_moves_on()
    {
        using var fleet = new Fleet();
        var game = fleet.NewPlayer("Anna");
        // Reads the name that the game holds for the user, which lags behind the text in the field
        // until the name is sent.
        string Stored() => game.Ask(() => GameController.Instance.User.Name);
        game.Click("MainMenuScreen.PlayOnlineButton");

        game.Fill(NameInput, "Ben");
        fleet.Wait(0.7);
        // More typing starts the pause afresh. After 0.7 seconds "Anna" still stands, and after
        // 1.4 the name has been sent, with four exclamation marks cut to three.
        game.Type("!!!!");
        fleet.Wait(0.7);
        Assert.Equal("Anna", Stored());
        fleet.Wait(0.7);
        Assert.Equal(("Ben!!!", "Ben!!!"), (Stored(), game.Read(NameInput)));

        game.Fill(NameInput, " ");
        Assert.Equal("Your name needs 1 to 20 characters.", game.Read("PopupScreen.Text"));
        game.Click("PopupScreen.ButtonClose");
        // A refused name is not kept: the field returns to the last one that was accepted.
        Assert.Equal("Ben!!!", game.Read(NameInput));

        game.Fill(NameInput, new string('x', 25));
        game.Click("OnlineGameScreen.CreateButton");
        // Far shorter than the typing pause, so it was the click that sent the name, cut from 25
        // characters to 20.
        fleet.Wait(0.3);
        Assert.Equal(new string('x', 20), Stored());
    }

    [Fact]
    public void Free_play_asks_for_the_name_too_and_the_settings_lead_back_out()
    {
        using var fleet = new Fleet();
        var game = fleet.Launch("anna");
        game.See("MainMenuScreen");
        Assert.False(game.Shows("MainMenuScreen.AchievementsButtonBadge"));
        game.Click("MainMenuScreen.FreePlayButton");
        // This has to be set before the name is submitted, because submitting goes on to load the
        // free play scene.
        game.Do(() => GameController.Instance.Settings.DisableTutorial = true);
        game.Click("ChangeNameScreen.SubmitButton");
        game.AwaitScene();
        // The achievement is put straight into the user's data, to give the main menu a reason to
        // show the badge that was absent at the start.
        game.Do(() => GameController.Instance.User.Achievements.Add(new UserAchievement
        {
            Value = 1000,
            AchievData = GameController.Instance.StaticData.Achievements.Values.First(),
        }));
        fleet.Wait(5);

        game.Do(() => GameController.Instance.ScreenManager.Settings.Open());
        game.Click("SettingsScreen.LeaveGameButton");
        game.Click("AdvertCard.Leave");
        game.See("MainMenuScreen.AchievementsButtonBadge");
        game.Click("MainMenuScreen.SettingsButton");
        Assert.False(game.Shows("SettingsScreen.LeaveGameButton"));
    }

    [Fact]
    public void A_game_that_is_too_old_gets_no_further_than_the_notice()
    {
        using var fleet = new Fleet(server => server with { MinimumVersion = new Version(1, 0, 9999) });
        var game = fleet.Launch("anna");

        game.See("PopupScreen");

        // With no button to close it, the notice cannot be dismissed to reach the menu.
        Assert.False(game.Shows("PopupScreen.ButtonClose"));
        Assert.False(game.Shows("MainMenuScreen"));
    }
}
