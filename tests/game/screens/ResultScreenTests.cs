/*
 * Follows one finished battle to its result screen in four games and checks the portrait, the
 * headings and the pay. Each player then takes another path: Anna watches the advert, Boris leaves
 * it, Clara has claimed her bonus beforehand and Dmitri gets nothing. AssertPay compares the pay
 * on show with the user's balance, and at the end Anna's balance is loaded afresh from the server.
 */
using Vantorel.Battle;
using Vantorel.Battle.Player;
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class ResultScreenTests
{
    private const int StartingTokens = 20;

    [Fact]
    public void The_portrait_keeps_secrets_and_the_advert_triples_only_what_the_server_pays()
    {
        using var crew = Crew.InLobby(4);
        var (anna, boris, clara, dmitri) = (crew[0], crew[1], crew[2], crew[3]);
        crew.Deal([1], Crew.EasyTasks);
        // Dmitri's game reports an end before the crew's end is declared, which leaves him without
        // pay.
        dmitri.Do(() => GameController.ServerCall(server => server.BattleEnd(won: true)));
        crew.DeclareEnd(crewWon: true);
        anna.See("BattleRolesScreen");
        crew.Fleet.Wait(2);
        // The popup for a new achievement lies over the result and has to go before anything there
        // is clicked.
        foreach (var game in crew.All)
            game.Click("PopupNewAchievementScreen.CloseButton");

        var coats = crew.All.Select(game => game.Ask(() => BattleController.PlayerData.ColorIndex)).ToArray();
        // Clara stands in front, followed by the others in order. Boris, the impostor, is among
        // them, so the portrait does not give him away; his own shows him alone.
        Assert.Equal([coats[2], coats[0], coats[1], coats[3]], clara.Ask(() => ColorsFromTheFront()));
        Assert.Equal([coats[1]], boris.Ask(() => ColorsFromTheFront()));
        Assert.Equal("Victory", anna.Read("BattleRolesScreen.EndingCrewmateHeader"));
        Assert.Equal("Defeat", boris.Read("BattleRolesScreen.EndingImpostorHeader"));
        Assert.Equal("1", boris.Read("BattleRolesScreen.VideoAddTokenLabel"));

        // Watched to its end.
        anna.Click("BattleRolesScreen.VideoButton");
        anna.Click("AdvertCard.Finish");
        // The crew's pay for a victory is 2, as Clara's shows, and the watched advert makes it 6.
        AssertPay(anna, 6);

        // Left early.
        boris.Click("BattleRolesScreen.VideoButton");
        boris.Click("AdvertCard.Leave");
        AssertPay(boris, 1);

        // Watched, but the server pays each bonus once.
        clara.Do(() => GameController.ServerCall(server => server.BattleEndAdd()));
        clara.Click("BattleRolesScreen.VideoButton");
        clara.Click("AdvertCard.Finish");
        Assert.Equal("The extra pay did not come through.", clara.Read("PopupScreen.Text"));
        clara.Click("PopupScreen.ButtonClose");
        AssertPay(clara, 2);

        // His report was refused, so there is nothing to triple.
        AssertPay(dmitri, 0);

        anna.Click("BattleRolesScreen.ExitButton");
        anna.See("MainMenuScreen");
        // Spoils the local balance first, so that 26 can only come from the data that the server
        // sends.
        anna.Do(() => GameController.Instance.User.Tokens = 0);
        anna.Do(() => GameController.ServerCall(server =>
            server.LoadUserData(fresh => GameController.Instance.User = fresh, null)));
        anna.Until(() => GameController.Instance.User.Tokens == StartingTokens + 6);
    }

    private static void AssertPay(RunningGame game, int pay)
    {
        game.See("BattleRolesScreen.Reward");
        game.Driver.Wait(0.2);
        // The offer of the advert has to be gone, whichever way the player came to the pay.
        Assert.False(game.Shows("BattleRolesScreen.VideoAdd"));
        Assert.Equal($"{pay}", game.Read("BattleRolesScreen.AfterVideoTokenLabel"));
        Assert.Equal(StartingTokens + pay, game.Ask(() => GameController.Instance.User.Tokens));
    }

    /// <summary>
    /// Reads each sailor's colour from the animation on the colour track and turns its name into an
    /// index. The slots are found from back to front, hence the reversal; a name that is not in the
    /// list would give -1.
    /// </summary>
    private static int[] ColorsFromTheFront() =>
    [
        .. GameController.Instance.ScreenManager.BattleRoles.Object.FindBelow<CharacterVisual>()
            .Select(slot => slot.Skeleton.Player.Track(CharacterAnimator.ColorTrack)!.Animation.Name)
            .Select(name => ResourceManager.DefaultColorNames.ToList().IndexOf(name))
            .Reverse(),
    ];
}
