/*
 * Makes, lists, joins and hides rooms through the menus, including rooms that have gone, a server
 * that is down and names with characters that must not be shown. Players come from a fleet with
 * its own server, and the list is checked as the text of its rows. One test puts a stub between
 * games and server, which passes requests on through Forward and alters the replies that list
 * rooms. Another changes a stored nick in the accounts file. Counts of requests come from the
 * games' logs, so logging is switched on before the action that is counted.
 */
using System.Net.Http.Headers;
using System.Text;
using Vantorel.Battle;
using Vantorel.Rules;
using Vantorel.Screens;
using Vantorel.Server.Tests.Support;
using Vantorel.Testing;

namespace Vantorel.Tests.Screens;

/// <summary>Making rooms, finding them and being turned away.</summary>
public sealed class RoomScreensTests
{
    [Fact]
    public void Rooms_are_made_once_listed_by_their_numbers_and_joined_once()
    {
        using var fleet = new Fleet();
        var (anna, ben, cleo) = (fleet.NewPlayer("Anna"), fleet.NewPlayer("Ben"), fleet.NewPlayer("Cleo"));
        anna.Click("MainMenuScreen.PlayOnlineButton");
        // The tags are part of the name and have to appear in the list as typed, not as bold text.
        anna.Fill("OnlineGameScreen.NameInput", "<b>Anna</b>");
        anna.Click("OnlineGameScreen.CreateButton");
        anna.Click("CreateGameScreen.PlayerToggles[1]");
        anna.Click("CreateGameScreen.ImpostorToggles[2]");
        // The third impostor toggle locks the fifth toggle for players; the second is chosen
        // afterwards, for a room with 2 impostors.
        Assert.Equal("False", anna.Read("CreateGameScreen.PlayerToggles[4].Interactable"));
        anna.Click("CreateGameScreen.ImpostorToggles[1]");
        LogRequests(anna);
        anna.DoubleClick("CreateGameScreen.OkButton");
        anna.AwaitScene();
        // Two clicks in quick succession must send one request.
        Assert.Equal(1, Requests(anna, "room_create"));
        Assert.Equal((7, 9, 2), NumbersOf(anna));

        ben.CreateRoom(players: 10, impostors: 3, twoPlayers: true);
        // The option for two players overrides the numbers given with it: 10 players and 3
        // impostors become 4 and 1.
        Assert.Equal((2, 4, 1), NumbersOf(ben));

        cleo.Click("MainMenuScreen.PlayOnlineButton");
        cleo.Click("OnlineGameScreen.FindButton");
        cleo.See("GameItem[1]");
        // Sorted, because the order in which the server lists rooms does not matter here. A row
        // reads as name, players, places and impostors.
        Assert.Equal(["<b>Anna</b> 1 / 9 2", "Ben 1 / 4 1"], Rows(cleo).Order());
        Assert.Equal("False", cleo.Read("FindGameScreen.RefreshButton.Interactable"));
        cleo.Shot("menus/rooms");
        cleo.AssertLegible();

        cleo.Click("FindGameScreen.ImpostorDropdown");
        // The entry picked keeps Anna's room with 2 impostors and drops Ben's with 1, so the first
        // row is hers when it is clicked below.
        cleo.Click("FindGameScreen.ImpostorDropdown.Popup.Object.Children[0].Children[3]");
        cleo.Click("FindGameScreen.RefreshButton");
        cleo.SeeGone("GameItem[1]", seconds: 1);
        LogRequests(cleo);
        cleo.DoubleClick("GameItem.Button");
        cleo.AwaitScene();
        anna.Until(() => BattleController.PlayerCount == 2);
        Assert.Equal(1, Requests(cleo, "room_join"));
    }

