using Vantorel.Server;

namespace Vantorel.Desktop.Tests;

/// <summary>The game in a window on a display of its own, with a server of its own, started and at its menu.</summary>
internal sealed class WindowedGame : IAsyncDisposable
{
    private readonly GameServer server;

    private WindowedGame(VirtualDisplay display, GameServer server, GameProcess game)
    {
        (Display, this.server, Game) = (display, server, game);
        Player = new WindowPlayer(display, game);
    }

    public VirtualDisplay Display { get; }

    public GameProcess Game { get; }

    public WindowPlayer Player { get; }

    public static async Task<WindowedGame> Start(string serverData, bool openGl = true)
    {
        var display = new VirtualDisplay(openGl);
        var server = await GameServer.StartAsync(new ServerSettings { Port = 0, RelayPort = 0, DataFolder = serverData });
        var started = new WindowedGame(display, server, new GameProcess(display, "--server", server.Url.AbsoluteUri));
        await started.Game.Expect("started");
        return started;
    }

    public async ValueTask DisposeAsync()
    {
        Game.Dispose();
        await server.DisposeAsync();
        Display.Dispose();
    }
}
