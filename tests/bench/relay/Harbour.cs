/*
 * Runs the server as a child process and speaks to it as game clients do. Register makes a guest,
 * SignIn turns that guest into a user, and OpenRoom takes such users through the web requests and
 * on to the relay, returning one connected socket for each. The sockets belong to the caller,
 * while Dispose ends only the HTTP client and the server.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vantorel.Server;

namespace Vantorel.Bench;

/// <summary>A server in a process of its own on loopback, and the requests that give it guests and rooms.</summary>
internal sealed class Harbour : IDisposable
{
    private readonly Child server;
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly string salt = new ServerSettings().Salt;
    /// <summary>
    /// Chosen beforehand, because the line that the server prints is read for its web address
    /// alone.
    /// </summary>
    private readonly int relayPort = Wire.FreePort();

    public Harbour(string folder)
    {
        server = Child.InRole("serve", "--port", "0", "--relay-port", $"{relayPort}", "--data", folder);
        // The address is the last word of the server's first line, which also shows that the
        // constructor waits for it to start.
        http.BaseAddress = new Uri(server.ReadLine().Split(' ')[^1]);
    }

    /// <summary>How long the server has kept the processor's cores busy, all together.</summary>
    public TimeSpan ServerProcessorTime => server.ProcessorTime;

    public Task<JsonNode> Register() => Post("reg_guest.php", new { sn = "and" });

    public Task<JsonNode> SignIn(JsonNode guest) =>
        Post("get_profile.php", new { sn = "and", muid = guest["muid"], mauth_key = guest["mauth_key"] });

    public async Task<JsonNode[]> NewUsers(int count)
    {
        var users = new JsonNode[count];
        // Each call writes only its own index, so the array needs no lock.
        await Parallel.ForAsync(0, count, async (index, _) => users[index] = await SignIn(await Register()));
        return users;
    }

    /// <summary>Puts the users in a new room and connects them to the relay. Their ids are their indices.</summary>
    public async Task<Socket[]> OpenRoom(JsonNode[] users)
    {
        string? room = null;
        var links = new List<Socket>();
        // One after the other on purpose: the first user creates the room, whose name the rest
        // need to join, and the order of entry decides the ids.
        foreach (var user in users)
        {
            var (uid, action) = ((string)user["uid"]!, room is null ? "room_create" : "room_join");
            var reply = await Post(
                "api.php", new { sn = "and", uid, auth_key = user["auth_key"], action, name = room });
            room ??= (string)reply["room"]!["name"]!;
            links.Add(Wire.EnterRoom(relayPort, room, uid));
        }

        return [.. links];
    }

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    private async Task<JsonNode> Post(string path, object request)
    {
        var json = JsonSerializer.Serialize(request);
        // The body is the MD5 of the JSON and salt as 32 hex digits, with the JSON itself straight
        // after.
        var digest = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(json + salt)));
        using var response = await http.PostAsync(path, new StringContent(digest + json));
        var reply = JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
        return reply["error"] is { } error ? throw new BenchException($"The server refused {path}: {error}") : reply;
    }
}
