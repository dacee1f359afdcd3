using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tamsel;
using Tamsel.Network;

namespace Vantorel.Network;

/// <summary>
/// The client of the game's server. Every operation is a routine that sends nothing until it is run, and that ends
/// after its callbacks have run.
/// </summary>
/// <param name="discoveryBase">The address at which to ask where the servers are.</param>
/// <param name="secret">The salt of the request signatures, shared with the server and never sent.</param>
public sealed partial class ServerClient(string discoveryBase, string secret)
{
    private const string platform = "and";
    private const string ActionPath = "api.php";

    // Without this a name that looks like a date would be read as one, and come back spelled differently.
    private static readonly JsonSerializerSettings Verbatim = new() { DateParseHandling = DateParseHandling.None };

    private string? uid;
    private string? authKey;

    /// <summary>Where requests go: the discovery address, and after discovery the API server's.</summary>
    public string urlBase { get; private set; } = WithSlash(discoveryBase);

    /// <summary>The user's id; null until login.</summary>
    public string? UID => uid;

    /// <summary>Whether requests, replies and failures are logged, with their keys masked.</summary>
    public bool Log { get; set; }

    private static GameController gameController => GameController.Instance;

    [GeneratedRegex("""("m?auth_key"\s*:\s*)"(?:[^"\\]|\\.)*"?""")]
    private static partial Regex KeyMember { get; }

    /// <summary>Posts a signed request to a path of the server.</summary>
    public IEnumerator Send(
        string endPoint,
        object? data,
        Action<JObject>? callback = null,
        Action<string>? rawCallback = null,
        Action<string>? errorCallback = null) =>
        Exchange(endPoint, () => data, reply => reply, callback, errorCallback, rawCallback);

    /// <summary>Posts an action in the signed-in user's name.</summary>
    public IEnumerator Api(
        string action, object? data = null, Action<JObject>? callback = null, Action<string>? errorCallback = null) =>
        Ask(action, data, reply => reply, callback, errorCallback);

    private static string WithSlash(string address) => address.EndsWith('/') ? address : address + '/';

    private static string Masked(string text) => KeyMember.Replace(text, "$1\"***\"");

    /// <summary>An action whose reply is turned into a result; a reply that cannot be is a failure.</summary>
    private IEnumerator Ask<T>(
        string action, object? data, Func<JObject, T> read, Action<T>? callback, Action<string>? errorCallback) =>
        Exchange(ActionPath, () => Envelope(action, data), read, callback, errorCallback);

    /// <summary>An action of which the caller learns only whether the server accepted it.</summary>
    private IEnumerator Claim(string action, object? data, Action<bool>? accepted) =>
        Api(action, data, _ => accepted?.Invoke(true), _ => accepted?.Invoke(false));

    private JObject Envelope(string action, object? data)
    {
        var request = data is null ? [] : JObject.FromObject(data);
        request["uid"] = uid;
        request["auth_key"] = authKey;
        request["sn"] = platform;
        request["action"] = action;
        return request;
    }

    private IEnumerator Exchange<T>(
        string endPoint,
        Func<object?> request,
        Func<JObject, T> read,
        Action<T>? callback,
        Action<string>? errorCallback,
        Action<string>? rawCallback = null)
    {
        var json = request() is { } data ? JsonConvert.SerializeObject(data) : "";
        if (Log)
            Engine.Log.Info("send json: " + Masked(json));

        var body = json.Length == 0 ? "" : Tamsel.Helper.MD5(json + secret) + json;
        yield return RestRequests.Post(urlBase + endPoint, body, OnReply, OnError);

        void OnReply(string text)
        {
            if (Log)
                Engine.Log.Info("recieved: " + Masked(text));
            rawCallback?.Invoke(text);

            if (Interpret(text, read, out var result) is { } error)
                OnError(error);
            else
                callback?.Invoke(result);
        }

        void OnError(string error)
        {
            if (Log)
                Engine.Log.Error(Masked($"Network error [{endPoint} - {json}]: {error}"));
            errorCallback?.Invoke(error);
        }
    }

    /// <summary>Returns why the reply is a failure, or null with its result.</summary>
    private static string? Interpret<T>(string text, Func<JObject, T> read, out T result)
    {
        result = default!;
        try
        {
            if (JsonConvert.DeserializeObject<JToken>(text, Verbatim) is not JObject reply)
                return "Unreadable reply: not a JSON object";
            if (reply["error"] is { Type: not JTokenType.Null } error)
                return error is JValue ? (string?)error ?? "" : error.ToString(Formatting.None);

            result = read(reply);
            return null;
        }
        catch (Exception error)
        {
            // However the reply is malformed, the caller is waiting for an outcome.
            return "Unreadable reply: " + error.Message;
        }
    }
}
