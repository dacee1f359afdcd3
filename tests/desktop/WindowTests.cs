/*
 * Plays the game from outside, with mouse and keyboard input on a virtual display, and checks it
 * through answers from inside the process, screen pixels and the exit status. Most tests go
 * through WindowedGame, whose player resizes, clicks and waits for controls; the others start a
 * GameProcess directly. Steps wait for a visible result before the next input, since the game runs
 * on its own clock.
 */
using System.Net.Sockets;
using Vantorel.Server;

namespace Vantorel.Desktop.Tests;

/// <summary>The game as a process of its own, in a real window on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Black = 0x000000;

    /// <summary>In hundredths of a world unit.</summary>
    private const int Stride = 30;

    private readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("vantorel-");

    public void Dispose() => serverData.Delete(recursive: true);

    [Theory]
    [InlineData(true, "TERM")]
    [InlineData(false, "INT")]
    public async Task Mouse_keys_and_typing_work_at_any_size_and_the_game_ends_cleanly(bool openGl, string signal)
    {
        await using var windowed = await WindowedGame.Start(serverData.FullName, openGl);
        var (display, game, player) = (windowed.Display, windowed.Game, windowed.Player);

        await player.Resize(1280, 720);
        await player.Click("MainMenuScreen.PlayOnlineButton");
        await player.See("ChangeNameScreen.Input.IsFocused", "True");
        display.Do("type \"Old Salty\"");
        // BackSpace takes off the "y", so editing keys are tested along with typing.
        display.Do("key BackSpace Return");
        await player.See("OnlineGameScreen.NameInput", "Old Salt");

        // The screen now takes rows 100 to 640 of the window.
        await player.Resize(960, 740);
        // A 960 by 540 picture centred in 740 rows leaves bars of (740 - 540) / 2 = 100. Row 97
        // must be black, while points just inside two opposite corners must not be.
        await WindowPlayer.Until(() => Task.FromResult(
            display.Pixel(480, 97) == Black && display.Pixel(2, 102) != Black && display.Pixel(957, 637) != Black));

        await player.Click("OnlineGameScreen.PrivateInput");
        await player.See("OnlineGameScreen.PrivateInput.IsFocused", "True");
        // Types two letters, selects and copies them, then pastes them at the end. The field shows
        // capitals, hence ABAB.
        display.Do("key a b ctrl+a ctrl+c End ctrl+v");
        await player.See("OnlineGameScreen.PrivateInput", "ABAB");
        await player.Click("OnlineGameScreen.ButtonClose");
        await player.Click("MainMenuScreen.PlayOnlineButton");
        await player.Click("OnlineGameScreen.CreateButton");
        await player.Click("CreateGameScreen.OkButton");

        // Until the sailor can move, the answer is a text that is no number. Waiting here keeps
        // int.Parse below from failing on it.
        var start = await player.Await("sailor");
        display.Do("keydown d");
        await WindowPlayer.Until(async () => int.Parse(await game.Ask("sailor")) > int.Parse(start) + Stride);
        display.Do("keyup d");

        game.Signal(signal);
        // Read before Exit, this shows that the scene was taken down and the process did not
        // merely stop.
        await game.Expect("destroyed");
        Assert.Equal(0, (await game.Exit()).Status);
    }

    [Fact]
    public async Task The_window_never_gets_too_small_for_its_smallest_text()
    {
        await using var windowed = await WindowedGame.Start(serverData.FullName);
        var (game, player) = (windowed.Game, windowed.Player);

        // The request is far below the limit, so the window must settle at 960 by 540 instead.
        await player.Resize(160, 90);
        await WindowPlayer.Until(() => Task.FromResult(player.Size() == (960, 540)), "its smallest size");

        // Where it stopped, the menus still answer the mouse; and it is free to grow again.
        await player.Resize(960, 540);
        await player.Click("MainMenuScreen.SettingsButton");
        await player.Await("where SettingsScreen.ButtonClose");
        await player.Resize(1000, 560);
        Assert.Equal((1000, 560), player.Size());

        game.Signal("TERM");
        Assert.Equal(0, (await game.Exit()).Status);
    }

    [Fact]
    public async Task Without_a_named_server_one_answers_on_the_default_port()
    {
        using var display = new VirtualDisplay();
        // Declared after the display, so it is disposed first and never outlives the screen it
        // draws on.
        using var game = new GameProcess(display);
        await game.Expect("started");

        // This constructor connects at once and throws if nobody listens, so it is the check
        // itself.
        using var client = new TcpClient("127.0.0.1", ServerSettings.DefaultPort);

        game.Signal("TERM");
        Assert.Equal(0, (await game.Exit()).Status);
    }

    [Theory]
    [InlineData("no display", "--server", "http://127.0.0.1:1/")]
    [InlineData("--server takes", "--server", "ftp://somewhere")]
    [InlineData("--profile cannot", "--profile", " ")]
    [InlineData("--fast", "--fast")]
    [InlineData("\"serve\" first", "--dev", "serve")]
    public async Task What_cannot_work_is_one_sentence_and_a_failure(string words, params string[] options)
    {
        // No signal is sent: the program has to give up by itself before Exit runs out of
        // patience.
        using var game = new GameProcess(display: null, options);

        var (status, errors) = await game.Exit();

        Assert.NotEqual(0, status);
        Assert.Matches(@"^[^\n]+\.\s*$", errors);
        Assert.Contains(words, errors);
    }
}
