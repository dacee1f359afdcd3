using Vantorel.Server;

namespace Vantorel.Tests;

/// <summary>The base of tests that start the whole game on this process's stage, against a real server.</summary>
public abstract class RunningGameTest : OutsideWorldTest, IAsyncLifetime
{
    protected static GameController Root => GameController.Instance;

    protected static ServerClient Client => Root.ServerClient;

    protected GameServer Server { get; private set; } = null!;

    public async Task InitializeAsync() => Server = await StartServer("server");

    public async Task DisposeAsync() => await Server.DisposeAsync();

    protected Task<GameServer> StartServer(string name) => GameServer.StartAsync(new ServerSettings
    {
        Port = 0,
        RelayPort = 0,
        DataFolder = Path.Combine(Folder, name),
        MinimumVersion = new Version(1, 0, 1),
    });

    /// <summary>Quits the game if it runs and starts it anew, without waiting for its start-up.</summary>
    protected void Launch(string profile = "default", Uri? server = null)
    {
        Stage.Quit();
        Game.Start(new LaunchOptions(server ?? Server.Url, Folder, profile));
        Until(() => GameController.Instance.Exists());
    }

    /// <summary>Launches the game and waits for its start-up; returns the user's id.</summary>
    protected string Start(string profile = "default", Uri? server = null)
    {
        Launch(profile, server);
        Until(() => GameController.IsInit);
        return Root.User.UID;
    }
}
