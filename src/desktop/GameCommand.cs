using System.CommandLine;
using Vantorel.Engine;
using Vantorel.Server;

namespace Vantorel.Desktop;

/// <summary>The options and the server that every way of running the game needs.</summary>
internal abstract class GameCommand : RootCommand
{
    private const int BadUsage = 2;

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

    protected GameCommand(string description)
        : base(description)
    {
        Option[] all = [server, profile, data, dev];
        foreach (var option in all)
            Add(option);

        foreach (var option in new[] { profile, data })
        {
            option.Validators.Add(result =>
            {
                if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                    result.AddError($"{option.Name} cannot be empty.");
            });
        }

        // Not an asynchronous action: a window belongs to the thread that the program started on.
        SetAction(Launch);
    }

    /// <summary>Played on when no other server is named.</summary>
    public LocalServer LocalServer { get; init; } = new(new ServerSettings());

    /// <returns>The program's exit status.</returns>
    public int Run(string[] arguments)
    {
        var parsed = Parse(arguments);
        if (parsed.Errors is [var error, ..])
            return Fail(error.Message, BadUsage);

        // The parser lets the game's options pass before a subcommand, which would then run without them.
        var subcommand = parsed.CommandResult.Command;
        if (subcommand != this && subcommand.Name != arguments[0])
            return Fail($"Put \"{subcommand.Name}\" first and its options after it.", BadUsage);

        return parsed.InvokeAsync().GetAwaiter().GetResult();
    }

    protected static int Fail(string sentence, int status = 1)
    {
        Console.Error.WriteLine(sentence);
        return status;
    }

    /// <param name="awaitServer">Returns once the server is up, which starts while the host gets ready.</param>
    protected abstract int Play(LaunchOptions options, Action awaitServer, QuitSignals signals);

    private int Launch(ParseResult parsed)
    {
        var named = parsed.GetValue(server);
        var folder = Path.GetFullPath(parsed.GetRequiredValue(data));
        var options = new LaunchOptions(
            named ?? LocalServer.Url, folder, parsed.GetRequiredValue(profile), parsed.GetValue(dev));

        using var signals = new QuitSignals();
        var starting =
            named is null ? Task.Run(() => LocalServer.EnsureAsync(folder)) : Task.FromResult<GameServer?>(null);
        // While the window opens and the menu is built.
        _ = starting.ContinueWith(
            _ => WebRequest.GreetAsync(options.Server), TaskContinuationOptions.OnlyOnRanToCompletion).Unwrap();
        GameServer? ownServer = null;
        try
        {
            return Play(options, () => ownServer = starting.GetAwaiter().GetResult(), signals);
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
