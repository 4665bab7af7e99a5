using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>The table button that lets the computer play the player's cards, lit while it does.</summary>
public sealed class UIButtonAuto : MonoBehaviour
{
    public SceneObject? m_objActive;

    EventEx.On<ObEncBool>? m_onAuto;
    ObEncBool? m_auto;

    protected override void Start()
    {
        m_auto = PlayBoard.s_bAutoPlay;
        m_onAuto = OnChangedAuto;
        m_auto.AddObserver(m_onAuto, true);
    }

    protected override void OnDestroy() => m_auto?.DelObserver(m_onAuto);

    void OnChangedAuto(ObEncBool auto) => m_objActive?.SetActive(auto.Value);

    public void OnClickAuto() => PlayBoard.SetAutoPlay(!PlayBoard.isAutoPlay);
}
