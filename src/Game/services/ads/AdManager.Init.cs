/*
 * Starts the three advert kinds once consent is settled and turns the service's events into the
 * manager's own. OnConsentCompleted first hooks up banner, interstitial and rewarded video, then
 * requests the first loads. Service events mostly set static flags or queue notifications and
 * reloads, while OnNetworkStatus calls its listeners directly and asks for whatever is not loaded.
 */
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.Ads;

public sealed partial class AdManager
{
    /// <summary>
    /// Handlers are hooked up before the first loads, so no early result is missed. Meant to run
    /// once: the banner and interstitial steps add handlers with +=, and a second run would handle
    /// each event twice.
    /// </summary>
    public void OnConsentCompleted(string text)
    {
        Log.Info($"AdManager.OnConsentCompleted({text})");
        InitBanner();
        InitInterstitial();
        InitRewardedVideo();
        s_isInitialized = true;
        LoadRewardVideo();
        LoadInterstitial();
        Enqueue(onInitialized);
    }

    /// <summary>
    /// Needs s_service to be set; a null would throw at the first call.
    /// </summary>
    public void InitBanner()
    {
        var service = s_service!;
        service.LoadBannerPlugin([BannerUnit]);
        service.BannerLoaded += (unit, height) => Log.Info($"AdManager: banner {unit} loaded ({height})");
        service.BannerFailed += (unit, error) => Log.Warning($"AdManager: banner {unit} failed: {error}");
        if (m_bAutoBanner) LoadBanner(m_eBannerPosition);
    }

    public void InitInterstitial()
    {
        var service = s_service!;
        s_iInterstitialIntervalMax = m_iInterstitialInterval;
        service.LoadInterstitialPlugin([InterstitialUnit]);
        service.InterstitialLoaded += _ => s_isLoadedInterstitial = true;
        service.InterstitialFailed += (unit, error) =>
        {
            s_isLoadedInterstitial = false;
            Log.Info($"AdManager: interstitial {unit} failed: {error}");
        };
        // Queued only when someone listens.
        service.InterstitialDismissed += _ =>
        {
            if (!onInterstitialDismissed.isEmpty) Enqueue(onInterstitialDismissed);
        };
    }

    static void InitRewardedVideo()
    {
        rewardedVideo = s_service!.InitRewarded(RewardedAppId);
        // Without a video slot no handlers are added, yet the consent sequence carries on, so
        // users of rewardedVideo must allow for null.
        if (rewardedVideo is null)
        {
            Log.Error("AdManager: the rewarded-video service has no video slot; rewarded videos stay off.");
            return;
        }
        rewardedVideo.Loaded += () =>
        {
            s_bIsLoadingRv = false;
            Enqueue(onLoadedRewardVideo);
        };
        // Failure clears the loading mark just as success does, or the video would stay marked as
        // loading. No retry is requested here.
        rewardedVideo.FailedToLoad += message =>
        {
            s_bIsLoadingRv = false;
            Log.Info($"AdManager: rewarded video failed to load: {message}");
        };
        rewardedVideo.Opening += () => Log.Info("AdManager: rewarded video opening");
        rewardedVideo.Started += () => Log.Info("AdManager: rewarded video started");
        // Type and amount are only logged; listeners learn just that a reward was paid.
        rewardedVideo.Rewarded += (type, amount) =>
        {
            Log.Info($"AdManager: rewarded video paid {type} {amount}");
            Enqueue(onRewardedVideo);
        };
        // The closing notice is queued before the reload of the next video.
        rewardedVideo.Closed += () =>
        {
            Enqueue(onClosedVideo);
            s_queueCallbacks.Enqueue(LoadRewardVideo);
        };
        rewardedVideo.LeftApplication += () => s_queueCallbacks.Enqueue(LoadRewardVideo);
    }

    public static void LoadBanner(BannerPosition position) => s_service?.RequestBanner(BannerUnit, position, 320, 50);

    public static void DestroyBanner() => s_service?.RemoveBanner(BannerUnit);

    /// <summary>
    /// Ignored until consent has completed. When the network returns with a video already loaded,
    /// listeners are told again, so they must accept repeated notices for the same video.
    /// </summary>
    void OnNetworkStatus(NetworkReachability status)
    {
        if (!s_isInitialized) return;
        if (status == NetworkReachability.NotReachable)
        {
            onUnavailableRewardVideo.Call();
        }
        else
        {
            if (isLoadedRewardVideo) onLoadedRewardVideo.Call();
            else LoadRewardVideo();
        }
        if (!isLoadedInterstitial) LoadInterstitial();
    }
}
