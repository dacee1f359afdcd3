/*
 * Follows players into a shared room, by list, by code and over IPv6, and checks that they agree
 * on who is there, who leads, and where each one stands. Every player is a separate running game,
 * so what one does reaches the others only after a moment; hence the waits before games are
 * compared. Colours reads a game's own view of the room, while Members asks the server for its
 * list, which can differ from what a game believes.
 */
using System.Net;
using Vantorel.Battle;
using Vantorel.Battle.Player;

namespace Vantorel.Tests.Battle;

public sealed class RoomTests
{
    // Longer than the server spares a member who has only just joined from the host's kicks.
    private const double JoinedLongAgo = 31;

    /// <summary>
    /// The third name holds a markup tag, which the labels must show as plain text.
    /// </summary>
    private static readonly string[] Names = ["Anna", "Boris", "<b>Clara"];

    // Each game has its own, as it has its own statics.
    private static string[]? members;

    [Fact]
    public void Friends_meet_by_list_and_by_code_and_the_room_outlives_its_host()
    {
        using var fleet = new Fleet();
        var all = Names.Select(name => fleet.NewPlayer(name)).ToArray();
        var (anna, boris, clara) = (all[0], all[1], all[2]);

        var code = anna.CreateRoom(twoPlayers: true);
        Assert.Equal(code, anna.Read("PreBattleScreen.RoomCodeLabel"));
        boris.JoinFromList();

        anna.Click("PreBattleScreen.PrivateToggle");
        // Only when Boris has seen the change does Clara come in, so she enters a room that is
        // already private, and with the code in small letters.
        boris.Until(() => BattleController.RoomInfo!.IsPrivate);

        clara.JoinByCode(code.ToLowerInvariant());
        fleet.Wait(1.5);

        var colours = Colours(anna);
        Assert.Equal(3, colours.Distinct().Count());
        foreach (var game in all)
        {
            Assert.Equal("3/4", game.Read("PreBattleScreen.PlayerText"));
            Assert.Equal(colours, Colours(game));
            // Compared without regard to order, since each game may place the characters in its
            // own.
            Assert.Equivalent(Names, all.Select((_, i) => game.Read($"CharacterUI[{i}].NameLabel")));
            Assert.Equal(game == anna, game.Shows("PreBattleScreen.StartButton"));
        }

        // Far longer than the quay is deep: its edge stops him, and the others see where.
        var start = boris.Position;
        boris.Key(Key.S, 5);
        fleet.Wait(0.5);
        Assert.InRange(start.Y - boris.Position.Y, 1, 15);
        Assert.All(all, game => Assert.InRange(Vector2.Distance(boris.Position, game.PositionOf(boris)), 0, 0.05));
        anna.Shot("lobby with friends");

        anna.Quit();
        // The room passes to Boris when Anna quits, and only he may start it.
        boris.See("PreBattleScreen.StartButton");
        clara.Until(() => BattleController.PlayerCount == 2 && BattleController.RoomInfo!.CreatorName == "Boris");
        Assert.False(clara.Shows("PreBattleScreen.StartButton"));

        // The start finds her in the chat, which must not be left behind the battle.
        clara.Click("PreBattleScreen.ChatButton");
        boris.Click("PreBattleScreen.StartButton");
        clara.See("BattleRolesScreen");
        clara.SeeGone("BattleRolesScreen");
        clara.See("BattleScreen");
        Assert.False(clara.Shows("ChatScreen"));
        // Two players are left and one impostor is dealt, so their roles must differ.
        Assert.NotEqual(boris.Ask(() => BattleController.IsImpostor), clara.Ask(() => BattleController.IsImpostor));
    }

    [Theory]
    [InlineData("::1", "[::1]", "[::1]")]
    [InlineData("::", "[::1]", "127.0.0.1")]  // both families in one room
    public void Friends_sail_together_on_a_server_at_an_IPv6_address(string listen, string anna, string boris)
    {
        using var fleet = new Fleet(settings => settings with { ListenAddress = IPAddress.Parse(listen) });
        var players = new[] { ("Anna", anna), ("Boris", boris) }.Select(player =>
            fleet.NewPlayer(player.Item1, server: new Uri($"http://{player.Item2}:{fleet.Url.Port}/"))).ToArray();
        // The relay's address must follow the one by which the player reached the server. In the
        // second row the server listens on "::", which is no address to connect to.
        Assert.Equal($"{anna}:{fleet.RelayPort}", players[0].Ask(() => GameController.SocketServer));

        players[0].CreateRoom(twoPlayers: true);
        players[1].JoinFromList();
        players[0].Click("PreBattleScreen.StartButton");
        // Keys pressed while the player is still blocked would move nobody, so both games must be
        // ready first.
        foreach (var game in players)
            game.Until(() => GameController.Instance.ScreenManager is { Battle.IsOpen: true, IsPlayerBlocked: false });

        players[1].Key(Key.D, 1);
        fleet.Wait(0.5);
        Assert.InRange(Vector2.Distance(players[1].Position, players[0].PositionOf(players[1])), 0, 0.05);
        players[0].RingTheBell();
        players[1].See("VotingScreen");
    }

