using Kestrin.Engine;

namespace Kestrin.Ads;

/// <summary>The parts of a rewarded-video button: the object shown or hidden, the pressable button and the reward label; each may be missing.</summary>
public sealed class UIHndButtonRV
{
    public SceneObject? m_objButton;
    public Button? m_btnReward;
    public Text? m_txtReward;

    /// <summary>Makes <paramref name="onClick"/> the button's only click action besides those wired in the tree.</summary>
    public void Initialize(Action onClick)
    {
        if (!EngineObject.Alive(m_btnReward)) return;
        m_btnReward!.onClick.RemoveAllListeners();
        m_btnReward.onClick.AddListener(onClick);
    }

    public void ShowButton(bool show)
    {
        if (EngineObject.Alive(m_objButton)) m_objButton!.SetActive(show);
    }

    public void SetRewardText(string textId)
    {
        if (EngineObject.Alive(m_txtReward)) m_txtReward.SetLocalizedText(textId);
    }
}
