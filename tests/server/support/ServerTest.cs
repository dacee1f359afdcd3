/*
 * Runs a server in a temporary folder for each test, with xUnit calling InitializeAsync before it
 * and DisposeAsync after it. Start sets Server, Settings and Api together, and Restart goes
 * through it again. The helpers build on one another: a guest joins a room through the API, then
 * Connect opens its relay link and shakes hands.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Server.Tests.Support;

/// <summary>Gives each test a real server on a manual clock, and fails it if the server meets a fault.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    /// <summary>
    /// The server may report faults from several threads, hence the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<Exception> faults = new();
    private readonly List<Link> links = [];

    private protected FakeTimeProvider Clock { get; } = new();

    private protected ServerSettings Settings { get; private set; } = null!;

    private protected GameServer Server { get; private set; } = null!;

    private protected ApiClient Api { get; private set; } = null!;

    /// <summary>
    /// Port 0 lets the system pick a free port, so that tests do not collide.
    /// </summary>
    public Task InitializeAsync() => Start(new ServerSettings
    {
        Port = 0,
        RelayPort = 0,
        DataFolder = Directory.CreateTempSubdirectory("vantorel-").FullName,
        Time = Clock,
        OnFault = faults.Enqueue,
    });

    public async Task DisposeAsync()
    {
        // The server stops before its folder is deleted. Faults are checked last, so that those
        // met while stopping count and a failure leaves no folder behind.
        await Server.DisposeAsync();
        links.ForEach(link => link.Dispose());
        Directory.Delete(Settings.DataFolder, recursive: true);
        Assert.Empty(faults);
    }

    private protected async Task Restart(ServerSettings settings)
    {
        await Server.DisposeAsync();
        await Start(settings);
    }

    private protected void Wait(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    private protected Link Dial()
    {
        links.Add(new Link(Server.RelayPort));
        return links[^1];
    }

    /// <summary>
    /// The guest must already be in the room, by creating or joining it, because this does not
    /// join.
    /// </summary>
    private protected async Task<Link> Connect(string room, Guest guest)
    {
        var link = Dial();
        Assert.True(await link.Handshake(room, guest.Uid));
        return link;
    }

    private protected async Task<Guest> NewMember(string room)
    {
        var guest = await Api.NewGuest();
        await guest.Do("room_join", new { name = room });
        return guest;
    }

    /// <summary>A room of connected players, the host first.</summary>
    private protected async Task<(string Room, Guest[] Guests, Link[] Links)> Gather(int players)
    {
        // The creator is already a member, so Gather(2) adds one guest. All have joined before the
        // first link opens, and links keep the order of guests.
        List<Guest> guests = [await Api.NewGuest()];
        var room = await guests[0].CreateRoom();
        while (guests.Count < players)
            guests.Add(await NewMember(room));

        var connected = new List<Link>();
        foreach (var guest in guests)
            connected.Add(await Connect(room, guest));
        return (room, [.. guests], [.. connected]);
    }

    private async Task Start(ServerSettings settings)
    {
        Server = await GameServer.StartAsync(settings);
        // The ports actually taken replace the zeros, so a Restart with these settings listens on
        // the same ones.
        Settings = settings with { Port = Server.Port, RelayPort = Server.RelayPort };
        Api = new ApiClient(Server.Url, settings.Salt);
    }
}
