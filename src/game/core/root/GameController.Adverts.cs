using Vantorel.Platform;

namespace Vantorel;

// Adverts: one kind between battles, one that the player watches for tokens. Each is loaded again after use.
public sealed partial class GameController
{
    private const float AdvertRetrySeconds = 30;

    private IAdvert? interstitial;
    private IAdvert? rewarded;
    private bool rewardedEarned;
    private bool rewarderClosed;

    public static bool AdRewardedLoaded => Instance.rewarded is not null;

    public IAdvertService Adverts { get; set; } = null!;

    /// <summary>Shows the advert between battles, if one is loaded.</summary>
    public static void ShowAd() => Instance.AndroidShowAd();

    public void AndroidShowAd()
    {
        var advert = interstitial;
        interstitial = null;
        advert?.Show(Interstitial_OnAdClosed);
    }

    public void RewardedLoad() => StartRoutine(LoadAdvert(
        isRewarded: true,
        advert => rewarded = advert,
        reason => Engine.Log.Error("RewardedLoad: Failed to load " + reason)));

    /// <summary>Shows the rewarded advert, if one is loaded, and reports whether it was watched to the end.</summary>
    public Routine AndroidShowRewarded(Action<bool> callback) => StartRoutine(androidShowRearded(callback));

    /// <summary>For developers: shows a rewarded advert and ignores the reward.</summary>
    public void TEST() => AndroidShowRewarded(_ => { });

    /// <summary>For developers: loads a rewarded advert.</summary>
    public void TEST1() => RewardedLoad();

    private static void Interstitial_OnAdFailedToLoad(string reason) =>
        Engine.Log.Error("Interstitial: Failed to load " + reason);

    private void Interstitial_OnAdClosed(bool wasWatched) => InterstitialLoad();

    private void InterstitialLoad() =>
        StartRoutine(LoadAdvert(isRewarded: false, advert => interstitial = advert, Interstitial_OnAdFailedToLoad));

    private IEnumerator androidShowRearded(Action<bool> callback)
    {
        if (rewarded is not { } advert)
            yield break;

        (rewarded, rewardedEarned, rewarderClosed) = (null, false, false);
        advert.Show(wasWatched => (rewardedEarned, rewarderClosed) = (wasWatched, true));
        yield return Wait.Until(() => rewarderClosed);

        RewardedLoad();
        callback(rewardedEarned);
    }

    private IEnumerator LoadAdvert(bool isRewarded, Action<IAdvert> loaded, Action<string> failed)
    {
        while (true)
        {
            var load = Adverts.Load(isRewarded);
            if (!load.IsCompleted)
                yield return load;

            if (load.IsCompletedSuccessfully)
            {
                loaded(load.Result);
                yield break;
            }

            failed(load.FailureReason());
            yield return Wait.Seconds(AdvertRetrySeconds);
        }
    }
}
