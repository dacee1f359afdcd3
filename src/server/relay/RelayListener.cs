/*
 * One loop accepts sockets and starts a task for each link, and a timer's sweep runs beside it on
 * the settings' clock. The sweep forgets links whose task has ended, closes overdue ones and has
 * the directory drop members who never connected. Disposal cancels one token, which ends both the
 * accept loop and the links, and then waits for them.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Vantorel.Server.Rooms;

namespace Vantorel.Server.Relay;

/// <summary>The relay's port: accepts links, and a few times a second ends whatever has run out of time.</summary>
internal sealed class RelayListener : IAsyncDisposable
{
    private static readonly TimeSpan SweepEvery = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan AcceptAgainAfter = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// The task shows the sweep when a link is done and gives disposal something to await. A
    /// finished link stays here until the next sweep.
    /// </summary>
    private readonly ConcurrentDictionary<RelayLink, Task> links = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly TcpListener listener;
    private readonly RoomDirectory rooms;
    private readonly ServerSettings settings;
    private readonly ITimer sweeper;
    private readonly Task accepting;

    private RelayListener(TcpListener listener, RoomDirectory rooms, ServerSettings settings)
    {
        this.listener = listener;
        this.rooms = rooms;
        this.settings = settings;
        // Read back from the bound socket, so asking for port 0 yields the port that the system
        // picked.
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        sweeper = settings.Time.CreateTimer(_ => Sweep(), null, SweepEvery, SweepEvery);
        accepting = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    public static RelayListener Start(IPEndPoint where, RoomDirectory rooms, ServerSettings settings)
    {
        TcpListener? listener = null;
        try
        {
            listener = new TcpListener(where);
            // Lets the IPv6 wildcard take IPv4 callers too; it has to be set before Start binds
            // the socket.
            if (where.Address.Equals(IPAddress.IPv6Any))
                listener.Server.DualMode = true;
            listener.Start();
            return new RelayListener(listener, rooms, settings);
        }
        catch (SocketException e)
        {
            listener?.Dispose();
            throw ServerStartException.CannotListen(where, e);
        }
    }

    public async ValueTask DisposeAsync()
    {
        sweeper.Dispose();
        await stopping.CancelAsync().ConfigureAwait(false);
        // The accept loop must end before the links are gathered below, or one added late would
        // not be awaited.
        await accepting.ConfigureAwait(false);
        listener.Dispose();
        await Task.WhenAll(links.Values).ConfigureAwait(false);
    }

    private async Task AcceptAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptSocketAsync(stopping.Token);
                var link = new RelayLink(
                    socket, rooms, settings.Limits, settings.Time, settings.Traffic, stopping.Token);
                // Task.Run gets no token, so even a link accepted during shutdown runs and
                // disposes of its socket.
                links[link] = Task.Run(() => ServeAsync(link));
            }
            catch (SocketException)
            {
                // The caller gave up while it queued, or the system has no sockets left for now.
                await Task.Delay(AcceptAgainAfter);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private async Task ServeAsync(RelayLink link)
    {
        try
        {
            await link.RunAsync();
        }
        catch (Exception fault)
        {
            settings.OnFault?.Invoke(fault);
        }
    }

    private void Sweep()
    {
        foreach (var (link, running) in links)
        {
            // A closed link is removed by a later sweep, once its task has wound down. The
            // concurrent dictionary allows removal while it is walked.
            if (running.IsCompleted)
                links.TryRemove(link, out _);
            else if (link.IsOverdue)
                link.Close();
        }

        rooms.DropLatecomers();
    }
}
