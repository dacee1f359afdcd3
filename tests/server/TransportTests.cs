/*
 * Exercises the HTTP port and the relay port with requests that a well-behaved game would not
 * send, against a live server from the base class. The HTTP tests go through ApiClient, which also
 * checks that a refusal still comes with status 200, so they look just at the reply's error. Spray
 * opens raw connections for bytes that HttpClient could not send. The start-up test stops the
 * running server first and starts it again at the end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Server.Tests;

/// <summary>The two ports themselves: discovery, signatures, sizes and rubbish.</summary>
public sealed class TransportTests : ServerTest
{
    [Fact]
    public async Task Discovery_answers_with_the_callers_host_unless_told_otherwise()
    {
        // The forged Host header carries port 8080, which the API address keeps while the relay
        // address pairs the bare host name with the relay's own port.
        async Task<(string?, string?)> Discover()
        {
            var reply = await Api.PostBytes(
                "get_server.php", Api.Sign([.. "{}"u8]), request => request.Headers.Host = "galley.lan:8080");
            return ((string?)reply["api_server"], (string?)reply["socket_server"]);
        }

        Assert.Equal(("http://galley.lan:8080/", $"galley.lan:{Server.RelayPort}"), await Discover());

        var proxy = new Uri("https://ship.example/api/");
        await Restart(Settings with { PublicUrl = proxy, PublicRelay = "ship.example:9" });
        Assert.Equal(("https://ship.example/api/", "ship.example:9"), await Discover());
    }

    [Fact]
    public async Task Unsigned_and_unreadable_bodies_get_an_error()
    {
        // This client signs correctly but with a different salt, so the digest is well formed and
        // fails to match.
        var stranger = new ApiClient(Server.Url, "another salt");
        foreach (var path in new[] { "get_server.php", "reg_guest.php", "get_profile.php", "api.php" })
            Assert.Contains("signature", (string?)(await stranger.Post(path, new { sn = "and" }))["error"]);
        Assert.NotNull((await Api.Post("admin.php", new { sn = "and" }))["error"]);

        string[] texts =
        [
            "", "[]", "null", "{", new string('[', 5000), """{"muid":"\ud800","mauth_key":"x"}""", """{"\ud800":1}""",
            """{"muid":{},"mauth_key":1e999}""", """{"muid":"a","muid":"b"}""", "{\"muid\":\"\u00ff\"}",
        ];
        foreach (var body in texts.Select(Encoding.Latin1.GetBytes))
        {
            Assert.NotNull((await Api.PostBytes("get_profile.php", body))["error"]);
            Assert.NotNull((await Api.PostBytes("get_profile.php", Api.Sign(body)))["error"]);
        }
    }

    [Theory]
    [InlineData(65_536, false, true)]
    [InlineData(65_536, true, true)]
    [InlineData(65_537, false, false)]
    [InlineData(3_000_000, true, false)]
    public async Task A_body_may_fill_64_KiB(int size, bool chunked, bool accepted)
    {
        // The signature takes 32 bytes, so padding to size - 32 makes the whole body exactly size
        // bytes: 65,504 + 32 = 65,536. Trailing spaces are legal in JSON, which leaves the size as
        // the sole reason for a refusal.
        var body = Api.Sign(Encoding.ASCII.GetBytes("{}".PadRight(size - 32)));

        // A chunked request declares no length up front, so the limit has to hold for the bytes as
        // they arrive.
        var reply = await Api.PostBytes(
            "get_server.php", body, request => request.Headers.TransferEncodingChunked = chunked);

        Assert.Equal(accepted, reply["error"] is null);
    }

    [Fact]
    public async Task Random_and_truncated_bytes_leave_both_ports_answering()
    {
        var (room, guests, links) = await Gather(2);
        var random = new Random(7);
        byte[] head = [.. "POST /api.php HTTP/1.1\r\nHost: a\r\n"u8];
        // The length 34 is the 32 digits of the signature plus the two bytes of "{}".
        byte[] request = [.. head, .. "Content-Length: 34\r\n\r\n"u8, .. Api.Sign([.. "{}"u8])];
        byte[] chunked = [.. head, .. "Transfer-Encoding: chunked\r\n\r\n"u8];
        byte[] handshake = [.. Link.Frame(Encoding.ASCII.GetBytes(room)), 12, .. "no such user"u8];

        // The fixed seed repeats the same noise on each run. The request is cut at each length
        // from 0 to one byte short of whole, and the remainder keeps the handshake short of whole
        // too.
        for (var round = 0; round < request.Length; round++)
        {
            var noise = new byte[random.Next(1, 2000)];
            random.NextBytes(noise);
            Spray(Server.Port, noise, request[..round], [.. chunked, .. noise]);
            Spray(Server.RelayPort, noise, handshake[..(round % handshake.Length)]);

            // A newcomer with a room of its own gets past the handshake, so the noise is read
            // there as messages.
            var rogue = await Api.NewGuest();
            using var admitted = await Connect(await rogue.CreateRoom(), rogue);
            admitted.Write(noise);
        }

        // The ping must be the very next message that the second link hears, so noise leaking in
        // from another room would fail here.
        await links[0].Pings(links[1]);
        Assert.Equal(2, (await guests[0].Members(room)).Length);
    }

    [Fact]
    public async Task A_server_that_cannot_start_says_why_and_holds_nothing()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var busy = ((IPEndPoint)probe.LocalEndpoint).Port;
        await Server.DisposeAsync();

        // Settings already holds the ports of the stopped server, so in each case the other port
        // is free and the busy one alone can cause the failure.
        foreach (var settings in new[] { Settings with { Port = busy }, Settings with { RelayPort = busy } })
        {
            var failure = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(settings));
            Assert.Equal($"Port {busy} on 127.0.0.1 is already in use.", failure.Message);
            Assert.True(failure.IsPortBusy);
        }

        // The path of an existing file cannot serve as a folder.
        var notAFolder = Settings with { DataFolder = Directory.GetFiles(Settings.DataFolder)[0] };
        await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(notAFolder));
        // This takes the same two ports and folder again, which would fail if a failed start had
        // kept any of them.
        await Restart(Settings);
    }

    /// <summary>
    /// Link is a plain TCP connection, so it serves for the HTTP port as well. Each message gets
    /// its own connection, closed without waiting for a reply.
    /// </summary>
    private static void Spray(int port, params byte[][] messages)
    {
        foreach (var bytes in messages)
        {
            using var link = new Link(port);
            link.Write(bytes);
        }
    }
}
