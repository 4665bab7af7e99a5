using Kestrin.Ads;

namespace Kestrin;

/// <summary>
/// The popup shown when the player comes back after a long stay away; an advert closing hides
/// it silently. Opened by <see cref="OnTimeOut"/>.
/// </summary>
public class UIPopupPause : UIPopupBase
{
    /// <summary>The time service's report of a return from a long stay away.</summary>
    public virtual void OnTimeOut() => Open(null);

    /// <summary>A rewarded video or an interstitial has closed.</summary>
    public void OnClosedRewardVideo() => CloseSilently();

    protected override void Start()
    {
        CloseSilently();
        TimeManager.onTimeOut.Add(OnTimeOut);
        AdManager.onClosedVideo.Add(OnClosedRewardVideo);
        AdManager.onInterstitialDismissed.Add(OnClosedRewardVideo);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TimeManager.onTimeOut.Delete(OnTimeOut);
        AdManager.onClosedVideo.Delete(OnClosedRewardVideo);
        AdManager.onInterstitialDismissed.Delete(OnClosedRewardVideo);
    }
}
