/*
 * Sets games against a relay that stops, never answers, has an unreadable address or passes on
 * nonsense, and checks that the player is told and gets back to the main menu. FleetWith points
 * the server's settings at a listener that the test owns, CreateRoom takes a new player through
 * the menus into a room, and SeeDisconnection reads the notice and returns to the menu. Play
 * speaks for the relay on a thread of its own, since it blocks until a game connects.
 */
using System.Net;
using System.Net.Sockets;
using Vantorel.Battle;

namespace Vantorel.Tests.Battle;

public sealed class RelayTroubleTests
{
    private const int Stranger = 5;

    [Fact]
    public void With_the_server_stopped_the_player_is_told_and_can_sail_again_once_it_is_back()
    {
        using var crew = Crew.InBattle(2, impostors: 1);
        crew[1].Click("BattleScreen.MenuButton");
        crew.Fleet.StopServer();
        crew.Host.See("BlackScreen");
        SeeDisconnection(crew[1]);
        crew.Host.ReachMainMenu();

        crew.Fleet.StartServer();
        // The same two games must be able to meet in a new room, with nothing left over from the
        // broken link.
        crew.Gather();
    }

    [Fact]
    public void A_relay_that_never_answers_sends_the_player_back_to_a_working_menu()
    {
        // Port 0 lets the system choose a free one. Nobody accepts, yet the system completes the
        // connection by itself, so the game is connected and hears nothing.
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        using var fleet = FleetWith(relay);
        var anna = CreateRoom(fleet);

        SeeDisconnection(anna);
        // Opening a battle shows that the menu works and is not merely on show.
        anna.Click("MainMenuScreen.FreePlayButton");
        anna.See("BattleScreen");
    }

    /// <summary>
    /// The last three have no port, an unclosed bracket, and an IPv6 address without brackets,
    /// where the port cannot be told from the address.
    /// </summary>
    [Theory]
    [InlineData("", "The server named no relay.")]
    [InlineData("ship.example", "The relay's address \"ship.example\" cannot be read.")]
    [InlineData("[::1", "The relay's address \"[::1\" cannot be read.")]
    [InlineData("::1:7421", "The relay's address \"::1:7421\" cannot be read.")]
    public void A_relay_address_that_cannot_be_read_is_told_once_and_the_player_is_let_go(string relay, string line)
    {
        using var fleet = new Fleet(settings => settings with { PublicRelay = relay });
        var anna = CreateRoom(fleet);
        anna.ExpectError(line);

        SeeDisconnection(anna);
        // Counts every logged line that mentions a relay, in any case, so a second report in other
        // words would fail too.
        Assert.Single(anna.LogLines, logged => logged.Contains("relay", StringComparison.OrdinalIgnoreCase));
        Assert.Contains(line, anna.LogLines);
    }

