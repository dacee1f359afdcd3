/*
 * Runs the server client against a stub that records requests and gives whatever reply a test
 * sets. The tests compare the recorded bodies with exact text, then feed in replies of the wrong
 * shape and watch which callback is run and what is logged. The stub and client are made anew for
 * each test, and a test sets the stub's answer before it runs a call.
 */
using Tamsel;
using Tamsel.Network;

namespace Vantorel.Tests;

/// <summary>What the client sends, and what it makes of replies that the real server would never give.</summary>
public class ServerClientTests : OutsideWorldTest
{
    private readonly StubServer stub = new();
    private readonly ServerClient client;

    public ServerClientTests()
    {
        RestRequests.ResendAttempts = 1;
        // The recorded paths begin with a slash, so the one that ends the stub's address is cut
        // off.
        client = new ServerClient(stub.Url.TrimEnd('/'), "pepper");
    }

    public override void Dispose()
    {
        stub.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_body_is_the_salted_digest_and_then_the_members_in_their_order()
    {
        Run(client.Init(_ => { }));
        Run(client.Stats(new BattleStatsDict { Kills = 2, Games = 1 }));

        // This digest is written out, while the one for the stats comes from the helper, so a
        // change in the helper's digest cannot alter both sides alike.
        const string Discovery = """56c09de313faa64e830bef631f02f870{"sn":"and"}""";
        const string Stats = """{"stats":{"k":2,"g":1},"uid":null,"auth_key":null,"sn":"and","action":"game_end"}""";
        Assert.Equal(
            [("/get_server.php", Discovery), ("/api.php", Tamsel.Helper.MD5(Stats + "pepper") + Stats)],
            stub.Requests.Select(request => (request.Path, request.Body)));
    }

    /// <summary>
    /// An error member means failure unless it is null, so even an empty text and 0 count.
    /// </summary>
    [Theory]
    [InlineData(200, """{"error":null}""", "accepted")]
    [InlineData(200, """{"error":""}""", "failed: ")]
    [InlineData(200, """{"error":0}""", "failed: 0")]
    [InlineData(200, """{"error":[1]}""", "failed: [1]")]
    [InlineData(500, "{}", "failed: HTTP 500 Stub")]
    [InlineData(200, "", "failed: Unreadable reply: not a JSON object")]
    [InlineData(200, "[]", "failed: Unreadable reply: not a JSON object")]
    public void Every_reply_ends_in_exactly_one_callback(int status, string reply, string outcome)
    {
        stub.Answer = _ => (status, reply);
        // Calls add to one text, so a second callback would lengthen it and a missing one would
        // leave it empty.
        var heard = "";
        Run(client.Api("any", null, _ => heard += "accepted", error => heard += "failed: " + error));

        Assert.Equal(outcome, heard);
        Assert.Empty(Logged);
    }

    [Fact]
    public void Odd_rooms_neither_hide_the_others_nor_pass_for_rooms()
    {
        // Only "ODD" has a name, players and settings together. Its "many" is no number and 1e99
        // fits no integer, so both limits become 0, while the text that looks like a time must
        // stay as it was sent.
        stub.Answer = _ => (200, """
            { "rooms": [ 5, { "p": [], "sett": {} }, { "name": "BARE" },
              { "name": "ODD", "p": ["a"], "sett": { "mp": "many", "mm": 1e99, "cc": "2020-01-02T03:04:05Z" } } ] }
            """);
        var rooms = new List<IRoomInfo?>();

        Run(client.RoomList(rooms.AddRange));
        // The same reply is a list and not one room, so this call passes on null.
        Run(client.RoomGet("ODD", rooms.Add));

        Assert.Equal(["ODD", null], rooms.Select(room => room?.ID));
        Assert.Equivalent(new { MaxPlayers = 0, MaxImpostors = 0, CreatorName = "2020-01-02T03:04:05Z" }, rooms[0]);
    }

    [Fact]
    public void The_request_log_holds_no_key()
    {
        // The escaped quote and the space before the colon would defeat a search that stops at the
        // first quote and leaves the key's tail in the log.
        stub.Answer = _ => (200, """{ "auth_key" : "hu\"sh", "error": "no" }""");
        client.Log = true;

        Run(client.Send("any", new { mauth_key = "hush", muid = "g1" }));

        ExpectError("Network error [any - ");
        Assert.Equal(3, Logged.Count);
        Assert.DoesNotContain(Logged, line => line.Contains("hu") || line.Contains("sh\""));
    }
}
