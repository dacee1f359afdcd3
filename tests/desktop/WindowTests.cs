using System.Diagnostics;
using System.Net.Sockets;
using Vantorel.Server;

namespace Vantorel.Desktop.Tests;

/// <summary>The game as a process of its own, in a real window on a virtual display.</summary>
public sealed class WindowTests
{
    private const int Black = 0x000000;
    private const int Red = 0xff0000;
    private const int Green = 0x00ff00;
    private const string Window = "search --sync --onlyvisible --name ^Vantorel$";

    private static readonly string[] Offline = ["--server", "http://127.0.0.1:1/"];

    [Theory]
    [InlineData(true, "TERM")]
    [InlineData(false, "INT")]
    public async Task The_window_letterboxes_hears_mouse_and_keys_and_ends_cleanly(bool openGl, string signal)
    {
        using var display = new VirtualDisplay(openGl);
        using var game = new GameProcess(display, Offline);
        await game.Expect("started");

        // The screen now takes rows 100 to 640 of the window.
        display.Do($"{Window} windowmove 0 0 windowsize --sync 960 740 windowfocus --sync");
        await Until(() =>
            (display.Pixel(480, 97), display.Pixel(2, 102), display.Pixel(957, 637)) == (Black, Red, Red));

        display.Do("mousemove 240 235 click 1");
        await Until(() => display.Pixel(480, 370) == Green);

        display.Do("key d");
        await game.Expect("focused");
        display.Do("key shift+h ctrl+v");
        await game.Expect("text H");
        await game.Expect("control V");

        game.Signal(signal);
        await game.Expect("destroyed");
        Assert.Equal(0, (await game.Exit()).Status);
    }

    [Fact]
    public async Task Without_a_named_server_one_answers_on_the_default_port()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        await game.Expect("started");

        using var client = new TcpClient("127.0.0.1", ServerSettings.DefaultPort);

        game.Signal("TERM");
        Assert.Equal(0, (await game.Exit()).Status);
    }

    [Theory]
    [InlineData("no display", "--server", "http://127.0.0.1:1/")]
    [InlineData("--server takes", "--server", "ftp://somewhere")]
    [InlineData("--profile cannot", "--profile", " ")]
    [InlineData("--fast", "--fast")]
    public async Task What_cannot_work_is_one_sentence_and_a_failure(string words, params string[] options)
    {
        using var game = new GameProcess(display: null, options);

        var (status, errors) = await game.Exit();

        Assert.NotEqual(0, status);
        Assert.Matches(@"^[^\n]+\.\s*$", errors);
        Assert.Contains(words, errors);
    }

    private static async Task Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); await Task.Delay(50))
        {
            Assert.True(waited.Elapsed < GameProcess.Patience, "The window never showed what was expected.");
        }
    }
}
