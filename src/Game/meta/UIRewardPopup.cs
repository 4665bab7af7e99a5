using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The single-reward popup: a title over one reward, opened by request (the roulette, a finished mission); any change of mode closes it.</summary>
public sealed class UIRewardPopup : UIPopupGlobalArg2<UIRewardPopup, string, RewardData?>
{
    public Text? m_txtTitle;
    public UIRewardData? m_uiReward;

    EventEx.On<UIInGame.MODE>? m_onRequestMode;

    public override void OpenArg(string szTitle, RewardData? reward, EventEx.On? onClose)
    {
        m_txtTitle.SetLocalizedText(szTitle);
        if (Alive(m_uiReward)) m_uiReward!.Initialize(reward);
        Open(onClose);
    }

    public void OnClickLand()
    {
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        Close();
    }

    void OnRequestMode(UIInGame.MODE mode) => Close();

    protected override void Start()
    {
        m_onRequestMode = OnRequestMode;
        UIInGame.onRequestMode.Add(m_onRequestMode);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIInGame.onRequestMode.Delete(m_onRequestMode);
    }
}
