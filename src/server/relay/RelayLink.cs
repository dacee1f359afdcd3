using System.Net.Sockets;
using System.Text;
using Vantorel.Server.Rooms;

namespace Vantorel.Server.Relay;

/// <summary>One connection to the relay: two frames of handshake, then frames for the room until it ends.</summary>
internal sealed class RelayLink(
    Socket socket,
    RoomDirectory rooms,
    ServerLimits limits,
    TimeProvider time,
    RelayTraffic traffic,
    CancellationToken stopping)
{
    private const int ReadBytes = 4096;

    // Left to itself the system would hide megabytes of unread frames from the backlog limit.
    private const int SystemSendBytes = 32 * 1024;

    // One read per breather cannot fill an outbox in the seconds that a flood may last.
    // It is real time, in which sockets drain, whatever clock the limits follow.
    private static readonly TimeSpan Breather = TimeSpan.FromMilliseconds(100);

    private readonly Outbox outbox = new(limits.BacklogBytes, traffic);
    private readonly FloodMeter meter = new(limits);
    private readonly long openedAt = time.GetTimestamp();
    private long heardAt;
    private string? roomCode;
    private volatile Player? player;

    public bool IsOverdue
    {
        get
        {
            if (player is not { } admitted)
                return time.GetElapsedTime(openedAt) >= limits.Handshake;

            // Bytes that we have not got round to reading are no silence of theirs.
            return time.GetElapsedTime(Volatile.Read(ref heardAt)) >= limits.Silence
                && (admitted.IsKicked || !HasUnreadBytes());
        }
    }

    // Unless it is slowed down, a flood fills the others' outboxes and costs them their links before it costs this one.
    private bool IsSwampingOthers => meter.IsOverLimit && player is { } sender && rooms.IsCongested(sender);

    public async Task RunAsync()
    {
        await using var onStop = stopping.Register(outbox.Close);
        var draining = outbox.DrainAsync(socket);
        try
        {
            socket.NoDelay = true;
            socket.SendBufferSize = SystemSendBytes;
            await ReceiveAsync();
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException)
        {
            // Closed by us or broken off by them: either way the link is over.
        }
        finally
        {
            Close();
            await draining;
            socket.Dispose();
        }
    }

    public void Close()
    {
        outbox.Close();

        // When the server stops, the last links must not see the others leave and take that for a victory.
        if (player is { } admitted && !stopping.IsCancellationRequested)
            rooms.Disconnect(admitted);
    }

    private async Task ReceiveAsync()
    {
        var buffer = new byte[ReadBytes];
        var filled = 0;
        var sinceBreather = 0L;
        while (await socket.ReceiveAsync(buffer.AsMemory(filled), outbox.Closed) is var count and > 0)
        {
            // Nobody hears a kicked player, so one that does not hang up is closed as silent.
            if (player is not { IsKicked: true })
                Volatile.Write(ref heardAt, time.GetTimestamp());

            Dispatch.Gather();
            try
            {
                var rest = TakeFrames(buffer.AsSpan(0, filled + count));
                rest.CopyTo(buffer);
                filled = rest.Length;
            }
            finally
            {
                Dispatch.Release();
            }

            sinceBreather += count;
            if (sinceBreather >= ReadBytes && IsSwampingOthers)
            {
                sinceBreather = 0;
                await Task.Delay(Breather, outbox.Closed);
            }
        }
    }

    /// <returns>The start of a frame that has not arrived whole.</returns>
    private ReadOnlySpan<byte> TakeFrames(ReadOnlySpan<byte> bytes)
    {
        var age = time.GetElapsedTime(openedAt);
        while (bytes is [var length, ..] && bytes.Length > length)
        {
            meter.Count(age);
            if (meter.IsFlooding || !Take(bytes[..(length + 1)]))
            {
                outbox.Close();
                return [];
            }

            bytes = bytes[(length + 1)..];
        }

        return bytes;
    }

    /// <returns>False when the frame ends a handshake that is refused.</returns>
    private bool Take(ReadOnlySpan<byte> frame)
    {
        if (player is { } sender)
        {
            rooms.Forward(sender, frame);
            traffic.CountReceived();
            return true;
        }

        // A frame of nothing says nothing, here as anywhere else.
        if (frame.Length == 1)
            return true;

        var text = Encoding.UTF8.GetString(frame[1..]);
        if (roomCode is null)
        {
            roomCode = text;
            return true;
        }

        player = rooms.Admit(roomCode, text, outbox);
        return player is not null;
    }

    private bool HasUnreadBytes()
    {
        try
        {
            return socket.Available > 0;
        }
        catch (Exception e) when (e is ObjectDisposedException or SocketException)
        {
            return false;
        }
    }
}
