/*
 * Tests GamePeerClient against a listener on this machine whose side of the talk is written out
 * byte by byte. Connect makes the link, Accept takes its connection and reads the greeting, and
 * Admit also answers with an id, which completes the handshake. A frame is one length byte
 * followed by that many bytes. What the link logs is gathered in a concurrent queue, since its
 * threads write there.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests;

/// <summary>The relay link against a socket that the test plays by hand.</summary>
public class PeerLinkTests : OutsideWorldTest
{
    /// <summary>
    /// Two frames: the room "R" with length 1, then the user "u1" with length 2.
    /// </summary>
    private static readonly byte[] Greeting = [1, (byte)'R', 2, (byte)'u', (byte)'1'];

    /// <summary>
    /// Port 0 lets the system choose a free port, which the tests read from LocalEndpoint.
    /// </summary>
    private readonly TcpListener relay = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> lines = [];
    private GamePeerClient link = null!;

    public PeerLinkTests() => relay.Start();

    /// <summary>
    /// Every test must have made a link by now, for the field is null until Connect. The wait comes
    /// after both ends are closed, so that no thread still has a reason to stay.
    /// </summary>
    public override void Dispose()
    {
        link.Dispose();
        relay.Dispose();
        Assert.True(link.WaitUntilStopped(TimeSpan.FromSeconds(10)), "A thread of the link stayed behind.");
        base.Dispose();
    }

    [Fact]
    public void Frames_arrive_whole_and_in_order_past_empty_and_unreadable_ones()
    {
        using var peer = Admit();
        // Four frames: NewMaster for player 2, an empty one, an unreadable one of kind 28, and a
        // Kill by 2 of 5.
        byte[] stream = [2, 254, 2, 0, 2, 28, 1, 3, 38, 2, 5];
        // Single bytes let a frame arrive in pieces, which the link must put together.
        foreach (var single in stream)
            peer.WriteByte(single);

        Until(() => link.MessageQueue.Count == 2);

        var events = link.MessageQueue.ToArray();
        Assert.Equivalent(new { Type = GameEventType.NewMaster, TargetID = 2, IsLocal = true }, events[0]);
        Assert.Equivalent(new { Type = GameEventType.Kill, SourceID = 2, TargetID = 5 }, events[1]);
        Assert.Contains(lines, line => line.StartsWith("Dropped an unreadable frame of kind 28"));
        Assert.True(link.IsConnected);
    }

    [Fact]
    public void Payloads_from_many_threads_are_never_interleaved_or_lost()
    {
        using var peer = Admit();
        // Each payload repeats its own size, so a foreign byte inside a frame shows at once.
        Parallel.For(1, 256, size => link.Send([.. Enumerable.Repeat((byte)size, size)]));

        var sizes = new List<int>();
        while (sizes.Count < 255)
        {
            var size = peer.ReadByte();
            Assert.All(Take(peer, size), value => Assert.Equal(size, value));
            sizes.Add(size);
        }

        // The threads may send in any order, so the sizes are sorted before they are compared.
        Assert.Equal(Enumerable.Range(1, 255), sizes.Order());
    }

    [Fact]
    public void An_oversized_payload_sends_nothing_and_closes_the_link()
    {
        using var peer = Admit();
        // 256 bytes in all, one more than a length byte can state.
        link.Send([30, .. new byte[255]]);

        // -1 is the end of the stream: the link closed without sending even a part.
        Assert.Equal(-1, peer.ReadByte());
        Assert.False(link.IsConnected);
        Assert.Contains("Writing error: bytes.Length > 255 byte: 30", lines);
    }

    [Fact]
    public void A_link_that_the_relay_closes_goes_down_and_keeps_its_id()
    {
        Admit().Dispose();
        Until(() => !link.IsConnected);
        // An id once given survives the loss of the connection, unlike a failed handshake, which
        // leaves -1.
        Assert.Equal(3, link.ID);
    }

    [Theory]
    [InlineData("refuses", "Connection error: ")]
    [InlineData("hangs up", "Connection error: ")]
    [InlineData("stays silent", "Connection error: no answer in time")]
    [InlineData("is given no room", "Connection error: roomId")]
    public void A_handshake_that_fails_leaves_the_link_down_without_an_id(string relayThat, string line)
    {
        // Read before Stop, since a stopped listener no longer reports the port it was given.
        var port = ((IPEndPoint)relay.LocalEndpoint).Port;
        if (relayThat == "refuses")
            relay.Stop();

        // Only the silent case has a short limit, so the others cannot fail through lack of time.
        Connect(relayThat == "is given no room" ? " " : "R", port, seconds: relayThat == "stays silent" ? 0.3 : 20);
        if (relayThat == "hangs up")
            relay.AcceptSocket().Dispose();
        Until(() => !Stage.IsHeld);

        Assert.Equal((false, -1), (link.IsConnected, link.ID));
        Assert.Contains(lines, logged => logged.StartsWith(line));
    }

    [Fact]
    public void Quitting_ends_a_link_in_the_middle_of_its_handshake()
    {
        // The greeting has been read but no id sent, so the link is still waiting for its answer.
        using var peer = Accept();
        Assert.True(Stage.IsHeld);

        Stage.Quit();

        // With no time allowed, the threads must have ended before Quit returned.
        Assert.True(link.WaitUntilStopped(TimeSpan.Zero));
        Assert.False(Stage.IsHeld || link.IsConnected);
    }

    private static byte[] Take(Stream peer, int count)
    {
        var bytes = new byte[count];
        peer.ReadExactly(bytes);
        return bytes;
    }

    private void Connect(string room, int port, double seconds = 20)
    {
        link = new GamePeerClient("u1", room)
        {
            LogAction = lines.Enqueue,
            LogErrorAction = lines.Enqueue,
            HandshakeTimeLimit = TimeSpan.FromSeconds(seconds),
        };
        link.Connect("localhost", port);
    }

    private NetworkStream Accept()
    {
        Connect("R", ((IPEndPoint)relay.LocalEndpoint).Port);
        var peer = new NetworkStream(relay.AcceptSocket(), ownsSocket: true) { ReadTimeout = 20_000 };
        Assert.Equal(Greeting, Take(peer, Greeting.Length));
        return peer;
    }

    private NetworkStream Admit()
    {
        var peer = Accept();
        // The relay's answer is the player's id as a single byte, without a length before it.
        peer.WriteByte(3);
        Until(() => !Stage.IsHeld);
        Assert.Equal((true, 3), (link.IsConnected, link.ID));
        return peer;
    }
}
