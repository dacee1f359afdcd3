/*
 * Takes each HTTP request from its signed body to a JSON reply. The body is read and checked
 * first, then method and path choose the handler, and those that need accounts run in a store
 * transaction. Exceptions from any of these steps are caught here and turned into error objects,
 * after a transaction has rolled back.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Vantorel.Server.Accounts;
using Vantorel.Server.Rooms;

namespace Vantorel.Server.Api;

/// <summary>Finds the reply to every request; whatever goes wrong becomes an "error" that a player can read.</summary>
internal sealed class ApiRouter(AccountStore accounts, RoomDirectory rooms, int relayPort, ServerSettings settings)
{
    private readonly ApiActions actions = new(rooms, settings);

    public async Task<JsonObject> AnswerAsync(HttpRequest request)
    {
        try
        {
            // This comes before the transaction, so a slow upload does not hold up other requests
            // waiting for the accounts. It also means that an unknown path is answered only when
            // the signature is right.
            var fields = await SignedBody.ReadAsync(request, settings);
            // The awaits inside the switch keep failures of the transactions within this try.
            // Paths must match exactly, including case.
            return (request.Method, request.Path.Value) switch
            {
                ("POST", "/get_server.php") => Discover(request),
                ("POST", "/reg_guest.php") => await accounts.TransactAsync(Register),
                ("POST", "/get_profile.php") => await accounts.TransactAsync(ledger => SignIn(ledger, fields)),
                ("POST", "/api.php") => await accounts.TransactAsync(ledger => actions.Run(ledger, fields)),
                _ => Error("The server does not know that request."),
            };
        }
        catch (RefusalException refusal)
        {
            return Error(refusal.Message);
        }
        catch (Exception e) when (e is IOException or OperationCanceledException)
        {
            return Error("The request did not arrive whole.");
        }
        catch (Exception fault)
        {
            // The details go to the fault handler, if there is one, and the player sees only a
            // general message.
            settings.OnFault?.Invoke(fault);
            return Error("The server ran into trouble. Please try again.");
        }
    }

    private static JsonObject Error(string message) => new() { ["error"] = message };

    private static JsonObject Register(Ledger ledger)
    {
        var (guestId, guestKey) = Guests.Register(ledger);
        return new JsonObject { ["muid"] = guestId, ["mauth_key"] = guestKey };
    }

    private static JsonObject SignIn(Ledger ledger, Fields fields)
    {
        var (uid, accessKey) = Guests.SignIn(ledger, fields.Text("muid"), fields.Text("mauth_key"));
        return new JsonObject { ["uid"] = uid, ["auth_key"] = accessKey };
    }

    private JsonObject Discover(HttpRequest request)
    {
        var connection = request.HttpContext.Connection;
        var named = request.Headers.Host.ToString();
        // Without a Host header, the local address and port of this connection are used.
        var host = named.Length > 0
            ? new HostString(named)
            : new HostString($"{connection.LocalIpAddress}", connection.LocalPort);
        return new JsonObject
        {
            ["api_server"] = settings.PublicUrl?.AbsoluteUri ?? $"http://{host.Value}/",
            ["socket_server"] = settings.PublicRelay ?? $"{host.Host}:{relayPort}",
        };
    }
}
