/*
 * Declares the server's options, turns them into ServerSettings and keeps a server running until
 * it is cancelled. Number and Parsed build options whose parsers report a bad value as a parse
 * error, so ServeAsync starts only with values that passed. ReadSettings then fills in what was
 * left out. The exit status is 0 after a requested stop and 1 when the server cannot start.
 */
using System.CommandLine;
using System.Globalization;
using System.Net;
using Vantorel.Core;
using Vantorel.Server;

namespace Vantorel.Desktop;

/// <summary>The <c>serve</c> command: runs the server alone until Ctrl+C or a request to terminate.</summary>
internal sealed class ServeCommand : Command
{
    /// <summary>
    /// Supplies the defaults of the limit options, so that they agree with those of ServerLimits.
    /// The casts to int below drop any fraction of a second.
    /// </summary>
    private static readonly ServerLimits DefaultLimits = new();

    private readonly Option<IPAddress?> listen = Parsed(
        "--listen", "The address to listen on; 0.0.0.0 admits other machines", "an IP address", ParseAddress);

    private readonly Option<int> port = Number(
        "--port", "The API's port; 0 takes a free one", ServerSettings.DefaultPort, 0, IPEndPoint.MaxPort);

    private readonly Option<int> relayPort = Number(
        "--relay-port", "The relay's port; 0 takes a free one", ServerSettings.DefaultRelayPort, 0, IPEndPoint.MaxPort);

    /// <summary>
    /// Has no default of its own; ReadSettings puts in the server's default folder when it is
    /// absent.
    /// </summary>
    private readonly Option<string> data = new("--data") { Description = "The folder that holds the accounts" };

    private readonly Option<Uri?> publicUrl = WebAddress("--public-url", "The API's address as the games reach it");

    private readonly Option<string?> publicRelay = Parsed(
        "--public-relay", "The relay's address as the games reach it", "HOST:PORT or [IPV6]:PORT", ParseHostAndPort);

    private readonly Option<int> handshake = Number(
        "--handshake-seconds", "How long a relay handshake may take", (int)DefaultLimits.Handshake.TotalSeconds);

    private readonly Option<int> silence = Number(
        "--silence-seconds", "How long a relay link may be silent", (int)DefaultLimits.Silence.TotalSeconds);

    private readonly Option<int> frames = Number(
        "--frames-per-second", "How fast a relay link may keep sending", DefaultLimits.FramesPerSecond);

    private readonly Option<int> backlog = Number(
        "--backlog-bytes", "How much a relay link may leave unread", DefaultLimits.BacklogBytes);

    public ServeCommand()
        : base("serve", "Runs the server alone")
    {
        Option[] all = [listen, port, relayPort, data, publicUrl, publicRelay, handshake, silence, frames, backlog];
        foreach (var option in all)
            Add(option);
        SetAction((parsed, quit) => ServeAsync(ReadSettings(parsed), quit));
    }

    /// <summary>
    /// Shared with the game's own --server option, so both accept the same addresses.
    /// </summary>
    public static Option<Uri?> WebAddress(string name, string description) =>
        Parsed(name, description, "an http or https address", ParseUrl);

    /// <summary>
    /// The variable is set before the server starts because the runtime reads it just once, when
    /// sockets are first put to use.
    /// </summary>
    private static async Task<int> ServeAsync(ServerSettings settings, CancellationToken quit)
    {
        // The thread that learns of a frame also passes it on. The runtime has no other switch for this.
        Environment.SetEnvironmentVariable("DOTNET_SYSTEM_NET_SOCKETS_INLINE_COMPLETIONS", "1");
        try
        {
            await using var server = await GameServer.StartAsync(settings);
            // Takes the port from the server, not from the settings, where 0 only asks for a free
            // one. IPEndPoint puts the brackets around an IPv6 address that a URL needs.
            Console.WriteLine($"listening on http://{new IPEndPoint(settings.ListenAddress, server.Port)}/");
            // Cancelling ends this wait without an exception, so control goes on to return 0 and
            // the server is disposed on the way out.
            await Task.Delay(Timeout.Infinite, quit).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (ServerStartException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// Both bounds are allowed values. Without explicit bounds, 0 and negative numbers are refused.
    /// </summary>
    private static Option<int> Number(
        string name, string description, int usual, int least = 1, int most = int.MaxValue) => new(name)
        {
            Description = description,
            DefaultValueFactory = _ => usual,
            CustomParser = result =>
            {
                // A failed parse leaves 0 in value, which a port's range would let through, hence
                // the separate isNumber test. Text such as 3000000000 overflows an int and fails
                // here too.
                var isNumber = int.TryParse(result.Tokens[0].Value, CultureInfo.InvariantCulture, out var value);
                if (!isNumber || value < least || value > most)
                    result.AddError($"{name} takes a number from {least} to {most}.");
                return value;
            },
        };

    /// <summary>
    /// A null from parse means that the text was refused. The arity guarantees the one token that
    /// the parser reads.
    /// </summary>
    private static Option<T?> Parsed<T>(string name, string description, string expected, Func<string, T?> parse)
        where T : class => new(name)
        {
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                var value = parse(result.Tokens[0].Value);
                if (value is null)
                    result.AddError($"{name} takes {expected}.");
                return value;
            },
        };

    /// <summary>
    /// IPAddress.TryParse does not look up names, so localhost is translated by hand; other host
    /// names are refused.
    /// </summary>
    private static IPAddress? ParseAddress(string text) =>
        text == "localhost" ? IPAddress.Loopback : IPAddress.TryParse(text, out var address) ? address : null;

    private static Uri? ParseUrl(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;

    // Handed out as it stands, in the form that the games read.
    private static string? ParseHostAndPort(string text) => HostAndPort.Parse(text) is null ? null : text;

    /// <summary>
    /// An absent --listen falls back to loopback, which keeps other machines out unless they are
    /// asked for. The two public addresses stay null when they are not given.
    /// </summary>
    private ServerSettings ReadSettings(ParseResult parsed) => new()
    {
        ListenAddress = parsed.GetValue(listen) ?? IPAddress.Loopback,
        Port = parsed.GetValue(port),
        RelayPort = parsed.GetValue(relayPort),
        DataFolder = parsed.GetValue(data) ?? ServerSettings.DefaultDataFolder,
        PublicUrl = parsed.GetValue(publicUrl),
        PublicRelay = parsed.GetValue(publicRelay),
        Limits = new ServerLimits
        {
            Handshake = TimeSpan.FromSeconds(parsed.GetValue(handshake)),
            Silence = TimeSpan.FromSeconds(parsed.GetValue(silence)),
            FramesPerSecond = parsed.GetValue(frames),
            BacklogBytes = parsed.GetValue(backlog),
        },
        OnFault = fault => Console.Error.WriteLine(fault),
    };
}