    [Fact]
    public void A_room_that_cannot_be_entered_leaves_the_menus_working()
    {
        using var fleet = new Fleet();
        var (anna, ben) = (fleet.NewPlayer("Anna"), fleet.NewPlayer("Ben"));
        anna.CreateRoom();
        ben.Click("MainMenuScreen.PlayOnlineButton");
        ben.Fill("OnlineGameScreen.PrivateInput", "nowhere");
        Assert.Equal("NOWHERE", ben.Read("OnlineGameScreen.PrivateInput"));
        ben.Click("OnlineGameScreen.JoinButton");
        Assert.Equal("False", ben.Read("OnlineGameScreen.JoinButton.Interactable"));

        // The room is gone by the time that its row is clicked.
        ben.Click("OnlineGameScreen.FindButton");
        ben.See("GameItem");
        anna.Do(() => BattleController.GoToMainMenu());
        anna.See("MainMenuScreen");
        fleet.Wait(0.5);
        ben.Click("GameItem.Button");
        // The failed attempt must leave the screen in working order: the list can still be
        // refreshed and now has no rooms.
        ben.Click("FindGameScreen.RefreshButton");
        ben.See("FindGameScreen.NoRooms");
        ben.Click("FindGameScreen.ButtonClose");

        fleet.StopServer();
        ben.Click("OnlineGameScreen.CreateButton");
        ben.Click("CreateGameScreen.OkButton");
        Assert.Equal("Unable to create room", ben.Read("PopupScreen.Text"));
        // After the failure each screen must still close, one after the other, back to the main
        // menu.
        ben.Click("PopupScreen.ButtonClose");
        ben.Click("CreateGameScreen.ButtonClose");
        ben.Click("OnlineGameScreen.ButtonClose");

        fleet.StartServer();
        var code = anna.CreateRoom();
        // The code is given in lower case, and the field turns it into capitals as it did with
        // "nowhere".
        ben.JoinByCode(code.ToLowerInvariant());
        Assert.Equal(code, ben.Ask(() => BattleController.RoomInfo!.ID));
    }

    [Fact]
    public void Creators_names_from_the_server_are_listed_without_what_would_turn_or_break_the_row()
    {
        using var proxy = new StubServer();
        // The games are sent to the stub by the public address, while fleet.Url still leads to the
        // real server.
        using var fleet = new Fleet(settings => settings with { PublicUrl = new Uri(proxy.Url) });
        using var http = new HttpClient();

        // It stands for a server that lets through what the game would not show as it is.
        proxy.Answer = asked =>
        {
            var (status, body) = Forward(http, fleet.Url, asked);
            return asked.Body.Contains("room_list")
                ? (status, body.Replace("\"cc\":\"Anna\"", "\"cc\":\"Ev\\u202Ea\\u2028 x\\u0007\"")
                    .Replace("\"cc\":\"Ben\"", "\"cc\":\"\\u200B\\u202E\""))
                : (status, body);
        };

        var (anna, ben, cleo) = (fleet.NewPlayer("Anna"), fleet.NewPlayer("Ben"), fleet.NewPlayer("Cleo"));
        anna.CreateRoom(twoPlayers: true);
        ben.CreateRoom(twoPlayers: true);
        cleo.Click("MainMenuScreen.PlayOnlineButton");
        cleo.Click("OnlineGameScreen.FindButton");
        cleo.See("GameItem[1]");
        Assert.Equal(["Eva x 1 / 4 1", $"{ShownText.DefaultName} 1 / 4 1"], Rows(cleo).Order());
        cleo.Shot("menus/rooms-names-that-were-mended");
        cleo.AssertLegible();
    }

    [Fact]
    public void A_nick_that_an_earlier_server_stored_goes_by_its_shown_name_and_makes_hosts_and_writes_rooms()
    {
        // U+FFFE is not a character that can be shown, so the name on screen is "Ben" while the
        // stored one stays four characters long.
        const string stored = "B\uFFFEen";
        using var fleet = new Fleet();
        var (anna, ben, cleo) = (fleet.NewPlayer("Anna"), fleet.NewPlayer("Ben"), fleet.NewPlayer("Cleo"));
        AccountsFile.StoreNick(fleet.Folder, ben.Ask(() => GameController.Instance.User.UID), stored);
        ben.Quit();
        // A new launch makes the game load the nick that was just written into the accounts file.
        ben = fleet.Launch("Ben");

        ben.Click("MainMenuScreen.PlayOnlineButton");
        Assert.Equal("Ben", ben.Read("OnlineGameScreen.NameInput"));
        ben.Click("OnlineGameScreen.ButtonClose");
        ben.CreateRoom(twoPlayers: true);
        Assert.Equal("Ben", ben.Read("CharacterUI.NameLabel"));
        ben.Shot("lobby-of-a-stored-nick");
        Assert.Equal(["Ben 1 / 4 1"], ListedBy(cleo));
        TurnPrivate(ben);
        // That the room leaves the list shows that the server took Ben's change, although his
        // stored nick differs from the name in the list.
        Assert.Empty(ListedBy(cleo));

        // Whoever takes a room over lists it under their name, as they list the rooms they make.
        ben.Do(() => BattleController.GoToMainMenu());
        ben.See("MainMenuScreen");
        ben.JoinByCode(anna.CreateRoom(twoPlayers: true));
        anna.Quit();
        ben.See("PreBattleScreen.StartButton");
        Assert.Equal(["Ben 1 / 4 1"], ListedBy(cleo));
        TurnPrivate(ben);
        Assert.Empty(ListedBy(cleo));

        // None of it wrote the name: the stored one stays until its owner types another.
        Assert.Equal(stored, ben.Ask(() => GameController.Instance.User.Name));
    }

