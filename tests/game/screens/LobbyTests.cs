/*
 * Plays out the lobby before a battle with several running games at once: who may start it, who
 * inherits that right, and how the privacy switch stays the same for host and guests. A crew
 * supplies the games, a test clicks in one and reads the others, and the fleet's clock is moved on
 * by explicit waits. Those waits matter, because the start button depends on time as well as on
 * the number of players.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class LobbyTests
{
    [Fact]
    public void The_host_can_cast_off_only_with_enough_players_who_have_settled_in()
    {
        using var crew = new Crew(2);
        var (anna, boris) = (crew[0], crew[1]);
        var code = anna.CreateRoom(twoPlayers: true);
        // The wait leaves too few players as the reason for the refusal: one is aboard, and a room
        // for two players needs two.
        crew.Fleet.Wait(2);
        Assert.Equal("<color=red>1</color>/4", anna.Read("PreBattleScreen.PlayerText.Text"));
        Assert.False(CanCastOff(anna));

        boris.JoinByCode(code);
        anna.Until(() => BattleController.PlayerCount == 2);
        // Boris is counted already but has only just come, so the button stays locked until about
        // a second has passed.
        Assert.False(CanCastOff(anna));
        crew.Fleet.Wait(1.1);
        Assert.True(CanCastOff(anna));
        Assert.False(boris.Shows("PreBattleScreen.StartButton"));

        anna.Quit();
        boris.See("PreBattleScreen.StartButton");
        // Boris inherits the button along with the room, but he is alone in it, one player where
        // two are needed.
        crew.Fleet.Wait(0.1);
        Assert.False(CanCastOff(boris));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guest_who_holds_the_room_for_its_creator_cannot_cast_off_until_they_board_or_lapse(bool boards)
    {
        using var crew = new Crew(3);
        var (anna, boris, clara) = (crew[0], crew[1], crew[2]);
        var code = crew.CreateRoomAndLinger();
        boris.JoinByCode(code);
        clara.JoinByCode(code);
        boris.Until(() => BattleController.PlayerCount == 2);
        crew.Fleet.Wait(1.1);

        // Enough are aboard, and the room is still hers while she loads.
        Assert.Equal("2/10", boris.Read("PreBattleScreen.PlayerText.Text"));
        Assert.False(CanCastOff(boris));
        // The click goes to the button's place on the screen, since the button itself is not
        // interactable. That it still shows a second later means no battle began.
        boris.Click(boris.Where("PreBattleScreen.StartButton"));
        crew.Fleet.Wait(1);
        Assert.True(boris.Shows("PreBattleScreen.StartButton"));
        boris.Shot("lobby of a guest who holds the room for its creator");

        RunningGame[] sailing;
        if (boards)
        {
            anna.Do(() => GameController.Instance.RoomJoin(new DummyRoom(code), callJoin: false));
            anna.See("PreBattleScreen.StartButton");
            boris.SeeGone("PreBattleScreen.StartButton");
            sailing = crew.All;
        }
        else
        {
            crew.Fleet.Wait(30);
            // Once the hold has lapsed the room passes to Boris, and with Clara he has the two
            // players that it needs.
            boris.Until(() => BattleController.RoomInfo!.CreatorName == "Boris");
            sailing = [boris, clara];
        }

        // The first in the array is whoever holds the room now: Anna if she boarded, otherwise
        // Boris.
        sailing[0].Click("PreBattleScreen.StartButton");
        foreach (var game in sailing)
            game.Until(() => GameController.Instance.ScreenManager is { Battle.IsOpen: true, IsPlayerBlocked: false });
    }

    [Fact]
    public void The_privacy_switch_survives_a_refusal_and_a_screen_that_covers_it()
    {
        using var crew = Crew.InLobby(2);
        var (anna, boris) = (crew[0], crew[1]);
        crew.Fleet.Wait(2);

        // The server refuses a room that holds nobody.
        anna.Do(() => BattleController.RoomInfo!.MaxPlayers = -1);
        anna.Click("PreBattleScreen.PrivateToggle");
        AssertPrivate(false);

        anna.Do(() =>
        {
            BattleController.RoomInfo!.MaxPlayers = 4;
            var screens = GameController.Instance.ScreenManager;
            // The switch is flipped and covered by the settings in one step, so the change has to
            // reach the server while the lobby is not on top.
            screens.PreBattle.Controls.PrivateToggle.IsOn = true;
            screens.Settings.Open();
        });
        anna.Click("SettingsScreen.ButtonClose");
        AssertPrivate(true);

        // A guest's click on the place of the switch must change nothing for anyone.
        boris.Click(boris.Where("PreBattleScreen.PrivateToggle"));
        AssertPrivate(true);
        anna.Click("PreBattleScreen.PrivateToggle");
        AssertPrivate(false);

        void AssertPrivate(bool expected)
        {
            crew.Fleet.Wait(0.5);
            Assert.All(crew.All, game => Assert.Equal($"{expected}", game.Read("PreBattleScreen.PrivateToggle.IsOn")));
        }
    }

    private static bool CanCastOff(RunningGame game) =>
        bool.Parse(game.Read("PreBattleScreen.StartButton.Interactable"));
}
