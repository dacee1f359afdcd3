using Vantorel.Platform;

namespace Vantorel;

// Adverts: one kind between battles, one that the player watches for tokens. Each is loaded again after use.
public sealed partial class GameController
{
    private const float AdvertRetrySeconds = 30;

    private IAdvert? interstitial;
    private IAdvert? rewarded;

    public static bool AdRewardedLoaded => Instance.rewarded is not null;

    public IAdvertService Adverts { get; set; } = null!;

    /// <summary>Shows the advert between battles, if one is loaded.</summary>
    public static void ShowAd() => Instance.AndroidShowAd();

    public void AndroidShowAd()
    {
        var advert = interstitial;
        interstitial = null;
        advert?.Show(closed: _ => InterstitialLoad());
    }

    public void RewardedLoad() => StartRoutine(LoadAdvert(isRewarded: true, advert => rewarded = advert));

    /// <summary>Shows the rewarded advert, if one is loaded, and reports whether it was watched to the end.</summary>
    public Routine AndroidShowRewarded(Action<bool> callback) => StartRoutine(androidShowRearded(callback));

    /// <summary>For developers: shows a rewarded advert and ignores the reward.</summary>
    public void TEST() => AndroidShowRewarded(_ => { });

    /// <summary>For developers: loads a rewarded advert.</summary>
    public void TEST1() => RewardedLoad();

    private IEnumerator androidShowRearded(Action<bool> callback)
    {
        if (rewarded is not { } advert)
            yield break;

        bool? earned = null;
        rewarded = null;
        advert.Show(closed: watched => earned = watched);
        yield return Wait.Until(() => earned is not null);

        RewardedLoad();
        callback(earned is true);
    }

    private void InterstitialLoad() => StartRoutine(LoadAdvert(isRewarded: false, advert => interstitial = advert));

    private IEnumerator LoadAdvert(bool isRewarded, Action<IAdvert> loaded)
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

            var kind = isRewarded ? "RewardedLoad" : "Interstitial";
            Engine.Log.Error($"{kind}: Failed to load {load.Exception?.GetBaseException().Message}");
            yield return Wait.Seconds(AdvertRetrySeconds);
        }
    }
}
