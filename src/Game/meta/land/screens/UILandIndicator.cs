/*
 * Adds up the reasons to visit the land map and passes the sum to the base badge. Start subscribes
 * to the land counters and the video events, and each handler turns its input into a stored count
 * or flag, refreshing the badge when that changes. The video flag depends on three inputs (video
 * ready, wait over, construction running), so a change in any of them leads to a new evaluation.
 * OnDestroy removes every subscription made in Start.
 */
using Kestrin;
using Kestrin.Ads;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The land button's badge: constructions that may be finished now, plus one when a building can
/// be bought, plus one when a construction runs and a video may shorten it.
/// </summary>
public sealed class UILandIndicator : UIBaseIndicator
{
    /// <summary>
    /// -1 means not yet reported. It differs from any real count, so the first report passes the
    /// equality checks below and refreshes the badge even when it is 0.
    /// </summary>
    public int m_iCompleteNowCount = -1;
    /// <summary>
    /// This count is not part of the sum; it only decides whether the video flag may be set.
    /// </summary>
    public int m_iBuildingNowCount = -1;
    /// <summary>
    /// Despite its name this holds a flag of 0 or 1 once reported, not the number of buildings.
    /// </summary>
    public int m_iBuyableNowCount = -1;
    public int m_iBuildingAccelFlag = -1;
    public bool m_bReadyRewardVideo;

    EventEx.On<ObEncInt>? m_onCompleteNow;
    EventEx.On<ObEncInt>? m_onBuildingNow;
    EventEx.On<ObEncInt>? m_onBuyableNow;
    EventEx.On<ObEncInt>? m_onAccelRemain;
    EventEx.On? m_onLoadedVideo;
    EventEx.On? m_onUnavailableVideo;

    protected override void Start()
    {
        m_onCompleteNow = o => OnCompleteNowCount(o.Value);
        m_onBuildingNow = o => OnBuildingNowCount(o.Value);
        m_onBuyableNow = o => OnBuyableNowCount(o.Value);
        m_onAccelRemain = o => OnBuildAccelRemainSeconds(o.Value);
        m_onLoadedVideo = OnLoadedRewardVideo;
        m_onUnavailableVideo = OnUnavailableRewardVideo;
        LandManager.completeNowCount.AddObserver(m_onCompleteNow, true);
        // Subscribed before the remaining wait, so the running constructions are known when that
        // handler first tests them.
        LandManager.buildingNowCount.AddObserver(m_onBuildingNow, true);
        LandManager.buyableNowCount.AddObserver(m_onBuyableNow, true);
        LandManager.buildAccelRemainSeconds.AddObserver(m_onAccelRemain, true);
        AdManager.onLoadedRewardVideo.Add(m_onLoadedVideo);
        AdManager.onUnavailableRewardVideo.Add(m_onUnavailableVideo);
        m_bReadyRewardVideo = AdManager.isLoadedRewardVideo;
    }

    protected override void OnDestroy()
    {
        LandManager.completeNowCount.DelObserver(m_onCompleteNow);
        LandManager.buildingNowCount.DelObserver(m_onBuildingNow);
        LandManager.buyableNowCount.DelObserver(m_onBuyableNow);
        LandManager.buildAccelRemainSeconds.DelObserver(m_onAccelRemain);
        AdManager.onLoadedRewardVideo.Delete(m_onLoadedVideo);
        AdManager.onUnavailableRewardVideo.Delete(m_onUnavailableVideo);
    }

    /// <summary>The badge's count from the four inputs; the unknown ones count as 0.</summary>
    public static int Count(int completeNow, int buyable, int accelFlag) => Math.Max(0, completeNow) + Math.Max(0, buyable) + Math.Max(0, accelFlag);

    /// <summary>
    /// With 2 finishable, a buyable flag of 1 and a video flag still at -1, the badge gets 2 + 1 +
    /// 0 = 3.
    /// </summary>
    void Refresh() => UpdateCount(Count(m_iCompleteNowCount, m_iBuyableNowCount, m_iBuildingAccelFlag));

    void OnCompleteNowCount(int count)
    {
        if (count == m_iCompleteNowCount) return;
        m_iCompleteNowCount = count;
        Refresh();
    }

    void OnBuildingNowCount(int count)
    {
        if (count == m_iBuildingNowCount) return;
        m_iBuildingNowCount = count;
        // The video flag depends on this count, so it is worked out again with the current wait;
        // starting a first construction can raise it, ending the last one clears it.
        OnBuildAccelRemainSeconds(LandManager.buildAccelRemainSeconds.Value);
        Refresh();
    }

    void OnBuyableNowCount(int count)
    {
        // Any number of buyable buildings adds just 1, so going from 3 to 2 changes nothing and
        // returns early.
        int flag = count > 0 ? 1 : 0;
        if (flag == m_iBuyableNowCount) return;
        m_iBuyableNowCount = flag;
        Refresh();
    }

    void OnBuildAccelRemainSeconds(int seconds)
    {
        // All three conditions must hold: with a video ready and 2 constructions, 30 seconds of
        // wait give 0 and 0 seconds give 1.
        int flag = m_bReadyRewardVideo && seconds <= 0 && m_iBuildingNowCount > 0 ? 1 : 0;
        if (flag == m_iBuildingAccelFlag) return;
        m_iBuildingAccelFlag = flag;
        Refresh();
    }

    void OnLoadedRewardVideo()
    {
        m_bReadyRewardVideo = true;
        OnBuildAccelRemainSeconds(LandManager.buildAccelRemainSeconds.Value);
    }

    void OnUnavailableRewardVideo()
    {
        m_bReadyRewardVideo = false;
        // Without a video the flag can only be 0, so it is cleared directly without looking at the
        // wait or the constructions.
        if (m_iBuildingAccelFlag == 0) return;
        m_iBuildingAccelFlag = 0;
        Refresh();
    }
}