    [Fact]
    public void Nonsense_from_another_player_is_dropped_and_a_relay_that_falls_silent_is_left()
    {
        using var relay = new TcpListener(IPAddress.Loopback, 0);
        using var fleet = FleetWith(relay);
        var outfit = new CharacterVisualInfo { Hat = (ItemType)19999, Pet = ItemType.BlackHat };
        var nowhere = new Vector3(float.NaN, float.PositiveInfinity, 0);
        // Twenty of these and the closing "!" make 20 × 99 + 1 = 1981 characters, of which the
        // game must keep 1000.
        var endlessChat = new GameEvent(GameEventType.ChatMessage) { SourceID = Stranger, Text = new('a', 99) };
        GameEvent[] script =
        [
            new(GameEventType.PlayerJoined)
            {
                SourceID = Stranger, IntValue = 200, Vector = nowhere,
                UserData = new BattleUserData { UID = "7", Name = "Stranger", VisualInfo = outfit },
            },
            new(GameEventType.Pause),
            new(GameEventType.TaskDone) { SourceID = Stranger, TaskData = new TaskData { Type = TaskType.m1_task5_3 } },
            new(GameEventType.Kill) { SourceID = Stranger, TargetID = 99 },
            new(GameEventType.Move) { SourceID = Stranger, Vector = nowhere },
            new(GameEventType.KillTeleport) { SourceID = Stranger, Vector = nowhere },
            new(GameEventType.ColorAssigned) { TargetID = Stranger, IntValue = 12 },
            new(GameEventType.EmotionShow) { SourceID = Stranger, EmotionType = ItemType.Emotions + 77 },
            new(GameEventType.CharacterVisualChanged) { TargetID = Stranger, CharacterVisualInfo = outfit },
            .. Enumerable.Repeat(endlessChat, 20),
            new(GameEventType.ChatMessage) { SourceID = Stranger, Text = "!", Bool = true },
            new(GameEventType.RoomSettingsChanged) { RoomSettings = new() { PlayerSpeed = -1, LongTasks = 3 } },
        ];
        var playing = Task.Run(() => Play(relay, script));

        var anna = CreateRoom(fleet);
        string[] refusals = ["wrong eventType: Pause", "Task not found m1_task5_3"];
        Array.ForEach(refusals, anna.ExpectError);
        // The last event of the script carries this one good value. Events arrive in order, so
        // once it shows, all those before it have been handled.
        anna.Until(() => BattleController.RoomSettings.LongTasks == 3);
        fleet.Wait(0.5);

        Assert.All(refusals, refusal => Assert.Contains(anna.LogLines, line => line.Contains(refusal)));
        var (colour, place, speed, chat) = anna.Ask(() =>
        {
            var stranger = BattleController.Players.PlayerDataGet(Stranger);
            return (stranger.ColorIndex, stranger.CharacterController.Object.Position,
                BattleController.RoomSettings.PlayerSpeed, BattleController.ChatMessages[0].Text!.Length);
        });
        // Colours 200 and 12 were both refused, which leaves 5, the same number as the id; the
        // speed of -1 became 1.
        Assert.Equal((Stranger, 1f, 1000), (colour, speed, chat));
        // The NaN and infinite places must not have moved the stranger, who still stands at a
        // finite distance from Anna.
        Assert.InRange(Vector2.Distance(place, anna.Position), 0, 20);

        fleet.Wait(25);
        SeeDisconnection(anna);
        // Keeps the task, and with it the open connection, from being collected. A collected
        // socket would close, and the test would no longer be about silence.
        GC.KeepAlive(playing);
    }

    private static Fleet FleetWith(TcpListener relay)
    {
        // The listener must be started before its endpoint is read, for only then does it hold the
        // real port instead of 0.
        relay.Start();
        var address = relay.LocalEndpoint.ToString();
        return new Fleet(settings => settings with { PublicRelay = address }) { WaitsForRelay = false };
    }

    /// <summary>Lets one game in as player 0, says its lines, and then nothing more.</summary>
    private static TcpClient Play(TcpListener relay, GameEvent[] script)
    {
        using var frames = new MemoryStream();
        frames.WriteByte(0);
        foreach (var line in script)
        {
            using var payload = new MemoryStream();
            line.Serialize(new BinaryWriter(payload));
            // A frame is one length byte and then the payload, so a scripted event must serialize
            // to at most 255 bytes.
            frames.Write([(byte)payload.Length, .. payload.ToArray()]);
        }

        var link = relay.AcceptTcpClient();
        frames.WriteTo(link.GetStream());
        // The connection is handed back open, because closing it would tell the game at once that
        // the relay has gone.
        return link;
    }

    private static RunningGame CreateRoom(Fleet fleet)
    {
        var game = fleet.Launch("Anna");
        game.Settle();
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.Click("OnlineGameScreen.CreateButton");
        game.Click("CreateGameScreen.OkButton");
        return game;
    }

    private static void SeeDisconnection(RunningGame game)
    {
        Assert.Equal(game.Ask(() => Locale.you_were_disconnected), game.Read("BlackScreen.Label"));
        game.ReachMainMenu();
    }
}
