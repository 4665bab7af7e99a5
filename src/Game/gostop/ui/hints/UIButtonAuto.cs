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
        m_onAuto = o => m_objActive?.SetActive(o.Value);
        m_auto.AddObserver(m_onAuto, true);
    }

    protected override void OnDestroy() => m_auto?.DelObserver(m_onAuto);

    public void OnClickAuto() => PlayBoard.SetAutoPlay(!PlayBoard.isAutoPlay);
}
