using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The desktop advert service. Its adverts are the game's own cards, drawn by the game from
/// what this service says is showing: a banner strip, an interstitial card closed with one
/// click, and a "video" that runs a few seconds of real time and pays its reward only when it
/// ran to the end. Nothing is fetched and no personal data is used. Every answer comes between
/// frames, never inside the call.
/// </summary>
public sealed partial class DesktopAdverts : IAdvertService, IFrameSystem
{
    /// <summary>The full-screen advert on show.</summary>
    public enum Showing
    {
        None,
        Interstitial,
        Video,
    }

    readonly TimeProvider m_clock;
    readonly List<Action> m_due = new();
    readonly List<Action> m_next = new();
    readonly HashSet<string> m_loadedInterstitials = new(StringComparer.Ordinal);
    readonly Video m_video;
    string? m_interstitialOnShow;

    public DesktopAdverts(TimeProvider clock, double videoSeconds)
    {
        m_clock = clock;
        VideoSeconds = Math.Clamp(double.IsFinite(videoSeconds) ? videoSeconds : 5, 1, 60);
        m_video = new Video(this);
    }

    public int Order => -800;

    /// <summary>How long a video runs before it pays.</summary>
    public double VideoSeconds { get; }

    public int ConsentState { get; private set; }

    /// <summary>The banner strip is requested and shown, at <see cref="BannerAt"/>.</summary>
    public bool BannerShown { get; private set; }

    public BannerPosition BannerAt { get; private set; } = BannerPosition.BottomCenter;

    public Showing OnShow { get; private set; }

    /// <summary>Seconds the video has run; 0 when none runs.</summary>
    public double VideoElapsed => OnShow == Showing.Video ? m_clock.GetElapsedTime(m_video.startStamp).TotalSeconds : 0;

    /// <summary>Seconds left before the video pays.</summary>
    public double VideoRemaining => OnShow == Showing.Video ? Math.Max(0, VideoSeconds - VideoElapsed) : 0;

    public event Action<string, int>? BannerLoaded;

    // The banner is drawn by the game itself, so it cannot fail to load.
    public event Action<string, string>? BannerFailed
    {
        add { }
        remove { }
    }

    public event Action<string>? InterstitialLoaded;
    public event Action<string, string>? InterstitialFailed;
    public event Action<string>? InterstitialDismissed;

    /// <summary>Raised on the main thread when what is showing changes, for the game's drawing of it.</summary>
    public event Action? ShowingChanged;

    /// <summary>No dialog is needed: nothing personal is used, so consent completes at once as non-personalised.</summary>
    public void StartConsent(string key, int debugState, Action<string> completed) => Later(() =>
    {
        ConsentState = 2;
        completed("non-personalised");
    });

    public void LoadBannerPlugin(IReadOnlyList<string> units) { }

    public void RequestBanner(string unit, BannerPosition position, int maxWidth, int maxHeight) => Later(() =>
    {
        BannerAt = position;
        BannerShown = true;
        BannerLoaded?.Invoke(unit, maxHeight);
        ShowingChanged?.Invoke();
    });

    public void RemoveBanner(string unit) => Later(() =>
    {
        BannerShown = false;
        ShowingChanged?.Invoke();
    });

    public void LoadInterstitialPlugin(IReadOnlyList<string> units) { }

    public void RequestInterstitial(string unit) => Later(() =>
    {
        m_loadedInterstitials.Add(unit);
        InterstitialLoaded?.Invoke(unit);
    });

    public void ShowInterstitial(string unit) => Later(() =>
    {
        if (OnShow != Showing.None || !m_loadedInterstitials.Remove(unit))
        {
            InterstitialFailed?.Invoke(unit, "no interstitial loaded");
            return;
        }
        m_interstitialOnShow = unit;
        SetShowing(Showing.Interstitial);
    });

    /// <summary>The player closed the interstitial card.</summary>
    public void CloseInterstitial()
    {
        if (OnShow != Showing.Interstitial) return;
        var unit = m_interstitialOnShow!;
        m_interstitialOnShow = null;
        SetShowing(Showing.None);
        Later(() => InterstitialDismissed?.Invoke(unit));
    }

    public IRewardedVideo? InitRewarded(string appId) => m_video;

    /// <summary>The player left the video: it closes, paying only when it had run to the end.</summary>
    public void CloseVideo() => m_video.Close();

    void SetShowing(Showing showing)
    {
        OnShow = showing;
        ShowingChanged?.Invoke();
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame.</summary>
    void Later(Action action)
    {
        lock (m_next) m_next.Add(action);
    }

    public void BeginFrame()
    {
        lock (m_next)
        {
            m_due.AddRange(m_next);
            m_next.Clear();
        }
        m_video.Tick();
        foreach (var action in m_due.ToArray()) action();
        m_due.Clear();
    }
}
