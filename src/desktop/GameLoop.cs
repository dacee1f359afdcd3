using System.Diagnostics;
using Vantorel.Engine;

namespace Vantorel.Desktop;

/// <summary>Runs the stage in a window, in real time, with that window's input and the machine's sound.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly GameWindow window;
    private readonly WindowInput input;
    private readonly Speaker? speaker = Speaker.TryOpen();
    private readonly MouseCursor cursor = new();
    private long? lastFrame;

    public GameLoop(GameWindow window)
    {
        this.window = window;
        input = new WindowInput(window);
        Input.Clipboard = new SystemClipboard();
        Browser.Opener = GameWindow.OpenInBrowser;
    }

    /// <summary>Seconds of game time that pass in a real one.</summary>
    public double Pace { get; set; } = 1;

    /// <summary>Until the player or a signal ends it.</summary>
    public void Run(QuitSignals signals)
    {
        Action draw = window.ShowFrame;
        while (!Stage.QuitRequested && !signals.Received)
        {
            RunFrame(draw);
            window.WaitForNextFrame();
        }

        Stage.Quit();
    }

    public void RunFrame(Action draw)
    {
        input.Pump();
        var now = Stopwatch.GetTimestamp();
        Stage.RunFrame(Pace * Stopwatch.GetElapsedTime(lastFrame ?? now, now).TotalSeconds, draw);
        lastFrame = now;
        cursor.Show(Input.Cursor, window.Letterbox.Scale);
    }

    public void Dispose()
    {
        cursor.Dispose();
        speaker?.Dispose();
    }
}
