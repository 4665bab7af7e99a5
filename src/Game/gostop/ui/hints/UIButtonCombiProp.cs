using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>The table button that shows or hides the chances on every hand card; gone while the computer plays for the player.</summary>
public sealed class UIButtonCombiProp : CachedBehaviour
{
    public SceneObject? m_objActive;

    EventEx.On<ObEncBool>? m_onAuto;
    EventEx.On<ObBool>? m_onShow;
    ObEncBool? m_auto;
    ObBool? m_show;

    protected override void Start()
    {
        m_auto = PlayBoard.s_bAutoPlay;
        m_show = UICardGuide.showProbability;
        m_onAuto = OnAutoPlay;
        m_onShow = o => m_objActive?.SetActive(o.Value);
        m_auto.AddObserver(m_onAuto, true);
        m_show.AddObserver(m_onShow, true);
    }

    protected override void OnDestroy()
    {
        m_auto?.DelObserver(m_onAuto);
        m_show?.DelObserver(m_onShow);
    }

    void OnAutoPlay(ObEncBool auto)
    {
        sceneObject.SetActive(!auto.Value);
        UICardGuide.SetShowProbability(false);
    }

    public void OnClickShowCombi() => UICardGuide.SetShowProbability(!UICardGuide.isShowProbability);
}
