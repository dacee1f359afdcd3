using System.Net;
using System.Net.Sockets;

namespace Vantorel.Bench;

/// <summary>The least that a server can do: one thread that sends one connection's bytes straight back.</summary>
internal static class Echo
{
    public const string Role = "echo";

    public static int Run()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Console.WriteLine(((IPEndPoint)listener.LocalEndpoint).Port);

        using var socket = listener.AcceptSocket();
        socket.NoDelay = true;
        Span<byte> buffer = stackalloc byte[Move.Length];
        while (socket.Receive(buffer) is var count and > 0)
            socket.Send(buffer[..count]);

        return 0;
    }
}
