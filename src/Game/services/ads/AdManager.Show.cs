using Kestrin.Engine;

namespace Kestrin.Ads;

public sealed partial class AdManager
{
    public static void LoadRewardVideo()
    {
        if (!s_isInitialized)
        {
            Log.Warning("AdManager.LoadRewardVideo() is failed - not initialized!");
            return;
        }
        if (rewardedVideo is null || rewardedVideo.IsLoaded || s_bIsLoadingRv) return;
        s_bIsLoadingRv = true;
        var extras = new Dictionary<string, string>();
        if (s_service!.ConsentState == 2) extras["npa"] = "1";
        rewardedVideo.Load(RewardedUnit, extras);
    }

    public static void ShowRewardVideo()
    {
        if (!s_isInitialized)
        {
            Log.Warning("AdManager.ShowRewardVideo() is failed - not initialized!");
            return;
        }
        if (rewardedVideo is { IsLoaded: true }) rewardedVideo.Show();
    }

    public static void LoadInterstitial() => s_service?.RequestInterstitial(InterstitialUnit);

    /// <summary>Shows the interstitial; always true.</summary>
    public static bool ShowInterstitial()
    {
        s_isLoadedInterstitial = false;
        s_service?.ShowInterstitial(InterstitialUnit);
        return true;
    }

    public static void IncInterstitialCount() => s_iInterstitialIntervalCount++;

    /// <summary>
    /// Counts a game start when asked; once initialised, shows a loaded interstitial when the
    /// count has reached the interval (true, the count starting over), or asks for one when none is loaded.
    /// </summary>
    public static bool ShowInterstitialInterval(bool bIncreaseCount)
    {
        if (bIncreaseCount) IncInterstitialCount();
        if (!s_isInitialized) return false;
        if (isLoadedInterstitial)
        {
            if (s_iInterstitialIntervalCount < s_iInterstitialIntervalMax) return false;
            s_iInterstitialIntervalCount = 0;
            return ShowInterstitial();
        }
        LoadInterstitial();
        return false;
    }
}
