using System.Text;

namespace Vantorel.Engine;

/// <summary>One HTTP exchange that runs in the background while a routine polls <see cref="IsDone"/>.</summary>
public sealed class WebRequest : IDisposable
{
    private static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(30);
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    // A proxy named by the environment would be asked even for this machine's own server, which it cannot reach.
    private static readonly HttpClient LoopbackClient =
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource cancellation = new();
    private readonly bool readsFiles;
    private volatile bool isDone;

    private WebRequest(HttpMethod method, string url, HttpContent? content, TimeSpan timeLimit, bool readsFiles = false)
    {
        this.readsFiles = readsFiles;
        var hold = Stage.Hold();
        cancellation.CancelAfter(timeLimit);
        var token = cancellation.Token;
        _ = Task.Run(async () =>
        {
            Error = await Exchange(method, url, content, timeLimit, token);
            isDone = true;
            hold.Dispose();
        });
    }

    public bool IsDone => isDone;

    /// <summary>Why the request failed; null after a completed exchange with a status below 400.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url, TimeSpan? timeLimit = null) =>
        new(HttpMethod.Get, url, null, timeLimit ?? DefaultTimeLimit);

    /// <summary>Like <see cref="Get"/>, but also reads "file://". Never for an address from outside.</summary>
    public static WebRequest GetTrusted(string url) => new(HttpMethod.Get, url, null, DefaultTimeLimit, true);

    public static WebRequest Post(string url, byte[] body, string contentType)
    {
        var content = new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } };
        return new WebRequest(HttpMethod.Post, url, content, DefaultTimeLimit);
    }

    /// <summary>
    /// Has a server answer once, in the background, and throws the answer away. The first exchange costs the server
    /// and this side far more than the next, and connects; the request that matters need not wait for either.
    /// </summary>
    public static async Task GreetAsync(Uri server)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, server);
            using var ending = new CancellationTokenSource(DefaultTimeLimit);
            using var response = await ClientFor(request).SendAsync(request, ending.Token);
            await response.Content.ReadAsByteArrayAsync(ending.Token);
        }
        catch (Exception)
        {
            // Whatever went wrong, the request that matters meets it too, and says so.
        }
    }

    /// <summary>Abandons the exchange if it is still under way.</summary>
    public void Dispose() => cancellation.Cancel();

    private static HttpClient ClientFor(HttpRequestMessage request) =>
        request.RequestUri is { IsAbsoluteUri: true, IsLoopback: true } ? LoopbackClient : Client;

    private async Task<string?> Exchange(
        HttpMethod method, string url, HttpContent? content, TimeSpan timeLimit, CancellationToken token)
    {
        try
        {
            if (readsFiles && new Uri(url) is { IsFile: true } file)
            {
                Bytes = await File.ReadAllBytesAsync(file.LocalPath, token);
                return null;
            }

            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var response = await ClientFor(request).SendAsync(request, token);
            if ((int)response.StatusCode >= (int)System.Net.HttpStatusCode.BadRequest)
                return $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}";

            Bytes = await response.Content.ReadAsByteArrayAsync(token);
            return null;
        }
        catch (OperationCanceledException)
        {
            return $"No answer within {timeLimit.TotalSeconds:0.#} seconds";
        }
        catch (Exception error)
        {
            // A bad address and a broken connection are the same to the caller, who must always get an outcome.
            return error.Message;
        }
    }
}
