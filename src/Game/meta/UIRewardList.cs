using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The reward-list popup: a title, one row for each reward and, when asked, a message row above
/// them. Mail and coupons open it by request, attendance through its events; any change of the
/// main screen's mode closes it.
/// </summary>
public sealed class UIRewardList : UIPopupGlobalArg2<UIRewardList, string, IEnumerable<RewardData?>?>
{
    public static EventEx.Type<string> onShowMessage;

    static UIRewardList() => Runtime.Booting += () => onShowMessage = default;

    public Text? m_txtTitle;
    public Template<UIRewardMessage>? m_templateMessage;
    public ChildMaker? m_childRewards;

    EventEx.On<string>? m_onShowMessage;
    EventEx.On<UIInGame.MODE>? m_onRequestMode;
    EventEx.On<IEnumerable<RewardData?>>? m_onRewardedAttendance;
    EventEx.On<IEnumerable<RewardData?>>? m_onRewardedOvertimeBonus;

    /// <summary>Opens the loaded list with a title, a message row and the rewards; with none loaded nothing shows.</summary>
    public static void RequestOpen(string szTitle, string szMessage, IEnumerable<RewardData?>? rewards, EventEx.On? onClose)
    {
        RequestOpen(szTitle, rewards, onClose);
        onShowMessage.Call(szMessage);
    }

    public override void OpenArg(string szTitle, IEnumerable<RewardData?>? rewards, EventEx.On? onClose)
    {
        m_txtTitle.SetLocalizedText(szTitle);
        if (Alive(m_childRewards))
        {
            m_childRewards!.ClearChildren();
            if (rewards is not null)
                foreach (var reward in rewards)
                    if (reward is not null) m_childRewards.CreateChild<UIRewardData>()?.Initialize(reward);
        }
        Open(onClose);
    }

    /// <summary>Adds a message row above the rewards; an empty message still adds its row.</summary>
    public void SetMessage(string szMessage)
    {
        if (!Alive(m_childRewards)) return;
        m_childRewards!.CreateChild(m_templateMessage)?.Initialize(szMessage);
    }

    public void OnRewardedAttendance(IEnumerable<RewardData?>? rewards)
    {
        OpenArg(Defines.Text.ATTENDANCE_REWARDED_TITLE, rewards, null);
        SetMessage(Defines.Text.ATTENDANCE_REWARDED_MESSAGE);
    }

    public void OnRewardedOvertimeBonus(IEnumerable<RewardData?>? rewards)
    {
        OpenArg(Defines.Text.ATTENDANCE_REWARDED_OVERTIME_TITLE, rewards, null);
        SetMessage(Defines.Text.ATTENDANCE_REWARDED_OVERTIME_MESSAGE);
    }

    public void OnClickLand()
    {
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        Close();
    }

    public override void Close() => base.Close();

    void OnRequestMode(UIInGame.MODE mode) => Close();

    protected override void Start()
    {
        m_onShowMessage = SetMessage;
        m_onRequestMode = OnRequestMode;
        m_onRewardedAttendance = OnRewardedAttendance;
        m_onRewardedOvertimeBonus = OnRewardedOvertimeBonus;
        onShowMessage.Add(m_onShowMessage);
        UIInGame.onRequestMode.Add(m_onRequestMode);
        AttendanceManager.onRewardedAttendance.Add(m_onRewardedAttendance);
        AttendanceManager.onRewardedOvertimeBonus.Add(m_onRewardedOvertimeBonus);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onShowMessage.Delete(m_onShowMessage);
        UIInGame.onRequestMode.Delete(m_onRequestMode);
        AttendanceManager.onRewardedAttendance.Delete(m_onRewardedAttendance);
        AttendanceManager.onRewardedOvertimeBonus.Delete(m_onRewardedOvertimeBonus);
    }
}
