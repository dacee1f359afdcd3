using System.Net;
using System.Net.Sockets;
using Vantorel.Engine;
using Vantorel.Server;

namespace Vantorel.Desktop;

/// <summary>The server on this machine's default port, for a game that was given no other.</summary>
internal static class LocalServer
{
    private const int Attempts = 10;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);

    public static Uri Url { get; } = new($"http://{IPAddress.Loopback}:{ServerSettings.DefaultPort}/");

    /// <summary>Starts one inside this process, and returns it; null when one answers already.</summary>
    /// <exception cref="ServerStartException">None answers and none can be started.</exception>
    public static async Task<GameServer?> EnsureAsync(string dataFolder)
    {
        for (var attempt = 1; !await AnswersAsync(); attempt++)
        {
            try
            {
                return await GameServer.StartAsync(new ServerSettings { DataFolder = dataFolder, OnFault = Log.Error });
            }
            catch (ServerStartException failure) when (failure.IsPortBusy && attempt < Attempts)
            {
                // Another game, started in the same moment, may be halfway through starting its own.
                await Task.Delay(Pause);
            }
        }

        return null;
    }

    private static async Task<bool> AnswersAsync()
    {
        try
        {
            using var probe = new TcpClient(AddressFamily.InterNetwork);
            await probe.ConnectAsync(IPAddress.Loopback, ServerSettings.DefaultPort);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
