using System.Net.Sockets;
using System.Text;

namespace Vantorel.Core;

// A frame is one length byte and that many bytes of payload.
public partial class SocketClient
{
    private static long framesSent;
    private static long framesReceived;

    /// <summary>The frames that all links have queued and delivered so far, handshakes apart.</summary>
    public static (long Sent, long Received) Traffic =>
        (Volatile.Read(ref framesSent), Volatile.Read(ref framesReceived));

    private Socket OpenSocket => socket ?? throw new InvalidOperationException("The link is not connected.");

    /// <summary>Writes one frame on the calling thread. Any failure to write closes the link for good.</summary>
    protected void SendBytes(byte[] bytes)
    {
        if (isClosing || !(CheckConnection() || RetryUntilConnected()))
            return;

        try
        {
            WriteFrame(bytes);
            LogFrame("sending", bytes);
        }
        catch (Exception error)
        {
            // A write that our own closing cut short is no fault.
            if (!isClosing)
                LogErrorAction?.Invoke("Writing error: " + error.Message);
            Close();
        }
    }

    /// <summary>Reads one frame and delivers its payload, unless it is empty.</summary>
    protected void Receive()
    {
        var payload = ReceiveRaw();
        if (payload.Length == 0)
            return;

        LogFrame("received", payload);
        OnReceive(payload);
        Interlocked.Increment(ref framesReceived);
    }

    protected void SendRaw(string text) => WriteFrame(Encoding.UTF8.GetBytes(text));

    protected byte ReceiveByte()
    {
        Span<byte> one = stackalloc byte[1];
        ReadExactly(one);
        return one[0];
    }

    protected byte[] ReceiveRaw()
    {
        var payload = new byte[ReceiveByte()];
        ReadExactly(payload);
        return payload;
    }

    private void WriteFrame(byte[] payload)
    {
        if (payload.Length > MaxPayload)
            throw new InvalidDataException($"bytes.Length > {MaxPayload} byte: {payload[0]}");

        // One write for the whole frame: with no delay on the socket, each write is a packet.
        Span<byte> frame = stackalloc byte[payload.Length + 1];
        frame[0] = (byte)payload.Length;
        payload.CopyTo(frame[1..]);
        while (!frame.IsEmpty)
        {
            var sent = OpenSocket.Send(frame);
            if (sent == 0)
                throw new IOException("sent == 0");
            frame = frame[sent..];
        }
    }

    private void ReadExactly(Span<byte> buffer)
    {
        while (!buffer.IsEmpty)
        {
            var received = OpenSocket.Receive(buffer);
            if (received == 0)
                throw new EndOfStreamException("recieved == 0");
            buffer = buffer[received..];
        }
    }

    private void LogFrame(string verb, byte[] payload)
    {
        if (LogBytesCount)
            LogAction?.Invoke($"{verb} {payload.Length + 1} bytes");
        if (LogBytes)
            LogAction?.Invoke($"{verb} {string.Join(',', payload)}");
    }
}
