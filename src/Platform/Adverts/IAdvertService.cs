namespace Kestrin.Platform;

/// <summary>Where a banner stands on the screen.</summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>
/// The advert services: the consent step, the banner and the interstitial of a mediation
/// service, and the rewarded video. Events may arrive on any thread; callers hand them to
/// their own main thread.
/// </summary>
public interface IAdvertService
{
    /// <summary>Runs the consent step, showing its dialog when one is needed; <paramref name="completed"/> gets the outcome as text.</summary>
    void StartConsent(string key, int debugState, Action<string> completed);

    /// <summary>The consent given: 2 means adverts without personal data.</summary>
    int ConsentState { get; }

    void LoadBannerPlugin(IReadOnlyList<string> units);
    void RequestBanner(string unit, BannerPosition position, int maxWidth, int maxHeight);
    void RemoveBanner(string unit);
    event Action<string, int>? BannerLoaded;
    event Action<string, string>? BannerFailed;

    void LoadInterstitialPlugin(IReadOnlyList<string> units);
    void RequestInterstitial(string unit);
    void ShowInterstitial(string unit);
    event Action<string>? InterstitialLoaded;
    event Action<string, string>? InterstitialFailed;
    event Action<string>? InterstitialDismissed;

    /// <summary>Starts the rewarded-video service; its one shared video slot, or null when it has none.</summary>
    IRewardedVideo? InitRewarded(string appId);
}

/// <summary>The one rewarded-video slot: load a video, then show it; every load ends and every show closes.</summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }
    void Load(string unit, IReadOnlyDictionary<string, string> extras);
    void Show();
    event Action? Loaded;
    event Action<string>? FailedToLoad;
    event Action? Opening;
    event Action? Started;
    event Action<string, double>? Rewarded;
    event Action? Closed;
    event Action? LeftApplication;
}
