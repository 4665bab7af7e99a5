using Kestrin.Engine;

namespace Kestrin.Ads;

/// <summary>
/// The only way a screen plays a rewarded video: the button shows itself while a video is
/// available, plays it through the advert manager when pressed, and fires its events when the
/// reward arrives, when the video closes and once both have happened. All buttons share one
/// cool-down ladder that limits how quickly videos may follow each other.
/// </summary>
public partial class UIButtonRV : MonoBehaviour
{
    public const string EventStartedPlay = "RewardVideo_StartedPlay";
    public const string EventFailedPlay = "RewardVideo_FailedPlay";
    public const string EventRewarded = "RewardVideo_Rewarded";
    public const string EventTimeLimit = "RewardVideo_TimeLimit";
    public const string ParameterRewardType = "RewardType";
    public const string ParameterButtonName = "ButtonName";

    /// <summary>The reward event; its flag says whether the video had already closed.</summary>
    public sealed class OnRewardEvent : UiEvent<bool>;

    /// <summary>The close event; its flag says whether the reward had already arrived.</summary>
    public sealed class OnCloseEvent : UiEvent<bool>;

    public static EventEx.Type onVideoUnavailable;

    public UIHndButtonRV m_uiHandle = new();
    public bool m_isRewardAgain;
    public bool m_isHideUnloaded;
    /// <summary>Fired when the reward arrives; the flag says whether the video had already closed.</summary>
    public OnRewardEvent m_eventOnReward = new();
    /// <summary>Fired when the video closes; the flag says whether the reward had already arrived.</summary>
    public OnCloseEvent m_eventOnClose = new();
    public UiEvent m_eventOnRewardComplete = new();
    public UiEvent m_eventOnVideoUnavailable = new();
    public string m_szLogValue = "";

    bool m_bPlayingVideo;
    bool m_bClosed;
    bool m_bRewarded;

    static UIButtonRV? s_buttonOnShow;

    static UIButtonRV() => Runtime.Booting += () =>
    {
        onVideoUnavailable = default;
        s_buttonOnShow = null;
        ResetLadder();
    };

    public bool isPlayingVideo => m_bPlayingVideo;
    public bool isClosed => m_bClosed;
    public bool isRewarded => m_bRewarded;
    public bool isRewardFinished => m_bRewarded && !m_isRewardAgain;

    /// <summary>The button whose video is on show, or none.</summary>
    public static UIButtonRV? buttonOnShow => Alive(s_buttonOnShow) ? s_buttonOnShow : null;

    protected override void Start()
    {
        m_uiHandle.Initialize(OnClickOpenVideo);
        if (m_isHideUnloaded) m_uiHandle.ShowButton(false);
        if (AdManager.isInitialized) OnAdManagerInitialized();
        else AdManager.onInitialized.Add(OnAdManagerInitialized);
    }

    protected override void OnEnable() => AdManager.LoadRewardVideo();

    protected override void OnDestroy()
    {
        RemoveRewardButton(this);
        AdManager.onInitialized.Delete(OnAdManagerInitialized);
    }

    public void OnAdManagerInitialized() => AddRewardButton(this);

    public static void AddRewardButton(UIButtonRV? button)
    {
        if (!Alive(button)) return;
        var b = button!;
        AdManager.CallbackLoadedRV(b.OnReadyRewardVideo, b.OnNoRewardVideo);
        AdManager.onLoadedRewardVideo.Add(b.OnReadyRewardVideo);
        AdManager.onUnavailableRewardVideo.Add(b.OnNoRewardVideo);
    }

    public static void RemoveRewardButton(UIButtonRV? button)
    {
        if (button is null) return;
        AdManager.onLoadedRewardVideo.Delete(button.OnReadyRewardVideo);
        AdManager.onUnavailableRewardVideo.Delete(button.OnNoRewardVideo);
        AdManager.onClosedVideo.Delete(button.OnClosedVideo);
        AdManager.onRewardedVideo.Delete(button.OnRewardedVideo);
        if (ReferenceEquals(s_buttonOnShow, button)) s_buttonOnShow = null;
    }

    public void OnReadyRewardVideo()
    {
        if (m_bPlayingVideo || (m_bRewarded && !m_isRewardAgain)) return;
        m_uiHandle.ShowButton(true);
    }

    public void OnNoRewardVideo()
    {
        if (m_isHideUnloaded) m_uiHandle.ShowButton(false);
    }

    /// <summary>The press: refused by the cool-down ladder, or plays the loaded video, or reports that none is there.</summary>
    public void OnClickOpenVideo()
    {
        if (!CheckRewardedTime())
        {
            LogTimeLimit();
            Log.Warning("UIButtonRV.OnClickOpenVideo() is failed! - CheckRewardedTime() == false");
            return;
        }
        AdManager.CallbackLoadedRV(OnVideoAvailable, OnVideoUnavailable);
    }

    public void OnVideoAvailable()
    {
        LogPlayStart();
        m_bRewarded = false;
        m_bPlayingVideo = true;
        m_bClosed = false;
        ShowRewardVideo(this);
    }

    public void OnVideoUnavailable()
    {
        LogPlayFailed();
        m_eventOnVideoUnavailable.Invoke();
        AdManager.LoadRewardVideo();
        onVideoUnavailable.Call();
    }

    public static void ShowRewardVideo(UIButtonRV? button)
    {
        if (!Alive(button)) return;
        var b = button!;
        ClearRewardVideo();
        s_buttonOnShow = b;
        AdManager.onClosedVideo.Add(b.OnClosedVideo);
        AdManager.onRewardedVideo.Add(b.OnRewardedVideo);
        AdManager.ShowRewardVideo();
    }

    public static void ClearRewardVideo()
    {
        var shown = s_buttonOnShow;
        if (shown is not null)
        {
            AdManager.onClosedVideo.Delete(shown.OnClosedVideo);
            AdManager.onRewardedVideo.Delete(shown.OnRewardedVideo);
        }
        s_buttonOnShow = null;
    }

    public void OnRewardedVideo()
    {
        LogRewarded();
        SetRewardedTime();
        m_bRewarded = true;
        AdManager.onRewardedVideo.Delete(OnRewardedVideo);
        m_eventOnReward.Invoke(m_bClosed);
        if (m_bClosed) m_eventOnRewardComplete.Invoke();
    }

    public void OnClosedVideo()
    {
        m_bPlayingVideo = false;
        m_bClosed = true;
        AdManager.onClosedVideo.Delete(OnClosedVideo);
        m_eventOnClose.Invoke(m_bRewarded);
        if (m_bRewarded) m_eventOnRewardComplete.Invoke();
        if (m_isRewardAgain) AdManager.CallbackLoadedRV(OnReadyRewardVideo, OnNoRewardVideo);
    }
}
