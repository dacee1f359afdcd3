/*
 * Runs Kestrel directly and connects it to the router. StartAsync builds the listener and binds
 * the port; Kestrel then calls CreateContext, ProcessRequestAsync and DisposeContext for each
 * request, and DisposeAsync stops it. The router's answer is sent as JSON, and because the status
 * is not set here, an error reply also goes out as 200.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Vantorel.Server.Api;

/// <summary>The API's port: Kestrel without a host, which would claim the signals and the console.</summary>
internal sealed class ApiListener : IHttpApplication<HttpContext>, IAsyncDisposable
{
    /// <summary>
    /// How long shutdown waits for running requests before Kestrel is told to abort them.
    /// </summary>
    private static readonly TimeSpan FinishRequestsWithin = TimeSpan.FromSeconds(1);

    private readonly ApiRouter router;
    private readonly KestrelServer kestrel;
    private ListenOptions? listening;

    private ApiListener(ApiRouter router, IPEndPoint where)
    {
        this.router = router;
        var options = new KestrelServerOptions { AddServerHeader = false };
        // The callback runs during this call, which is how the listen options are kept for
        // EndPoint.
        options.Listen(where, listen =>
        {
            listen.Protocols = HttpProtocols.Http1;
            listening = listen;
        });
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
    }

    /// <summary>
    /// Read this only after a successful start. Kestrel writes the bound endpoint back into the
    /// options, so a configured port of 0 shows here as the port the system chose.
    /// </summary>
    public IPEndPoint EndPoint => listening!.IPEndPoint!;

    public static async Task<ApiListener> StartAsync(ApiRouter router, ServerSettings settings)
    {
        var where = new IPEndPoint(settings.ListenAddress, settings.Port);
        var listener = new ApiListener(router, where);
        try
        {
            await listener.kestrel.StartAsync(listener, CancellationToken.None).ConfigureAwait(false);
            return listener;
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            // The caller never receives a listener that failed to bind, so it has to be disposed
            // here.
            await listener.DisposeAsync().ConfigureAwait(false);
            throw ServerStartException.CannotListen(where, e);
        }
    }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public async Task ProcessRequestAsync(HttpContext context)
    {
        // The whole reply is encoded before sending because Content-Length counts bytes, and a
        // nick outside ASCII could make that differ from the count of characters.
        var reply = Encoding.UTF8.GetBytes((await router.AnswerAsync(context.Request)).ToJsonString());
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = reply.Length;
        await context.Response.Body.WriteAsync(reply);
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
        // A context holds nothing beyond what Kestrel owns.
    }

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(FinishRequestsWithin);
        // When the token is cancelled Kestrel stops waiting and closes the remaining connections.
        await kestrel.StopAsync(patience.Token).ConfigureAwait(false);
        kestrel.Dispose();
    }
}