    /// <summary>The rows of the public list, as a player finds it from the main menu, where they are left.</summary>
    private static string[] ListedBy(RunningGame game)
    {
        // The list may not be fetched again right after the last time, so a second call waits here
        // for its turn.
        game.Until(() => GameController.Instance.ScreenManager.FindGame.CanUpdate);
        game.Click("MainMenuScreen.PlayOnlineButton");
        game.Click("OnlineGameScreen.FindButton");
        // Waits for a time and not for a row, because an empty list is a valid answer.
        game.Driver.Wait(0.5);
        // The rows are read one by one as they are enumerated, so they must be collected before
        // the screen is closed.
        var rows = Rows(game).ToArray();
        game.Click("FindGameScreen.ButtonClose");
        game.Click("OnlineGameScreen.ButtonClose");
        return rows;
    }

    /// <summary>Flips the host's switch to private, and waits until a refusal would have flipped it back.</summary>
    private static void TurnPrivate(RunningGame host)
    {
        host.Click("PreBattleScreen.PrivateToggle");
        host.Driver.Wait(1);
        Assert.Equal("True", host.Read("PreBattleScreen.PrivateToggle.IsOn"));
    }

    /// <summary>
    /// Sends the request on to the real server as a POST and hands back status and body. It blocks
    /// until the reply is there, because the stub expects its answer at once and not a task.
    /// </summary>
    private static (int Status, string Body) Forward(HttpClient http, Uri server, StubServer.Request asked)
    {
        var content = new StringContent(asked.Body, Encoding.UTF8);
        // Replaces the type that StringContent sets by itself with the one that the game sent, or
        // with none if it sent none.
        content.Headers.ContentType = asked.ContentType is { } type ? MediaTypeHeaderValue.Parse(type) : null;
        // The leading slash is cut so that the path is resolved below the server's address and
        // does not replace a path in it.
        using var reply = http.PostAsync(new Uri(server, asked.Path.TrimStart('/')), content).GetAwaiter().GetResult();
        return ((int)reply.StatusCode, reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    private static void LogRequests(RunningGame game) => game.Do(() => GameController.Instance.ServerClient.Log = true);

    /// <summary>
    /// Counts the log lines of sent requests. The quotes around the action keep a longer name that
    /// merely contains it from being counted.
    /// </summary>
    private static int Requests(RunningGame game, string action) =>
        game.LogLines.Count(line => line.StartsWith("send json") && line.Contains($"\"{action}\""));

    /// <summary>
    /// The fewest players, the most players and the most impostors of the current room, or three
    /// zeros outside a room.
    /// </summary>
    private static (int, int, int) NumbersOf(RunningGame game) => game.Ask(() =>
        BattleController.RoomInfo is { } room ? (room.MinPlayers, room.MaxPlayers, room.MaxImpostors) : default);

    /// <summary>
    /// The number of rows is taken when the method is called, but each text is read only when the
    /// result is enumerated, so the list has to stay open until then.
    /// </summary>
    private static IEnumerable<string> Rows(RunningGame game) =>
        Enumerable.Range(0, game.Ask(() => Scenes.FindAll<GameItem>().Count))
            .Select(row => game.Read($"GameItem[{row}]"));
}
