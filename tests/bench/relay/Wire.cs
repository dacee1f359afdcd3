/*
 * Opens loopback sockets and passes moves over them as the raw bytes of the struct. EnterRoom does
 * the relay's handshake on top of Connect, and after it the stream holds nothing but frames. Both
 * it and ReceiveMove read through ReceiveExactly.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Vantorel.Bench;

/// <summary>Bare connections on loopback, and moves sent over them.</summary>
internal static class Wire
{
    /// <summary>
    /// Bounds the blocking sends and receives, so that a lost move ends in an exception instead of
    /// a hang.
    /// </summary>
    private const int PatienceMilliseconds = 10_000;

    /// <summary>The player's id, and a frame that names the host.</summary>
    private const int GreetingBytes = 4;

    public static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The listener is closed on return, which leaves the port for the caller to hand on.
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public static Socket Connect(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
            ReceiveTimeout = PatienceMilliseconds,
            SendTimeout = PatienceMilliseconds,
        };
        socket.Connect(IPAddress.Loopback, port);
        return socket;
    }

    /// <summary>Enters a room. Those who enter one after the other get the ids 0, 1, 2 and so on.</summary>
    public static Socket EnterRoom(int port, string room, string uid)
    {
        var socket = Connect(port);
        foreach (var text in new[] { room, uid })
            socket.Send([(byte)text.Length, .. Encoding.ASCII.GetBytes(text)]);

        // Left unread, the greeting would be taken for the start of the first move.
        socket.ReceiveExactly(stackalloc byte[GreetingBytes]);
        return socket;
    }

    public static void SendMove(this Socket socket, Move move) =>
        socket.Send(MemoryMarshal.AsBytes(new ReadOnlySpan<Move>(in move)));

    public static Move ReceiveMove(this Socket socket)
    {
        Span<byte> bytes = stackalloc byte[Move.Length];
        socket.ReceiveExactly(bytes);
        return MemoryMarshal.Read<Move>(bytes);
    }

    private static void ReceiveExactly(this Socket socket, Span<byte> bytes)
    {
        // TCP may deliver a move in pieces, say 10 bytes and then 5, so this reads on until the
        // span is full. A count of 0 means that the other side has closed.
        while (!bytes.IsEmpty)
        {
            var count = socket.Receive(bytes);
            bytes = count > 0 ? bytes[count..] : throw new BenchException("The server hung up.");
        }
    }
}
