using Kestrin;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The game scene's main screen: the title (loading text, then the touch-to-start prompt with
/// the play button), the head-up display of level, money and gems, the screen mode that switches
/// between the card table and the land map, the client-version gate, the remote notices, the
/// back key, and the road from the play button to the first game step.
/// </summary>
public sealed partial class UIInGame
{
    public UIHndInGame m_uiHandle;
    public UICouponBox? m_uiCouponBox;
    public SceneObject? m_objTouchMsg;
    public SceneObject? m_objLoadingMsg;
    public UI사행화방지캠페인Popup? 사행화Popup;

    public void GoLand() => currentMode.value = MODE.LAND;

    public void GoPlay() => currentMode.value = MODE.BOARD;

    public void OnClickQuit() => Application.Quit();

    public void OnClickClientUpdate()
    {
        Application.OpenURL(Defines.Store.MARKET_URL);
        Application.Quit();
    }

    /// <summary>Shows the touch prompt (with the play button) when ready, else the loading text.</summary>
    public void SetReady(bool ready)
    {
        // Logged when it comes up: from here on the title takes presses (scripts that play the window wait for it).
        if (ready && Alive(m_objTouchMsg) && !m_objTouchMsg!.activeSelf) Log.Info("title: touch to start");
        if (Alive(m_objTouchMsg)) m_objTouchMsg!.SetActive(ready);
        if (Alive(m_objLoadingMsg)) m_objLoadingMsg!.SetActive(!ready);
    }

    /// <summary>The play button: restriction check, the anti-gambling notice, then the ready request.</summary>
    public void OnClickPlay()
    {
        Log.Info("play pressed");
        UI게임제한요청Popup.Check게임제한AndPlay(() =>
        {
            UI사행화방지캠페인Popup.Check오늘다시보지않기OrOpen(ReadyGame);
        });
    }

    void ReadyGame()
    {
        if (!PlayManager.ReqReadyGame()) return;
        m_uiHandle.ShowPlayMenu(false);
        RemoteConfig.RefreshNoticeBoard();
    }

    void PopNotice()
    {
        var notice = RemoteConfig.PopNextNotice();
        if (notice is null) return;
        CommonUI.ShowNotice(notice.m_szTitle ?? "", notice.m_szBody ?? "", PopNotice);
    }

    void OnEscape()
    {
        if (currentMode.value == MODE.LAND)
        {
            currentMode.value = MODE.BOARD;
            return;
        }
        CommonUI.ShowYesNo(Defines.Text.APPLICATION_QUIT_TITLE, Defines.Text.APPLICATION_QUIT_MESSAGE, Application.Quit, null);
    }

    void ClientVersionCheck()
    {
        if (RemoteConfig.CheckClientVersion())
        {
            SetReady(true);
            CrossPromotion.Initialize();
            return;
        }
        CommonUI.ShowYesNo(Defines.Text.CLIENT_UPDATE_NEEDED_TITLE, Defines.Text.CLIENT_UPDATE_NEEDED_MESSAGE, OnClickClientUpdate, OnClickQuit);
    }
}
