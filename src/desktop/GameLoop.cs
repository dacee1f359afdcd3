using System.Diagnostics;
using Vantorel.Engine;

namespace Vantorel.Desktop;

/// <summary>Runs the game in a window, in real time, until the player or a signal ends it.</summary>
internal static class GameLoop
{
    public static void Run(GameWindow window, LaunchOptions options, QuitSignals signals)
    {
        using var speaker = Speaker.TryOpen();
        using var cursor = new MouseCursor();
        var input = new WindowInput(window);
        Input.Clipboard = new SystemClipboard();
        Browser.Opener = GameWindow.OpenInBrowser;
        Game.Start(options);

        Action draw = window.ShowFrame;
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (!Stage.QuitRequested && !signals.Received)
        {
            input.Pump();
            var now = clock.Elapsed;
            Stage.RunFrame((now - lastFrame).TotalSeconds, draw);
            lastFrame = now;
            cursor.Show(Input.Cursor, window.Letterbox.Scale);
            window.WaitForNextFrame();
        }

        Stage.Quit();
    }
}
