/*
 * Ties the main screen to the state it displays. Start subscribes handlers to the mode, back key,
 * resolution, table status, remote services, notices and config, and OnDestroy removes them.
 * Level, money and gem join later, in OnLoadComplete, because they are observed only once the
 * player's data is loaded. The handlers hold little logic: they pass values to m_uiHandle or lead
 * on to PopNotice and ClientVersionCheck. Each delegate is kept in a field so that the very one
 * that was added can be removed.
 */
using System.Numerics;
using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class UIInGame
{
    EventEx.On<MODE>? m_onMode;
    EventEx.On? m_onEscape;
    EventEx.On<Vector2>? m_onResolution;
    EventEx.On<PlayBoard.STATUS>? m_onStatus;
    EventEx.On<bool>? m_onRemote;
    EventEx.On? m_onLoaded;
    EventEx.On<List<RemoteNoticeData>?>? m_onNotices;
    EventEx.On<bool>? m_onConfig;
    EventEx.On<ObEncInt>? m_onLevel;
    EventEx.On<ObEncLong>? m_onMoney;
    EventEx.On<ObEncInt>? m_onGem;
    EventEx.On? m_onCrossOpened;
    /// <summary>
    /// Set once OnLoadComplete has subscribed level, money and gem. It stops a second run from
    /// subscribing them twice, and tells OnDestroy whether there is anything of theirs to remove.
    /// </summary>
    bool m_bMoneyObserved;

    protected override void Start()
    {
        // The loading text stays up until ClientVersionCheck accepts the client and calls
        // SetReady(true).
        SetReady(false);
        if (Alive(m_uiCouponBox))
            m_uiCouponBox!.Initialize(Defines.Text.COUPON_POPUP_DEFAULT_MESSAGE, Defines.Text.COUPON_POPUP_ERROR_CLOUD_MESSAGE,
                Defines.Text.COUPON_POPUP_ERROR_NOT_EXIST_MESSAGE, Defines.Text.COUPON_POPUP_ERROR_EXPIRED, Defines.Text.COUPON_POPUP_ERROR_REWARDED);
        Kestrin.Ads.UIPopupRvLimit.SetLimitMessageFormat(Defines.Text.REWARD_VIDEO_TIME_LIMIT_MESSAGE_FORMAT, TimeFormat.KoreanFullText, TimeFormat.DefaultHours);
        // The array is null in a struct that was never filled in, so null is read as an empty
        // list.
        foreach (var o in m_uiHandle.m_arObjActiveOnStart ?? []) if (Alive(o)) o!.SetActive(true);
        m_onMode = OnMode;
        currentMode.AddObserver(m_onMode, true);
        // Assigned after the observer is added, so that a change to BOARD reaches OnMode and the
        // animator.
        currentMode.value = MODE.BOARD;
        Screen.sleepTimeout = SleepTimeout.NeverSleep;
        m_onEscape = OnEscape;
        UIEventManager.onInputEscape.Add(m_onEscape);
        m_onResolution = OnScreenResolution;
        UIEventManager.onScreenResolution.AddObserver(m_onResolution, true);
        m_onStatus = OnPlayBoardStatus;
        PlayBoard.currentStatus.AddObserver(m_onStatus, true);
        m_onRemote = OnInitializedRemote;
        RemoteServices.isInitialized.AddObserver(m_onRemote, true);
        m_onLoaded = OnLoadComplete;
        // Data may have finished loading before this screen started, in which case waiting for the
        // event could leave the purse unobserved; the handler is then run directly.
        if (PlayManager.isDataLoaded) OnLoadComplete();
        else PlayManager.onLoadComplete.Add(m_onLoaded);
        // Binding a method of a struct boxes a copy of it, so this handler keeps the parts as they
        // are now; a later change to a field of m_uiHandle does not reach it.
        m_onCrossOpened = m_uiHandle.HideRatingMark;
        CrossPromotion.onOpenedCrossPromotion.Add(m_onCrossOpened);
        m_onNotices = OnNotices;
        RemoteConfig.onRemoteNoticeList.Add(m_onNotices);
        m_onConfig = OnConfigInitialized;
        // With the config ready, the version check runs at once and no observer is added;
        // otherwise OnConfigInitialized waits for a true value.
        if (RemoteConfig.isInitialized.value) ClientVersionCheck();
        else RemoteConfig.isInitialized.AddObserver(m_onConfig);
    }

    protected override void OnDestroy()
    {
        currentMode.DelObserver(m_onMode);
        UIEventManager.onInputEscape.Delete(m_onEscape);
        UIEventManager.onScreenResolution.DelObserver(m_onResolution);
        PlayBoard.currentStatus.DelObserver(m_onStatus);
        RemoteServices.isInitialized.DelObserver(m_onRemote);
        PlayManager.onLoadComplete.Delete(m_onLoaded);
        RemoteConfig.onRemoteNoticeList.Delete(m_onNotices);
        CrossPromotion.onOpenedCrossPromotion.Delete(m_onCrossOpened);
        RemoteConfig.isInitialized.DelObserver(m_onConfig);
        if (!m_bMoneyObserved) return;
        PlayManager.userLevel.DelObserver(m_onLevel);
        PlayManager.playerMoney.DelObserver(m_onMoney);
        PlayManager.playerGem.DelObserver(m_onGem);
    }

    void OnLoadComplete()
    {
        if (m_bMoneyObserved) return;
        m_bMoneyObserved = true;
        m_onLevel = OnLevel;
        m_onMoney = OnMoney;
        m_onGem = OnGem;
        PlayManager.userLevel.AddObserver(m_onLevel, true);
        PlayManager.playerMoney.AddObserver(m_onMoney, true);
        PlayManager.playerGem.AddObserver(m_onGem, true);
    }

    void OnMode(MODE mode) => m_uiHandle.ApplyMode(mode);

    void OnScreenResolution(Vector2 size) => m_uiHandle.MatchCanvasScaler(size.X, size.Y);

    /// <summary>The play menu shows only while no game is on the table.</summary>
    void OnPlayBoardStatus(PlayBoard.STATUS status) => m_uiHandle.ShowPlayMenu(status == PlayBoard.STATUS.NONE);

    void OnInitializedRemote(bool ready) => m_uiHandle.ShowRemoteReady(ready);

    /// <summary>
    /// The list passed in is ignored: PopNotice takes the next notice from RemoteConfig itself and
    /// hands itself on as the callback, which makes a chain that ends when none is left.
    /// </summary>
    void OnNotices(List<RemoteNoticeData>? notices) => PopNotice();

    void OnConfigInitialized(bool ready)
    {
        if (ready) ClientVersionCheck();
    }

    void OnLevel(ObEncInt level) => m_uiHandle.SetLevel(level.Value);

    void OnMoney(ObEncLong money) => m_uiHandle.SetMoney(money.Value);

    void OnGem(ObEncInt gem) => m_uiHandle.SetGem(gem.Value);
}
