using Kestrin;

namespace Dalmoria;

/// <summary>
/// Offered when the rent is asked for during its cool-down: give up and wait, or watch a video
/// to collect the rent account at once.
/// </summary>
public sealed class UIPopupWithdrawCooltime : UIPopupBase
{
    EventEx.On? m_onCooltime;

    protected override void Start()
    {
        m_onCooltime = Open;
        CommonUI.onFailedWithdrawCooltime.Add(m_onCooltime);
    }

    protected override void OnDestroy() => CommonUI.onFailedWithdrawCooltime.Delete(m_onCooltime);

    public void OnClickGiveUp() => Close();

    /// <summary>The video was watched to its end: the rent is collected despite the cool-down.</summary>
    public void OnRewardedVideo()
    {
        Close();
        LandManager.WithdrawBuildingAcount();
    }

    public void OnAdUnavailable() => CommonUI.ShowRvUnavailable();
}
