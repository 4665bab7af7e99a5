using Kestrin;

namespace Dalmoria;

/// <summary>The way back to the card table: shown in every mode of the main screen but the table itself.</summary>
public sealed class UIButtonBackToGoStop : CachedBehaviour
{
    EventEx.On<UIInGame.MODE>? m_onMode;

    protected override void Start()
    {
        m_onMode = mode => sceneObject.SetActive(mode != UIInGame.MODE.BOARD);
        UIInGame.currentMode.AddObserver(m_onMode, true);
    }

    protected override void OnDestroy() => UIInGame.currentMode.DelObserver(m_onMode);

    public void OnClick() => UIInGame.RequestMode(UIInGame.MODE.BOARD);
}
