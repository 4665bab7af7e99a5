using System.Collections.Concurrent;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.Ads;

/// <summary>
/// Owns every advert of the game: the consent step at launch, the banner, the interstitial
/// shown once every few game starts, and the rewarded video that the video buttons play. The
/// rest of the game reaches adverts only through its static operations and events. Callbacks
/// of the advert service only queue work; the queue is drained on the main thread in the
/// per-frame step. Placed in the main scene and kept across scene changes.
/// </summary>
public sealed partial class AdManager : PersistentSingleton<AdManager>
{
    public static EventEx.Type onInitialized;
    public static EventEx.Type onLoadedRewardVideo;
    public static EventEx.Type onRewardedVideo;
    public static EventEx.Type onClosedVideo;
    public static EventEx.Type onUnavailableRewardVideo;
    public static EventEx.Type onInterstitialDismissed;

    static volatile bool s_isInitialized;
    static IRewardedVideo? rewardedVideo;
    static IAdvertService? s_service;
    static readonly ConcurrentQueue<EventEx.On?> s_queueCallbacks = new();
    static int s_iInterstitialIntervalMax;
    static int s_iInterstitialIntervalCount;
    static volatile bool s_isLoadedInterstitial;
    static volatile bool s_bIsLoadingRv;

    public BannerPosition m_eBannerPosition = BannerPosition.BottomCenter;
    public bool m_bAutoBanner = true;
    public int m_iInterstitialInterval = 3;

    EventEx.On<NetworkReachability>? m_onNetworkStatus;

    static AdManager() => Runtime.Booting += () =>
    {
        onInitialized = default;
        onLoadedRewardVideo = default;
        onRewardedVideo = default;
        onClosedVideo = default;
        onUnavailableRewardVideo = default;
        onInterstitialDismissed = default;
        s_isInitialized = false;
        rewardedVideo = null;
        s_service = null;
        s_queueCallbacks.Clear();
        s_iInterstitialIntervalMax = 0;
        s_iInterstitialIntervalCount = 0;
        s_isLoadedInterstitial = false;
        s_bIsLoadingRv = false;
    };

    static Settings? settings => PlatformServices.IsInstalled ? PlatformServices.Current.Settings : null;
    static string InterstitialUnit => settings?.AdInterstitialUnit ?? "";
    static string BannerUnit => settings?.AdBannerUnit ?? "";
    static string RewardedAppId => settings?.AdRewardedAppId ?? "";
    static string RewardedUnit => settings?.AdRewardedUnit ?? "";

    public static bool isInitialized => s_isInitialized;

    /// <summary>The game starts counted since the last interstitial.</summary>
    public static int interstitialCount => s_iInterstitialIntervalCount;

    static bool isReachable =>
        NetworkStatus.IsInstantiated
            ? NetworkStatus.currentStatus.value != NetworkReachability.NotReachable
            : !PlatformServices.IsInstalled || PlatformServices.Current.Reachability.Current != NetworkReachability.NotReachable;

    public static bool isLoadedRewardVideo => isReachable && rewardedVideo is { IsLoaded: true };

    public static bool isLoadedInterstitial => isReachable && s_isLoadedInterstitial;

    /// <summary>Calls <paramref name="onLoaded"/> when a video is loaded, else <paramref name="onNotLoaded"/>; reachability is not consulted.</summary>
    public static void CallbackLoadedRV(EventEx.On? onLoaded, EventEx.On? onNotLoaded)
    {
        if (rewardedVideo is { IsLoaded: true }) onLoaded?.Invoke();
        else onNotLoaded?.Invoke();
    }

    protected override void Start()
    {
        m_onNetworkStatus = OnNetworkStatus;
        NetworkStatus.currentStatus.AddObserver(m_onNetworkStatus);
        s_service = OnlineServices.Current?.Adverts;
        if (s_service is null)
        {
            Log.Warning("AdManager: no advert service is installed; adverts stay off.");
            return;
        }
        s_service.StartConsent(InterstitialUnit, 0, text => s_queueCallbacks.Enqueue(() => OnConsentCompleted(text)));
    }

    protected override void OnDestroy()
    {
        NetworkStatus.currentStatus.DelObserver(m_onNetworkStatus);
        base.OnDestroy();
    }

    protected override void Update()
    {
        while (s_queueCallbacks.TryDequeue(out var callback)) callback?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && s_isInitialized) LoadRewardVideo();
    }

    /// <summary>Queues the handlers of an event as they stand now, to run in the next per-frame step.</summary>
    static void Enqueue(EventEx.Type handlers) => s_queueCallbacks.Enqueue(handlers.Get());
}
