/*
 * Follows achievements from being earned to being paid, comparing the screens with the server's
 * own figures. The first test earns one in a battle and claims it from the result; the second
 * grants progress directly, claims level after level and stops the server in between. Tokens are
 * compared as sums, so every claim before a check changes what it expects.
 */
using Vantorel.Tests.Battle;

namespace Vantorel.Tests.Screens;

public sealed class AchievementTests
{
    /// <summary>Voyages finished; the first row of the first group.</summary>
    private const int OldSalt = 101;

    /// <summary>Voyages won; the row below it.</summary>
    private const int FairWinds = 102;

    /// <summary>Purchases, at 1, 3, 6, 12 and 20; they pay 2, 3, 5, 10 and 20.</summary>
    private const int FullSeaChest = 601;

    private const string Row = "AchievementsGroupScreenItem[0]";

    [Fact]
    public void An_achievement_earned_in_battle_is_claimed_once()
    {
        using var crew = Crew.InBattle(2, impostors: 1);
        var anna = crew.Host;
        // The only impostor leaves, which ends the battle and brings up the result with its new
        // achievements.
        crew[1].Quit();
        Assert.Matches("^New achievements: [1-9]$", anna.Read("PopupNewAchievementScreen.Label1"));
        anna.Shot("PopupNewAchievementScreen");
        // Read after the battle but before the claim, so that the 2 tokens of the claim can be
        // told from anything the battle paid.
        var pay = anna.ServerTokens;

        anna.Click("PopupNewAchievementScreen.AchievementsButton");
        anna.See("AchievementsScreen.Items[0].Badge");
        Assert.False(anna.Shows("AchievementsScreen.Items[1].Badge"));
        anna.Click("AchievementsScreen.Items[0]");
        // The second click of the pair must not claim again; the server's standing and the token
        // sum below would show it.
        anna.DoubleClick($"{Row}.ClaimButton");
        Assert.Equal("x2", anna.Read("RewardPopup.Text_counter"));
        anna.SeeGone($"{Row}.ClaimButton");
        // The row has moved on to the second level: the one voyage still counts, now towards 10,
        // and the next pay is 3.
        Assert.Equal("Old salt II, 1/10, x3", Describe(anna, "PriceText"));
        Assert.Equal((1, 1), anna.ServerStanding(OldSalt));

        // The result is still there to be left by its own button.
        anna.Click("AchievementsGroupScreen.CloseButton");
        anna.Click("AchievementsScreen.CloseButton");
        crew.Fleet.Wait(1);
        anna.Shot("BattleRolesScreen-after-achievements");
        anna.Click("BattleRolesScreen.ExitButton");
        anna.Click("AdvertCard.Finish");
        anna.Click("MainMenuScreen.StoreButton");
        Assert.Equal(pay + 2, anna.ServerTokens);
        Assert.Equal($"{pay + 2}", anna.Read("ShopScreen.TokenText"));
    }

    [Fact]
    public void Levels_are_claimed_one_by_one_and_only_when_the_server_agrees()
    {
        using var fleet = new Fleet();
        var anna = fleet.Launch("Anna");
        anna.See("MainMenuScreen");
        anna.Achieve(OldSalt);
        // Twenty purchases reach all five levels at once, yet they must be claimed one at a time.
        anna.Achieve(FullSeaChest, steps: 20);
        anna.Click("MainMenuScreen.AchievementsButton");
        anna.Click("AchievementsScreen.RecentsButton");
        Assert.Equal("Full sea chest I, 1/1, Claim", Describe(anna, "ClaimButton"));

        // Without the server a claim must end in a message, with no reward shown, no tokens added
        // and the level still open to claim.
        fleet.StopServer();
        anna.Achieve(FairWinds);
        anna.Click($"{Row}.ClaimButton");
        anna.Click("PopupScreen.ButtonClose");
        Assert.False(anna.Shows("RewardPopup"));
        Assert.Equal(("Full sea chest I, 1/1, Claim", Purser.Welcome), (Describe(anna, "ClaimButton"), anna.Tokens));
        fleet.StartServer();

        foreach (var reward in new[] { "x2", "x3", "x5", "x10" })
        {
            anna.Click($"{Row}.ClaimButton");
            Assert.Equal(reward, anna.Read("RewardPopup.Text_counter"));
            // The next click has to wait until the row is no longer busy with the last claim.
            fleet.Until(() => anna.Read($"{Row}.IsBusy") == "False");
        }

        // The list is left before the server has answered.
        Assert.Equal("Full sea chest V, 20/20, Claim", Describe(anna, "ClaimButton"));
        anna.Do(() =>
        {
            ((Button)ControlPath.Find($"{Row}.ClaimButton")!).Click();
            GameController.Instance.ScreenManager.AchievementsGroup.Close();
        });
        anna.SeeGone("AchievementsScreen.Items[5].Badge");
        // All five levels pay 2 + 3 + 5 + 10 + 20 = 40, the last one although its list was closed
        // early. The player's own count and the server's must both have it.
        Assert.Equal((Purser.Welcome + 40, Purser.Welcome + 40), (anna.Tokens, anna.ServerTokens));

        // The win that was counted while the server was away has left nothing to claim.
        anna.Click("AchievementsScreen.Items[0]");
        Assert.Equal("0/1", anna.Read("AchievementsGroupScreenItem[1].ProgressText"));
        anna.Click("AchievementsGroupScreen.CloseButton");

        anna.Click("AchievementsScreen.Items[5]");
        anna.See($"{Row}.GreenCheck");
        Assert.Equal(("Full sea chest V", "Earned"), (anna.Read($"{Row}.Title"), anna.Read($"{Row}.ProgressLabel")));
        Assert.False(anna.Shows($"{Row}.ClaimButton") || anna.Shows($"{Row}.Price"));
        anna.Shot("AchievementsGroupScreen-finished");
    }

    /// <summary>
    /// Joins title, progress and one more control of the first row, as in "Old salt II, 1/10, x3".
    /// The caller passes ClaimButton when a level can be claimed and PriceText when it cannot.
    /// </summary>
    private static string Describe(RunningGame game, string reward) =>
        string.Join(", ", new[] { "Title", "ProgressText", reward }.Select(control => game.Read($"{Row}.{control}")));
}
