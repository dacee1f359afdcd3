using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Tests.Faults;

/// <summary>
/// A signed-in user who takes a place in a room with a bare link, and can send any bytes through it. Its own game stays
/// at the main menu. To be used inside that game.
/// </summary>
internal sealed class Intruder : Component
{
    private static Intruder? instance;

    private GamePeerClient link = null!;
    private string name = "";
    private float lastPing;

    public static string Room { get; private set; } = "";

    public static int Id => instance?.link.ID ?? GamePeerClient.NoID;

    private static GameController Root => GameController.Instance;

    /// <summary>Joins the room with this code or, without one, opens a room for two and is its host.</summary>
    /// <param name="name">What it calls itself when it greets the others, in place of the user's name.</param>
    public static void Board(string? code, string? name = null) => Root.StartRoutine(Connect(code, name));

    public static void Send(byte[] payload) => instance!.link.Send(payload);

    public static void Send(GameEvent line) => instance!.link.SendMessage(line);

    public static void Leave()
    {
        instance!.link.Dispose();
        instance.Object.Destroy();
        instance = null;
    }

    protected override void OnUpdate()
    {
        lock (link.MessageQueue)
        {
            while (link.MessageQueue.TryDequeue(out var heard))
            {
                if (heard.Type == GameEventType.PingPlayers)
                    Greet();
            }
        }

        if (Clock.Time > lastPing + 1)
        {
            lastPing = Clock.Time;
            link.SendMessage(GameEvent.Ping(link.ID));
        }
    }

    private static IEnumerator Connect(string? code, string? name)
    {
        if (code is null)
        {
            IRoomInfo room = null!;
            yield return Root.ServerClient.RoomCreate(created => room = created);
            (room.MinPlayers, room.MaxPlayers, room.MaxImpostors, room.Version) = (2, 10, 1, GameController.Version);
            yield return Root.ServerClient.RoomUpdate(room, () => Log.Error("The room's settings were refused."));
            code = room.ID;
        }
        else
        {
            yield return Root.ServerClient.RoomJoin(code, () => Log.Error("The room is shut."));
        }

        var relay = HostAndPort.Parse(GameController.SocketServer)!;
        var link = new GamePeerClient(Root.User.UID, Room = code);
        link.Connect(relay.Host, relay.Port);
        yield return Wait.Until(() => link.ID != GamePeerClient.NoID);

        instance = new Intruder { link = link, name = name ?? Root.User.Name };
        Scenes.Add(new SceneObject("intruder").With(instance));
        instance.Greet();
    }

    private void Greet() => link.SendMessage(new GameEvent(GameEventType.PlayerJoined)
    {
        SourceID = link.ID,
        UserData = new BattleUserData(Root.User) { Name = name },
    });
}
