/*
 * Signs JSON bodies, posts them to paths under the server's address and parses the replies. A
 * refusal also has status 200, so callers must look at the reply's error. NewGuest registers an
 * account and passes its keys to SignIn, which trades them for the uid and access key of a Guest
 * that sends its actions back through this client.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorel.Server.Tests.Support;

/// <summary>Posts signed requests as a game does, and insists on status 200 whatever was sent.</summary>
internal sealed class ApiClient(Uri url, string salt)
{
    /// <summary>
    /// Bypassing any proxy set on the machine keeps requests to the local server direct.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// The body is the MD5 of JSON plus salt as 32 lowercase hex digits, then the JSON without the
    /// salt.
    /// </summary>
    public byte[] Sign(byte[] json)
    {
        var digest = Convert.ToHexStringLower(MD5.HashData([.. json, .. Encoding.UTF8.GetBytes(salt)]));
        return [.. Encoding.ASCII.GetBytes(digest), .. json];
    }

    public Task<JsonNode> Post(string path, object request) =>
        PostBytes(path, Sign(JsonSerializer.SerializeToUtf8Bytes(request)));

    public async Task<JsonNode> PostBytes(string path, byte[] body, Action<HttpRequestMessage>? adjust = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(url, path));
        request.Content = new ByteArrayContent(body);
        adjust?.Invoke(request);
        using var response = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }

    public async Task<Guest> NewGuest()
    {
        var account = await Post("reg_guest.php", new { sn = "and" });
        return await SignIn((string)account["muid"]!, (string)account["mauth_key"]!);
    }

    public async Task<Guest> SignIn(string muid, string mauth_key)
    {
        var profile = await Post("get_profile.php", new { sn = "and", muid, mauth_key });
        Assert.Null(profile["error"]);
        return new Guest(this, muid, mauth_key, (string)profile["uid"]!, (string)profile["auth_key"]!);
    }
}
