using Vantorel.Engine;

namespace Vantorel.Desktop;

/// <summary>What the program does unless it is told otherwise: opens the game in a window.</summary>
internal sealed class PlayCommand() : GameCommand("Vantorel: a game of social deduction aboard a research ship")
{
    protected override int Play(LaunchOptions options, Action awaitServer, QuitSignals signals)
    {
        Log.Written += Print;
        using var window = GameWindow.TryOpen();
        awaitServer();
        if (window is null)
        {
            return Fail("There is no display to open the game's window on.");
        }

        using var loop = new GameLoop(window);
        Game.Start(options);
        loop.Run(signals);
        return 0;
    }

    private static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Error || Stage.IsDeveloperMode)
        {
            Console.Error.WriteLine(message);
        }
    }
}
