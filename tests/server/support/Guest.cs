/*
 * Turns an action's name and data into a signed post to api.php. Try returns whatever came back,
 * Do insists that there is no error, and IsRefused insists on one that is not empty. The readers
 * below go through Do, so they ask the server afresh on each call and fail on a refusal.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Server.Tests.Support;

/// <summary>A signed-in user and the actions that it sends.</summary>
internal sealed record Guest(ApiClient Api, string GuestId, string GuestKey, string Uid, string AccessKey)
{
    public const string TokenId = "1";

    public Task<JsonNode> Try(string action, object? data = null)
    {
        var request = JsonSerializer.SerializeToNode(data ?? new { })!;
        // The identity is set after the data is serialized, so it replaces fields of the same
        // name. The data must serialize to a JSON object, since other nodes cannot be indexed by
        // name.
        request["uid"] = Uid;
        request["auth_key"] = AccessKey;
        request["sn"] = "and";
        request["action"] = action;
        return Api.Post("api.php", request);
    }

    public async Task<JsonNode> Do(string action, object? data = null)
    {
        var reply = await Try(action, data);
        Assert.Null((string?)reply["error"]);
        return reply;
    }

    public async Task IsRefused(string action, object? data = null) =>
        Assert.False(string.IsNullOrEmpty((string?)(await Try(action, data))["error"]), $"{action} was accepted");

    public async Task<JsonNode> Record() => (await Do("info"))["user"]!;

    public async Task<int> Tokens() => (int)(await Record())["items"]![TokenId]!;

    public async Task<string> CreateRoom() => (string)(await Do("room_create"))["room"]!["name"]!;

    public async Task<JsonNode> Room(string room) => (await Do("room_info", new { room }))["room"]!;

    public async Task<string[]> Members(string room) => (await Room(room))["p"].Deserialize<string[]>()!;
}
