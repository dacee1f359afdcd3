using System.Net;
using System.Net.Sockets;
using Vantorel.Engine;
using Vantorel.Server;

namespace Vantorel.Desktop;

/// <summary>The server on this machine, for a game that was given no other.</summary>
internal sealed class LocalServer(ServerSettings settings)
{
    private const int Attempts = 10;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);

    public Uri Url { get; } = new($"http://{IPAddress.Loopback}:{settings.Port}/");

    /// <summary>Starts one inside this process, and returns it; null when one answers already.</summary>
    /// <exception cref="ServerStartException">None answers and none can be started.</exception>
    public async Task<GameServer?> EnsureAsync(string dataFolder)
    {
        for (var attempt = 1; !await AnswersAsync(); attempt++)
        {
            try
            {
                return await GameServer.StartAsync(settings with { DataFolder = dataFolder, OnFault = Log.Error });
            }
            catch (ServerStartException failure) when (failure.IsPortBusy && attempt < Attempts)
            {
                // Another game, started in the same moment, may be halfway through starting its own.
                await Task.Delay(Pause);
            }
        }

        return null;
    }

    private async Task<bool> AnswersAsync()
    {
        try
        {
            using var probe = new TcpClient(AddressFamily.InterNetwork);
            await probe.ConnectAsync(IPAddress.Loopback, settings.Port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