    [Fact]
    public void A_creator_still_loading_when_the_first_guests_board_is_spared_and_takes_the_room_on_arrival()
    {
        using var crew = new Crew(3);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        // Anna's game makes the room but does not go aboard yet, which leaves it to Boris to be
        // the first one there.
        var code = crew.CreateRoomAndLinger();

        boris.Do(() => GameController.Instance.RoomJoin(new DummyRoom(code), callJoin: true));
        boris.See("PreBattleScreen.StartButton");

        // Long after she made the room, and within the time that the server keeps her place, another sailor boards.
        crew.Fleet.Wait(12);
        clara.Do(() => GameController.Instance.RoomJoin(new DummyRoom(code), callJoin: true));
        clara.Until(() => BattleController.PlayerCount == 2);
        crew.Fleet.Wait(1.5);

        // Unlike the guests she does not ask to join, as the room that she made already counts her
        // in.
        anna.Do(() => GameController.Instance.RoomJoin(new DummyRoom(code), callJoin: false));
        anna.See("PreBattleScreen.StartButton");
        foreach (var game in crew.All)
            game.Until(() => BattleController.PlayerCount == 3 && BattleController.RoomInfo!.CreatorName == "Anna");
        // Boris led the room only until its creator came, and must lose the start button again.
        Assert.False(boris.Shows("PreBattleScreen.StartButton"));
        crew.Fleet.Wait(1);
        Assert.Equal(3, Colours(anna).Distinct().Count());
        Assert.All(crew.All, game => Assert.Equal(Colours(anna), Colours(game)));
        anna.Shot("lobby of a creator who came aboard last");
    }

    [Fact]
    public void Walls_stop_a_sailor_and_hide_one_from_another()
    {
        using var crew = Crew.InBattle(2, impostors: 1);
        var (anna, boris) = (crew[0], crew[1]);
        // They see each other at first, so losing sight of him later has to come from the walls.
        anna.Until(() => BattleController.Player.PlayerControl.VisibleCharacters.Any(each => each.ID == 1));

        anna.WalkTo(RoomType.m1_room3);
        anna.Key(Key.D, 4);
        var atTheWall = anna.Position;
        // Four seconds have brought her up against the wall; half a second more must not move her.
        anna.Key(Key.D, 0.5);
        Assert.InRange(Vector2.Distance(atTheWall, anna.Position), 0, 0.05);

        boris.PlaceAt(RoomType.m1_room2);
        boris.Key(Key.A, 4);
        // Boris walks up to the wall from the other side. He is then within 8 of her, so it is not
        // distance that hides him.
        Assert.InRange(Vector2.Distance(anna.Position, boris.Position), 0, 8);
        Assert.False(anna.Ask(() => BattleController.Player.PlayerControl.VisibleCharacters.Any(each => each.ID == 1)));
    }

    [Fact]
    public void A_greeting_under_another_members_user_id_gets_nobody_put_out_of_the_room_when_its_sender_leaves()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        string[] users = [.. crew.All.Select(game => game.Ask(() => GameController.Instance.User.UID))];
        // The host's kicks take effect only on members who joined long enough ago, so without this
        // wait the test would pass for the wrong reason.
        crew.Fleet.Wait(JoinedLongAgo);

        // Two ids that the relay never gave, one under Boris's user id and one under the host's own.
        (int Id, string Uid)[] impostors = [(5, users[1]), (6, users[0])];
        foreach (var (id, uid) in impostors)
        {
            // Handed to Anna's game alone, which is why Boris still counts two players at the end.
            anna.Deliver(new GameEvent(GameEventType.PlayerJoined)
            {
                SourceID = id,
                UserData = new BattleUserData { UID = uid, Name = "Mallory" },
            });
        }

        // The two real players and the two greetings make four: the host must have taken both in
        // before they leave.
        anna.Until(() => BattleController.PlayerCount == 4);
        foreach (var (id, _) in impostors)
            anna.Deliver([(byte)GameEventType.PlayerDisconnected, (byte)id]);
        anna.Until(() => BattleController.PlayerCount == 2);
        // Gives a wrongly sent kick time to reach the server before its list is read.
        crew.Fleet.Wait(2);

        Assert.Equal(users.Order(), Members(anna).Order());
        Assert.Equal(2, boris.Ask(() => BattleController.PlayerCount));
        Assert.True(anna.Ask(() => BattleController.IsMaster));
    }

    /// <summary>The user ids that the server lists in the game's room.</summary>
    private static string[] Members(RunningGame game)
    {
        game.Do(() =>
        {
            var root = GameController.Instance;
            // Cleared first, so that the wait below cannot end on the answer to an earlier call.
            members = null;
            root.StartRoutine(root.ServerClient.RoomGet(
                BattleController.RoomInfo!.ID, room => members = [.. room?.PlayerIds ?? []]));
        });
        game.Until(() => members is not null);
        return game.Ask(() => members!);
    }

    /// <summary>
    /// Sorted by player id, so that the arrays of two games can be compared place by place.
    /// </summary>
    private static int[] Colours(RunningGame game) => game.Ask(() =>
        BattleController.Players.Data.OrderBy(each => each.ID).Select(each => each.ColorIndex).ToArray());
}
