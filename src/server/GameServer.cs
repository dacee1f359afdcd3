using System.Net;
using Vantorel.Server.Accounts;
using Vantorel.Server.Api;
using Vantorel.Server.Relay;
using Vantorel.Server.Rooms;

namespace Vantorel.Server;

/// <summary>A running API and relay. It prints nothing and leaves signals to the program that started it.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly AccountStore accounts;
    private readonly RelayListener relay;
    private readonly ApiListener api;
    private int disposed;

    private GameServer(AccountStore accounts, RelayListener relay, ApiListener api)
    {
        this.accounts = accounts;
        this.relay = relay;
        this.api = api;
    }

    /// <summary>Where discovery answers, with a trailing slash.</summary>
    public Uri Url => new($"http://{api.EndPoint}/");

    public int Port => api.EndPoint.Port;

    public int RelayPort => relay.Port;

    /// <summary>Opens the accounts and both ports; the server answers by the time this completes.</summary>
    /// <exception cref="ServerStartException">A port or the data folder cannot be had.</exception>
    public static async Task<GameServer> StartAsync(ServerSettings settings)
    {
        var rooms = new RoomDirectory(settings.Limits, settings.Time);
        var relay = RelayListener.Start(new IPEndPoint(settings.ListenAddress, settings.RelayPort), rooms, settings);
        AccountStore? accounts = null;
        try
        {
            accounts = AccountStore.Open(settings.DataFolder);
            var router = new ApiRouter(accounts, rooms, relay.Port, settings);
            var api = await ApiListener.StartAsync(router, settings).ConfigureAwait(false);
            return new GameServer(accounts, relay, api);
        }
        catch
        {
            accounts?.Dispose();
            await relay.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Ends every link and frees the ports and the accounts file.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        await api.DisposeAsync().ConfigureAwait(false);
        await relay.DisposeAsync().ConfigureAwait(false);
        accounts.Dispose();
    }
}
