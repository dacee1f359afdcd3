/*
 * Starts the program's serve command as a separate process and talks to it over HTTP, by signals
 * and through its exit status and error output. Serve launches a process on the test's data folder
 * and records it for Dispose; ServeOnFreePorts also waits for the address that it prints. The kill
 * test plays a list of Errands against the server and uses BooksAfter to predict the accounts
 * found after a restart.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Vantorel.Core;
using Vantorel.Server;
using Vantorel.Server.Tests.Support;

namespace Vantorel.Desktop.Tests;

/// <summary>The server as a process of its own: how it starts, stops and survives being killed.</summary>
public sealed class ServeCommandTests : IDisposable
{
    /// <summary>
    /// The server gets this through its environment and each ApiClient gets it directly; both sides
    /// must hold the same value.
    /// </summary>
    private const string Salt = "a salt from outside";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("vantorel-");
    private readonly List<ProgramRun> started = [];

    public void Dispose()
    {
        // The processes go first, because they work in the folder that is deleted next.
        started.ForEach(server => server.Dispose());
        data.Delete(recursive: true);
    }

    [Fact]
    public async Task Killing_the_server_neither_loses_nor_doubles_what_it_answered()
    {
        var (server, url) = await ServeOnFreePorts();
        var api = new ApiClient(url, Salt);
        var guests = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => api.NewGuest()));
        var catalogue = await guests[0].Do("getdata", new { data = "data.json" });
        var errands = Errands(catalogue).ToList();

        // All are in mid-request when the first is a third of the way through.
        var answered = await Task.WhenAll(guests.Select(async guest =>
        {
            var done = 0;
            try
            {
                // done rises only after an answer has arrived, so it is the number of answered
                // errands and also the index of the one that was cut off.
                for (; done < errands.Count; done++)
                {
                    await guest.Do(errands[done].Action, errands[done].Data);
                    if (done == errands.Count / 3)
                        server.Kill();
                }
            }
            catch (HttpRequestException)
            {
                // This one may or may not have been booked.
            }

            return done;
        }));
        await server.Exit();

        // The new process gets other ports but the same data folder. Each guest keeps its identity
        // and only changes the client it calls through.
        var restarted = new ApiClient((await ServeOnFreePorts()).Url, Salt);
        foreach (var (guest, done) in guests.Zip(answered))
        {
            var record = await (guest with { Api = restarted }).Record();
            var books = (
                (int)record["items"]![Guest.TokenId]!,
                record["items_status"]!.AsObject().Count,
                record["achiv_lvl"]!.AsObject().Sum(level => (int)level.Value!));
            // Each guest may match one of two states: the answered errands alone, or those plus
            // the one in flight. Anything less is a loss, anything more a double booking. The
            // second range needs the guest to have been cut off before its last errand.
            Assert.Contains(books, new[] { BooksAfter(errands[..done]), BooksAfter(errands[..(done + 1)]) });
        }
    }

    [Fact]
    public async Task Failures_are_one_sentence_and_a_request_to_terminate_is_a_clean_exit()
    {
        var (server, url) = await ServeOnFreePorts();
        string[][] hopeless =
        [
            ["--port", $"{url.Port}", "--relay-port", "0"], ["--port", "70000"], ["--port"], ["--listen", "nowhere"],
            ["--public-relay", "[::1]"], ["--public-relay", "::1:7421"],
            ["--public-relay", "ship.example:0"], ["--public-relay", "the ship:7421"],
        ];
        // ToList starts all the processes before the first is waited for, so they run side by
        // side.
        foreach (var failed in hopeless.Select(Serve).ToList())
        {
            var (status, errors) = await failed.Exit();
            Assert.NotEqual(0, status);
            Assert.Matches(@"^[^\n]+\.\s*$", errors);
        }

        server.Signal("TERM");
        Assert.Equal((0, ""), await server.Exit());
    }

    [Theory]
    [InlineData("::1", "[::1]")]
    [InlineData("::", "[::1]")]
    [InlineData("::", "127.0.0.1")]  // one port for both families
    public async Task Discovery_hands_out_a_relay_that_answers_where_the_game_called(string listen, string calledAs)
    {
        var server = Serve("--listen", listen, "--port", "0", "--relay-port", "0");
        var url = new Uri(await server.Line("listening on "));
        // Uri.Host keeps the brackets of an IPv6 address. Parsing both sides compares addresses,
        // not spellings.
        Assert.Equal(IPAddress.Parse(listen), IPAddress.Parse(url.Host));

        var relay = HostAndPort.Parse(await Discover(new Uri($"http://{calledAs}:{url.Port}/")));

        // A server listening on "::" cannot hand out that address, so the relay's host must be the
        // one the caller used.
        Assert.Equal(calledAs.Trim('[', ']'), relay?.Host);
        using var link = new TcpClient();
        await link.ConnectAsync(relay!.Host, relay.Port);
    }

    [Theory]
    [InlineData("[::1]:7421")]
    [InlineData("[2001:db8::7]:7421")]
    [InlineData("ship.example:7421")]
    public async Task The_public_relay_is_handed_out_as_it_was_given(string relay)
    {
        var server = Serve("--public-relay", relay, "--port", "0", "--relay-port", "0");
        Assert.Equal(relay, await Discover(new Uri(await server.Line("listening on "))));
    }

    /// <summary>Earns an achievement's five rewards, buys something with them, and so on through the shop.</summary>
    private static IEnumerable<Errand> Errands(JsonNode catalogue)
    {
        // Zip stops at the shorter list, so there are at most twelve rounds. With five rewards a
        // round has eight errands, which makes 96 at most, and the kill then comes at index 32.
        foreach (var (achievement, offer) in catalogue["achiv"]!.AsObject().Zip(catalogue["shop"]!.AsObject().Take(12)))
        {
            var id = (int)achievement.Value!["id"]!;
            yield return new("achiv_add", new { id, cnt = 5000 }, 0);
            foreach (var reward in achievement.Value["rwrd"]!.AsArray())
                yield return new("achiv_rwrd", new { id }, (int)reward![0]!["cnt"]!);
            yield return new("token_add_ads", null, 2);
            yield return new("item_buy", new { id = (int)offer.Value!["id"]! }, -(int)offer.Value["in"]![0]!["cnt"]!);
        }
    }

    /// <summary>
    /// A guest starts with 20 tokens. After a reward of 5, an advertisement's 2 and a purchase for
    /// 3, the books read 24 tokens, 1 item and 1 level.
    /// </summary>
    private static (int Tokens, int Items, int Levels) BooksAfter(List<Errand> errands) => (
        20 + errands.Sum(errand => errand.Tokens),
        errands.Count(errand => errand.Action == "item_buy"),
        errands.Count(errand => errand.Action == "achiv_rwrd"));

    private static async Task<string?> Discover(Uri server) =>
        (string?)(await new ApiClient(server, Salt).Post("get_server.php", new { sn = "and" }))["socket_server"];

    private async Task<(ProgramRun Server, Uri Url)> ServeOnFreePorts()
    {
        // Port 0 lets the system choose a free port, so the real one has to be read from the
        // printed line.
        var server = Serve("--port", "0", "--relay-port", "0");
        return (server, new Uri(await server.Line("listening on ")));
    }

    private ProgramRun Serve(params string[] options)
    {
        started.Add(new ProgramRun(
            "Vantorel.Desktop", ["serve", "--data", data.FullName, .. options], (ServerSettings.SaltVariable, Salt)));
        return started[^1];
    }

    /// <summary>An action and what it does to the balance.</summary>
    private sealed record Errand(string Action, object? Data, int Tokens);
}
