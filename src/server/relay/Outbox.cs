using System.Buffers;
using System.IO.Pipelines;
using System.Net.Sockets;

namespace Vantorel.Server.Relay;

/// <summary>What waits to be written to one link. Sending never blocks: a full outbox closes its link.</summary>
internal sealed class Outbox(int capacity, RelayTraffic traffic)
{
    private readonly Pipe pipe = new(new PipeOptions(
        readerScheduler: Dispatch.Scheduler, pauseWriterThreshold: 0, useSynchronizationContext: false));

    private readonly CancellationTokenSource closing = new();
    private long waiting;

    public CancellationToken Closed => closing.Token;

    public bool IsClosed => closing.IsCancellationRequested;

    public bool IsFallingBehind => !IsClosed && Volatile.Read(ref waiting) > capacity / 4;

    /// <summary>For one caller at a time; its room's lock sees to that.</summary>
    public void Send(ReadOnlySpan<byte> bytes)
    {
        if (IsClosed)
            return;

        if (Interlocked.Add(ref waiting, bytes.Length) >= capacity)
        {
            Close();
            return;
        }

        // The player's id, which ends the handshake, is a bare byte and no frame.
        if (bytes.Length > 1)
            traffic.CountSent();

        pipe.Writer.Write(bytes);

        // Without a pause threshold a flush always completes at once.
        _ = pipe.Writer.FlushAsync();
    }

    // The link winds down on another thread, never inside the caller's lock.
    public void Close() => _ = closing.CancelAsync();

    /// <summary>Writes to the socket until the outbox is closed or the socket fails.</summary>
    public async Task DrainAsync(Socket socket)
    {
        try
        {
            while (true)
            {
                var read = await pipe.Reader.ReadAsync(Closed);
                var sent = await socket.SendAsync(read.Buffer.First, Closed);
                pipe.Reader.AdvanceTo(read.Buffer.GetPosition(sent));
                Interlocked.Add(ref waiting, -sent);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException)
        {
            Close();
        }
    }
}
