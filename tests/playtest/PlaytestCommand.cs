using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Plays the game without a window, in real time, from standard input until that ends.</summary>
internal sealed class PlaytestCommand() : GameCommand("Plays Vantorel without a window, one command a line")
{
    protected override int Play(LaunchOptions options, Action awaitServer, QuitSignals signals)
    {
        awaitServer();
        using var driver = new RealTimeDriver(options, () => signals.Received);
        var commands = new Commands(driver, driver.Game);
        try
        {
            while (NextLine(driver) is { } line)
            {
                if (!string.IsNullOrWhiteSpace(line))
                    Console.WriteLine(commands.Answer(line));
            }
        }
        catch (OperationCanceledException)
        {
            // A signal ends the run like the end of the input.
        }

        return 0;
    }

    /// <summary>The game goes on while the next line is awaited.</summary>
    private static string? NextLine(Driver driver)
    {
        var reading = Task.Run(Console.ReadLine);
        driver.TryUntil(() => reading.Wait(millisecondsTimeout: 1), double.PositiveInfinity);
        return reading.Result;
    }
}
