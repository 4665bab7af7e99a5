using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Shows the land screen's view while the main screen is in the land mode, easing it in each time.</summary>
public sealed class UILandModeView : MonoBehaviour
{
    public SceneObject? m_objView;

    EventEx.On<UIInGame.MODE>? m_onMode;

    protected override void Start()
    {
        m_onMode = mode => m_objView.SafeSetActive(mode == UIInGame.MODE.LAND);
        UIInGame.currentMode.AddObserver(m_onMode, true);
    }

    protected override void OnDestroy() => UIInGame.currentMode.DelObserver(m_onMode);
}
