namespace Vantorel.Server;

/// <summary>Counts the relay's frames, handshakes apart, so that a host can tell when none is on its way.</summary>
public sealed class RelayTraffic
{
    private long received;
    private long sent;

    /// <summary>Frames that were read and then forwarded or dropped.</summary>
    public long Received => Volatile.Read(ref received);

    /// <summary>Frames that were queued for a player.</summary>
    public long Sent => Volatile.Read(ref sent);

    internal void CountReceived() => Interlocked.Increment(ref received);

    internal void CountSent() => Interlocked.Increment(ref sent);
}
