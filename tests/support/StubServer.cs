using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Testing;

/// <summary>A web server that answers what a test tells it to, and remembers what it was asked.</summary>
public sealed class StubServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public StubServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>The status and body to answer with; null leaves the caller waiting.</summary>
    public Func<Request, (int Status, string Body)?> Answer { get; set; } = _ => (200, "{}");

    /// <summary>When set, it is sent in place of the answer's body.</summary>
    public byte[]? File { get; set; }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // Latin-1 keeps characters and bytes one to one, as Content-Length needs.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new Request(start[0], start[1], headers.GetValueOrDefault("Content-Type"), text);
    }

    private async Task Serve()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Reply(client);
        }
    }

    private async Task Reply(TcpClient client)
    {
        var request = await Read(client.GetStream());
        Requests.Enqueue(request);
        if (Answer(request) is not var (status, body))
            return;

        var bytes = File ?? Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status} Stub\r\nConnection: close\r\nContent-Length: {bytes.Length}\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.UTF8.GetBytes(head), .. bytes]);
        client.Dispose();
    }

    /// <summary>What one caller asked.</summary>
    public sealed record Request(string Method, string Path, string? ContentType, string Body);
}
