/*
 * Drives the engine's stage frame by frame: the window's input is pumped first, then the stage
 * steps and draws, and last the cursor takes the shape that this frame asked for. The constructor
 * also gives the engine its clipboard and browser, so it has to come before any frame that uses
 * them.
 */
using System.Diagnostics;
using Vantorel.Engine;

namespace Vantorel.Desktop;

/// <summary>Runs the stage in a window, with that window's input and the machine's sound.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly GameWindow window;
    private readonly WindowInput input;
    private readonly Speaker? speaker = Speaker.TryOpen();
    private readonly MouseCursor cursor = new();

    public GameLoop(GameWindow window)
    {
        this.window = window;
        input = new WindowInput(window);
        Input.Clipboard = new SystemClipboard();
        Browser.Opener = GameWindow.OpenInBrowser;
    }

    /// <summary>In real time, until the player or a signal ends it.</summary>
    public void Run(QuitSignals signals, Action afterFirstFrame)
    {
        Action draw = window.ShowFrame;
        RunFrame(0, draw);
        afterFirstFrame();

        // Started after the first frame and its callback, so that their time is not played as game
        // time. Readings of 10.000 and 10.016 then make a step of 0.016 seconds.
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (!Stage.QuitRequested && !signals.Received)
        {
            window.WaitForNextFrame();
            var now = clock.Elapsed;
            RunFrame((now - lastFrame).TotalSeconds, draw);
            lastFrame = now;
        }

        Stage.Quit();
    }

    public void RunFrame(double seconds, Action draw)
    {
        input.Pump();
        Stage.RunFrame(seconds, draw);
        cursor.Show(Input.Cursor, window.Letterbox.Scale);
    }

    public void Dispose()
    {
        cursor.Dispose();
        speaker?.Dispose();
    }
}
