using System.CommandLine;
using Vantorel.Engine;
using Vantorel.Server;

namespace Vantorel.Desktop;

/// <summary>What the program does unless it is told otherwise: opens the game in a window.</summary>
internal sealed class PlayCommand : RootCommand
{
    private readonly Option<Uri?> server = ServeCommand.WebAddress(
        "--server", "The server to play on; without it, the one on this machine, which is started when missing");

    private readonly Option<string> profile = new("--profile")
    {
        Description = "Keeps several players of one machine apart",
        DefaultValueFactory = _ => "default",
    };

    private readonly Option<string> data = new("--data")
    {
        Description = "The folder that holds everything that is written",
        DefaultValueFactory = _ => DataFolder.Default,
    };

    private readonly Option<bool> dev = new("--dev") { Description = "Switches the developer's keys and tools on" };

    public PlayCommand()
        : base("Vantorel: a game of social deduction aboard a research ship")
    {
        Option[] all = [server, profile, data, dev];
        foreach (var option in all)
        {
            Add(option);
        }

        foreach (var option in new[] { profile, data })
        {
            option.Validators.Add(result =>
            {
                if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                {
                    result.AddError($"{option.Name} cannot be empty.");
                }
            });
        }

        // Not an asynchronous action: a window belongs to the thread that the program started on.
        SetAction(Play);
    }

    private static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }

    private static void Print(LogLevel level, string message)
    {
        if (level != LogLevel.Info || Stage.IsDeveloperMode)
        {
            Console.Error.WriteLine(message);
        }
    }

    private int Play(ParseResult parsed)
    {
        var named = parsed.GetValue(server);
        var folder = Path.GetFullPath(parsed.GetRequiredValue(data));
        var options = new LaunchOptions(
            named ?? LocalServer.Url, folder, parsed.GetRequiredValue(profile), parsed.GetValue(dev));
        Log.Written += Print;

        using var signals = new QuitSignals();
        var starting =
            named is null ? Task.Run(() => LocalServer.EnsureAsync(folder)) : Task.FromResult<GameServer?>(null);
        using var window = GameWindow.TryOpen();
        GameServer? ownServer = null;
        try
        {
            ownServer = starting.GetAwaiter().GetResult();
            if (window is null)
            {
                return Fail("There is no display to open the game's window on.");
            }

            GameLoop.Run(window, options, signals);
            return 0;
        }
        catch (ServerStartException failure)
        {
            return Fail(failure.Message);
        }
        finally
        {
            ownServer?.DisposeAsync().AsTask().Wait();
        }
    }
}
