/*
 * Keeps a list row up to date after it is built and handles its buttons. Start subscribes to the
 * player's level and money, the video wait, building saves and ad availability, and OnDestroy
 * removes the same delegates. Most changes end in Reapply, which feeds the flags cached by
 * UpdateSave and the current observable values to ApplyBuildingStatus. A changed save goes through
 * UpdateSave first, which refreshes those flags. Update only redraws the countdown, and the click
 * handlers pass their work to LandManager or the save.
 */
using Kestrin;
using Kestrin.Ads;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class UIBuildingListItem
{
    /// <summary>
    /// The delegates are kept in fields because OnDestroy must hand back the same instances that
    /// Start registered; a fresh lambda would not match.
    /// </summary>
    EventEx.On<ObEncInt>? m_onLevel;
    EventEx.On<ObEncLong>? m_onMoney;
    EventEx.On<ObEncInt>? m_onAccelRemain;
    EventEx.On<BuildingSave>? m_onChanged;
    EventEx.On? m_onLoadedVideo;
    EventEx.On? m_onUnavailableVideo;

    protected override void Start()
    {
        m_onLevel = o => OnUserLevel(o.Value);
        m_onMoney = o => OnChangedPlayerMoney(o.Value);
        m_onAccelRemain = o => OnBuildAccelRemainSec(o.Value);
        m_onChanged = OnChangedBuildingSave;
        m_onLoadedVideo = OnLoadedRewardVideo;
        m_onUnavailableVideo = OnUnavailableRewardVideo;
        // Read before the observers are added, since their handlers run ApplyBuildingStatus, which
        // depends on this flag.
        m_bRvReady = AdManager.isLoadedRewardVideo;
        PlayManager.userLevel.AddObserver(m_onLevel, true);
        PlayManager.playerMoney.AddObserver(m_onMoney, true);
        LandManager.buildAccelRemainSeconds.AddObserver(m_onAccelRemain, true);
        BuildingSave.onChanged.Add(m_onChanged);
        AdManager.onLoadedRewardVideo.Add(m_onLoadedVideo);
        AdManager.onUnavailableRewardVideo.Add(m_onUnavailableVideo);
        // Rows are built with the list while the map may be hidden: catch up on what changed before this first frame.
        if (BuildingData.GetData(m_iBuildingID) is { } data) UpdateSave(LandManager.GetBuildingSave(m_iBuildingID, false), data);
    }

    protected override void OnDestroy()
    {
        PlayManager.userLevel.DelObserver(m_onLevel);
        PlayManager.playerMoney.DelObserver(m_onMoney);
        LandManager.buildAccelRemainSeconds.DelObserver(m_onAccelRemain);
        BuildingSave.onChanged.Delete(m_onChanged);
        AdManager.onLoadedRewardVideo.Delete(m_onLoadedVideo);
        AdManager.onUnavailableRewardVideo.Delete(m_onUnavailableVideo);
    }

    /// <summary>
    /// The dot, the construction label and which finishing button shows, from the construction
    /// (<paramref name="bBuilding"/>), the free completion (<paramref name="bCompleteNow"/>), the
    /// video wait, the player's level and money.
    /// </summary>
    public void ApplyBuildingStatus(bool bBuilding, bool bCompleteNow, int iAccelWait, int iLevel, long lMoney)
    {
        // A video can be used only when one is loaded and the wait has run out: a wait of 40
        // seconds blocks it even with a video ready.
        bool rvReady = iAccelWait <= 0 && m_bRvReady;
        // While building, the dot means the construction can be finished or shortened now.
        // Otherwise it means a purchase is due: type unlocked, amount below the maximum, price
        // covered and no tenant place free. With a price of 1000, money of 1000 lights it, but one
        // free tenant place keeps it dark.
        bool dot = bBuilding || bCompleteNow
            ? bCompleteNow || rvReady
            : iLevel >= m_iOpenLevel && !m_bMaxAmount && !m_isUpgradable && lMoney >= m_iBuyPrice;
        m_objIndicator.SafeSetActive(dot);
        string label = Defines.Text.L(Defines.Text.BUILDING_NOW);
        if (!rvReady) label += Defines.Text.GetBuildAccelRemainSeconds(iAccelWait);
        Set(m_txtAccelRemainSec, label);
        // Free completion takes precedence over the video, so the two buttons never show together,
        // and without a construction neither shows.
        m_objAdMode.SafeSetActive(rvReady && bBuilding && !bCompleteNow);
        m_objFreeMode.SafeSetActive(bBuilding && bCompleteNow);
    }

    /// <summary>
    /// The handlers for level, money and wait ignore their own argument beyond the lock and come
    /// here, so all inputs are read together and the result does not depend on which one changed.
    /// </summary>
    void Reapply() => ApplyBuildingStatus(m_isBuildingNow, m_isCompleteNowAvailable, LandManager.buildAccelRemainSeconds.Value,
        PlayManager.userLevel.Value, PlayManager.playerMoney.Value);

    protected override void Update()
    {
        if (!m_isBuildingNow || !Alive(m_txtBuildRemainSec)) return;
        int seconds = DateTimeExtensions.RemainSeconds(TimeManager.Now, m_dateBuildComplete).RemainSecondsToInt();
        // The text is rebuilt only when the whole second changes, not on each frame. UpdateSave
        // resets the stored value to -1 so that a changed finishing time is drawn again.
        if (seconds == m_iLastRemainSec) return;
        m_iLastRemainSec = seconds;
        m_txtBuildRemainSec!.text = seconds.FromSecondsToText(Defines.Text.DayTimeFormat);
    }

    public void OnUserLevel(int level)
    {
        // Reaching the open level exactly unlocks the type, which matches the >= test for the dot.
        m_objLock.SafeSetActive(level < m_iOpenLevel);
        Reapply();
    }

    public void OnChangedPlayerMoney(long money) => Reapply();

    public void OnBuildAccelRemainSec(int seconds) => Reapply();

    public void OnChangedBuildingSave(BuildingSave save)
    {
        // The event is raised for other building types too, so a row must filter by its own ID.
        if (save.buildingID == m_iBuildingID) UpdateSave(save, BuildingData.GetData(m_iBuildingID));
    }

    public void OnLoadedRewardVideo()
    {
        m_bRvReady = true;
        Reapply();
    }

    public void OnUnavailableRewardVideo()
    {
        m_bRvReady = false;
        Reapply();
    }

    public void OnClickBuy() => LandManager.ReqBuyBuilding(m_iBuildingID);

    public void OnClickUpgrade() => LandManager.ReqUpgradePeople(m_iBuildingID, 1);

    public void OnClickManagerUp() => LandManager.ReqUpgradeManager(m_iBuildingID);

    /// <summary>The last minutes of a construction are free to skip; the finished building is stored at once.</summary>
    public void OnClickBuildComplete()
    {
        // The save is asked again at the click instead of trusting the cached flag; a missing save
        // or a construction not yet free to finish ends here.
        if (LandManager.GetBuildingSave(m_iBuildingID, false) is not { isCompleteNowAvailable: true } save) return;
        if (save.CompleteBuild()) LandManager.SaveBuildingSaves();
    }

    /// <summary>The video's reward: 30 minutes off the construction, stored at once; a notice unless that finished it.</summary>
    public void OnReduceBuildTime(bool bRewarded)
    {
        if (!bRewarded || !LandManager.ReqReduceBuildTime(m_iBuildingID)) return;
        LandManager.SaveBuildingSaves();
        // Looked up again after the reduction, because the notice is meant only for a construction
        // that is still running.
        if (LandManager.GetBuildingSave(m_iBuildingID, false) is not { isConstructing: true }) return;
        // A missing data row or a null name falls back to the general building name, and either
        // one is then passed through the text lookup.
        string name = Defines.Text.L(BuildingData.GetData(m_iBuildingID)?.name ?? Defines.Text.BUILDING_FALLBACK_NAME);
        CommonUI.ShowNotice(Defines.Text.BUILDING_TIME_REDUCED_TITLE,
            Defines.Text.Format(Defines.Text.BUILDING_TIME_REDUCED_MESSAGE_FORMAT, name), null);
    }

    public void OnAdUnavailable() => CommonUI.ShowRvUnavailable();
}
