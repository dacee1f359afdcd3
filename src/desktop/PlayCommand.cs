/*
 * Opens the window on this thread while a HeadStart runs the stage on another. Finish hands the
 * stage back, and only then may this thread quit it or run the loop. Log messages wait in a queue
 * until a window is certain; without one, or when Finish throws, they are dropped and just the
 * failure is told.
 */
using System.Collections.Concurrent;
using Vantorel.Engine;

namespace Vantorel.Desktop;

/// <summary>What the program does unless it is told otherwise: opens the game in a window.</summary>
internal sealed class PlayCommand() : GameCommand("Vantorel: a game of social deduction aboard a research ship")
{
    protected override int Play(LaunchOptions options, Action awaitServer, QuitSignals signals)
    {
        // Held back, so that a missing display or a busy port remains the only thing said.
        var early = new ConcurrentQueue<(LogLevel Level, string Message)>();
        void HoldBack(LogLevel level, string message) => early.Enqueue((level, message));
        Log.Written += HoldBack;

        using var warmUp = new WarmUp();
        var headStart = new HeadStart(options, awaitServer);
        using var window = GameWindow.TryOpen();
        if (window is not null)
        {
            var (width, height) = window.PixelSize;
            Screen.Expect(width, height);
            warmUp.WindowOpened();
        }

        // Declared after the window, and therefore disposed before it.
        using var loop = window is null ? null : new GameLoop(window);
        headStart.Finish(hasWindow: loop is not null);
        if (loop is null)
        {
            Stage.Quit();
            return Fail("There is no display to open the game's window on.");
        }

        // Print joins before HoldBack leaves, so that a message from another thread cannot fall
        // between the two.
        Log.Written += Print;
        Log.Written -= HoldBack;
        foreach (var (level, message) in early)
            Print(level, message);

        loop.Run(signals, afterFirstFrame: warmUp.Proceed);
        return 0;
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Error || Stage.IsDeveloperMode)
            Console.Error.WriteLine(message);
    }
}
