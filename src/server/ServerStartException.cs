using System.Net;
using System.Net.Sockets;

namespace Vantorel.Server;

/// <summary>The server could not start; the message is one plain sentence for whoever tried.</summary>
public sealed class ServerStartException(string message, Exception cause) : Exception(message, cause)
{
    /// <summary>Another program, perhaps another server of ours, holds one of the two ports.</summary>
    public bool IsPortBusy { get; private init; }

    internal static ServerStartException CannotListen(IPEndPoint where, Exception cause) =>
        (cause.GetBaseException() as SocketException)?.SocketErrorCode switch
        {
            SocketError.AddressAlreadyInUse =>
                new($"Port {where.Port} on {where.Address} is already in use.", cause) { IsPortBusy = true },
            SocketError.AddressNotAvailable => new($"{where.Address} is not an address of this machine.", cause),
            SocketError.AccessDenied => new($"This user may not listen on port {where.Port}.", cause),
            _ => new($"The server cannot listen on {where}.", cause),
        };
}
