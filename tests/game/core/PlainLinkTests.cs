using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests;

/// <summary>The socket client by itself, without the game's handshake and messages.</summary>
public class PlainLinkTests : OutsideWorldTest
{
    [Fact]
    public void A_retrying_link_waits_for_its_server_and_then_sends_what_it_held_back()
    {
        // Bound but not yet listening: it refuses connections, and nobody else can take the port.
        using var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        server.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        ConcurrentQueue<string> lines = [];
        using var link = new SocketClient { Retry = true, UID = 7, LogAction = lines.Enqueue };
        link.Connect("127.0.0.1", ((IPEndPoint)server.LocalEndPoint!).Port);
        link.Send([42]);
        Until(() => lines.Any(line => line.StartsWith("Connection error: ")));

        server.Listen();
        using var peer = new NetworkStream(server.Accept(), ownsSocket: true) { ReadTimeout = 20_000 };
        peer.Write([3, 2, 254, 1, 4, .. "ahoy"u8]);

        byte[] expected = [8, .. "roomName"u8, 1, (byte)'7', 1, 42];
        Assert.Equal(expected, new BinaryReader(peer).ReadBytes(expected.Length));
        Until(() => lines.Contains("Recv: 4 t: ahoy"));
        Assert.Equal(["my id: 3", "master id: 1"], lines.TakeLast(3).SkipLast(1));
    }
}
