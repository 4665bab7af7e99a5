using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The menu that slides open over the main screen and leads to the table, the land map and the
/// features; each entry closes it again. Entries whose feature is not in this build are not drawn.
/// </summary>
public sealed class UISideMenu : UIPopupBase
{
    public Animator? m_aniSideMenu;
    public SceneObject? m_objBlocker;

    public bool isSlideOpen => Alive(m_aniSideMenu) && m_aniSideMenu!.GetBool(Constants.Animation.Hash.Open);

    public void SlideOpen() => Slide(true);

    public void SlideClose() => Slide(false);

    /// <summary>The menu button: opens a closed menu and closes an open one.</summary>
    public void SlideToggle() => Slide(!isSlideOpen);

    void Slide(bool open)
    {
        if (Alive(m_aniSideMenu)) m_aniSideMenu!.SetBool(Constants.Animation.Hash.Open, open);
        if (Alive(m_objBlocker)) m_objBlocker!.SetActive(open);
    }

    public void OnClickBoard()
    {
        UIInGame.RequestMode(UIInGame.MODE.BOARD);
        SlideClose();
    }

    public void OnClickLand()
    {
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        SlideClose();
    }

    public void OnClickAttendance()
    {
        UIPopupAttendance.RequestOpen();
        SlideClose();
    }

    public void OnClickDailyMission()
    {
        UIDailyMission.RequestOpen();
        SlideClose();
    }

    public void OnClickPostBox()
    {
        UIGostopMailBox.RequestOpenMailBox();
        SlideClose();
    }

    public void OnClickSecretary()
    {
        UISecretary.ReqOpenShop();
        SlideClose();
    }

    public void OnClickOption()
    {
        UIOption.RequestOpen();
        SlideClose();
    }

    public void OnClickRoulette()
    {
        UIRoulette.RequestOpen();
        SlideClose();
    }

    public void OnClickBoss() { }

    public void OnClickLotto() { }
}
