/*
 * Two players lose the server in the lobby, at a meeting and on the result screen, and each time
 * have to come home with their belongings unchanged. Launch first gives the host a purchase and a
 * name worth losing. Outage then does the same round each time: it notes what the server holds,
 * stops it, checks the menus without it, starts it again and compares. At the end a new battle
 * shows that play is possible again.
 */
using Vantorel.Battle;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Faults;

/// <summary>The server goes away under two players, and comes back later.</summary>
public sealed class ServerOutageTests
{
    private const int HatOffer = 11;

    [Fact]
    public void In_the_lobby_a_meeting_or_the_result_the_players_get_home_and_lose_nothing() =>
        Seeds.Play(2, Launch, (crew, random) =>
        {
            crew.Gather();
            crew.Host.Click(random.Either("PreBattleScreen.ChatButton", "PreBattleScreen.MenuButton"));
            Outage(crew, random);

            crew.Gather().Deal([1], Crew.EasyTasks);
            crew.Host.RingTheBell();
            crew.Host.VoteFor(random.Either<int?>(null, 0, 1));
            if (random.OneIn(2))
                crew[1].VoteFor(null);
            Outage(crew, random);

            // Outage only compares the moments before and after itself, so a reward that was never
            // credited would pass it. The purse read here, before the battle, catches that.
            var purse = crew.Host.Ask(() => GameController.Instance.User.Tokens);
            crew.Gather().Deal([1], Crew.EasyTasks);
            crew.DeclareEnd(crewWon: true);
            crew.Host.See("BattleRolesScreen.Ending");
            crew.Fleet.Wait(1.5);
            crew[1].Do(() => Hands.Tap(Hands.Manager.PopupNewAchievement.Controls.CloseButton));
            crew.Fleet.Wait(0.5);
            crew[1].Click(random.Either("BattleRolesScreen.VideoButton", "BattleRolesScreen.ExitButton"));
            Outage(crew, random);
            Assert.Equal(purse + 2, crew.Host.Ask(() => GameController.Instance.User.Tokens));

            crew.Gather().Start();
            Array.ForEach(crew.All, game => game.AssertWalks());
            Homecoming.AllFindTheWayBack(crew.All);
        });

    private static Crew Launch()
    {
        var crew = new Crew(2);

        // A frame may be on its way out just as the link breaks.
        Array.ForEach(crew.All, game => game.ExpectError("Writing error"));
        crew.Host.Do(() => GameController.ServerCall(BuyAHatAndTakeAName));
        // The name is changed after the purchase has run its course, so seeing it means that both
        // steps are over.
        crew.Host.Until(() => GameController.Instance.User.Name == "Captain");
        return crew;
    }

    private static IEnumerator BuyAHatAndTakeAName(ServerClient server)
    {
        yield return server.BuyItemForTokens(HatOffer, Assert.True);
        yield return GameController.Instance.ChangeNick("Captain", Log.Error);
    }

    private static void Outage(Crew crew, Random random)
    {
        crew.Fleet.Wait(random.Between(0.2, random.Either(1, 12)));
        // ToArray makes the calls now. A lazy query would run only at the comparison, after the
        // restart, and the test would compare the new state with itself.
        var before = crew.All.Select(OnTheServer).ToArray();
        crew.Fleet.StopServer();

        // Nobody has to press anything to be let go.
        foreach (var game in crew.All)
            game.See("MainMenuScreen", seconds: 30);
        Homecoming.AllFindTheWayBack(crew.All);

        // With the server still down, creating a room has to end in a popup that can be closed,
        // not in a screen without a way out.
        crew.Host.Click("MainMenuScreen.PlayOnlineButton");
        crew.Host.Click("OnlineGameScreen.CreateButton");
        crew.Host.Click("CreateGameScreen.OkButton");
        crew.Host.See("PopupScreen");
        crew.Host.FindTheWayBack();

        crew.Fleet.StartServer();
        Assert.Equal(before, crew.All.Select(OnTheServer));
        // The game's own copy of the user has to match as well, not just the server's.
        Assert.Equal(before, crew.All.Select(game => game.Ask(() => Belongings(GameController.Instance.User))));
    }

    private static string OnTheServer(RunningGame game)
    {
        // A refusal lands in the same list as the data, so its text shows up in the comparison,
        // and no answer or a second one fails at Single.
        var answers = new List<string>();
        game.Do(() => GameController.ServerCall(server =>
            server.LoadUserData(user => answers.Add(Belongings(user)), null, answers.Add)));
        game.Driver.TryUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Sorting keeps a different order of items from counting as a loss, and an achievement at zero
    /// counts the same as one that is absent.
    /// </summary>
    private static string Belongings(IUserInfo user) => string.Join(' ',
    [
        user.UID, user.Name, $"{user.Tokens}",
        .. user.Inventory.Select(item => $"{item.Type}:{item.IsOn}").Order(),
        .. user.Achievements.Where(each => each.Value > 0).Select(each => $"{each.Id}:{each.Value}").Order(),
    ]);
}
