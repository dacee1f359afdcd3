using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Vantorel.Server;

namespace Vantorel.Playtest;

/// <summary>
/// Several games and one real server on loopback, all on one manual clock that stands still while a request, a
/// handshake or a relayed frame is under way. Disposing it fails when a game logged an error that nobody expected.
/// </summary>
public sealed class Fleet : Driver
{
    private readonly FakeTimeProvider time = new();
    private readonly ConcurrentQueue<Exception> serverFaults = [];
    private readonly RelayWatch relay;
    private readonly Album album = new();
    private ServerSettings settings;
    private GameServer? server;

    // Each test blocks a pool thread, and the server must still find some.
    static Fleet() => ThreadPool.SetMinThreads(64, 64);

    public Fleet(Func<ServerSettings, ServerSettings>? adjust = null)
    {
        settings = new ServerSettings
        {
            Port = 0,
            RelayPort = 0,
            DataFolder = Folder,
            Time = time,
            OnFault = serverFaults.Enqueue,
        };
        settings = adjust?.Invoke(settings) ?? settings;
        relay = new RelayWatch(settings.Traffic, Games);
        StartServer();
        Url = server!.Url;
    }

    /// <summary>The data folder of the server and of every game; deleted at the end.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public Uri Url { get; }

    public int RelayPort => settings.RelayPort;

    /// <summary>
    /// Clear it when something other than the games is connected to the relay, as its frames are not counted.
    /// </summary>
    public bool WaitsForRelay { get; set; } = true;

    /// <summary>
    /// Starts a game under a profile of its own. The same name later is the same player starting again.
    /// </summary>
    public RunningGame Launch(string profile, bool dev = false, Uri? serverUrl = null) =>
        Launch(profile, new LaunchOptions(serverUrl ?? Url, Folder, profile, dev));

    /// <summary>Steps until a condition on the test's side holds.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestException($"Not within {seconds} s: {what}");
    }

    /// <summary>After <see cref="StopServer"/>, on the same ports and accounts.</summary>
    public void StartServer()
    {
        server = Task.Run(() => GameServer.StartAsync(settings)).GetAwaiter().GetResult();
        settings = settings with { Port = server.Port, RelayPort = server.RelayPort };
    }

    public void StopServer()
    {
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).GetAwaiter().GetResult();
        server = null;
    }

    public override void Dispose()
    {
        base.Dispose();
        StopServer();
        Directory.Delete(Folder, recursive: true);

        string[] errors =
        [
            .. Games.SelectMany(game => game.Errors.Distinct().Take(3).Select(error => $"{game.Name} logged: {error}")),
            .. serverFaults.Select(fault => $"The server failed: {fault}"),
        ];
        if (errors.Length > 0)
            throw new PlaytestException(string.Join('\n', errors));
    }

    protected internal override void OnSeen(RunningGame game, string owner) => album.Note(game, owner, Now);

    protected override double AwaitFrame()
    {
        foreach (var game in Games)
            game.AwaitOutsideWorld();

        if (WaitsForRelay && server is not null)
            relay.AwaitQuiet();

        album.TakeDuePictures(Now);
        time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        return FrameSeconds;
    }
}
