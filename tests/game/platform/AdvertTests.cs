/*
 * Plays the advert card through a launched game: a rewarded advert left early, one watched to its
 * end, then two adverts between battles. ShowRewarded waits until an advert is loaded and passes
 * Rewards.Add as the callback, so the shared list gathers the outcomes in order.
 */
using Vantorel.Platform;
using Vantorel.Playtest;

namespace Vantorel.Tests;

/// <summary>The advert card, clicked as a player clicks it.</summary>
public class AdvertTests
{
    private static readonly List<bool> Rewards = [];

    [Fact]
    public void Only_an_advert_watched_to_its_end_earns_the_reward()
    {
        using var fleet = new Fleet();
        var anna = fleet.Launch("anna");
        anna.Until(() => GameController.IsInit);

        ShowRewarded(anna);
        fleet.Wait(2);
        anna.Shot(nameof(AdvertCard));
        anna.Click("AdvertCard.Leave");

        anna.Do(() => LocaleManager.Instance.LoadLocale("de"));
        ShowRewarded(anna);
        // The button must be missing after 4.8 seconds and there within another 0.5, which pins
        // the advert's length from both sides.
        fleet.Wait(4.8);
        Assert.False(anna.Shows("AdvertCard.Finish"));
        anna.See("AdvertCard.Finish", seconds: 0.5);
        anna.Shot("AdvertCard-finished");
        anna.Click("AdvertCard.Finish");
        // The false comes from the advert that was left, the true from the one that was finished.
        anna.Until(() => Rewards.SequenceEqual(new[] { false, true }));

        // The advert between battles is loaded anew after each showing.
        anna.Do(() => LocaleManager.Instance.LoadLocale("ru"));
        for (var battle = 0; battle < 2; battle++)
        {
            anna.Do(() => GameController.ShowAd());
            anna.See("AdvertCard");
            anna.Shot("AdvertCard-interstitial");
            anna.Click("AdvertCard.Leave");
            anna.SeeGone("AdvertCard");
        }
    }

    private static void ShowRewarded(RunningGame game)
    {
        game.Until(() => GameController.AdRewardedLoaded);
        game.Do(() => GameController.Instance.AndroidShowRewarded(Rewards.Add));
    }
}
