using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One weekday cell of the attendance sheet: the day's letter, its reward for the week's level,
/// and the claimed, missed and today marks, seen from the sheet's today.
/// </summary>
public sealed class UIAttendanceItem : CachedBehaviour
{
    static readonly string[] s_dayKeys = ["TXT_SUN", "TXT_MON", "TXT_TUE", "TXT_WED", "TXT_THU", "TXT_FRI", "TXT_SAT"];

    public DayOfWeek m_DayNo;
    public Text? m_txtDate;
    public Text? m_txtRewardMoney;
    public Text? m_txtRewardGem;
    public SceneObject? m_objRewarded;
    public SceneObject? m_objMissed;
    public SceneObject? m_objToday;
    public DayOfWeek m_currentDay;
    public AttendanceRecord.STATE m_curState;

    public AttendanceRecord.STATE currentState => m_curState;

    public void SetCurrentDay(DayOfWeek today) => m_currentDay = today;

    public void UpdateRecord(AttendanceRecord? record, DayOfWeek today)
    {
        m_currentDay = today;
        m_curState = AttendanceRecord.STATE.NONE;
        long money = 0;
        long gems = 0;
        if (record is not null)
        {
            m_curState = record.GetState(today, m_DayNo);
            foreach (var reward in AttendanceManager.GetDayReward(record.initUserLevel, m_DayNo) ?? [])
            {
                if (reward is null) continue;
                money = SaturatingMath.Add(money, reward.rewardMoney);
                gems += reward.rewardGem;
            }
        }
        // The letter follows the language; in Korean it is the weekday's one-letter name.
        if (Alive(m_txtDate)) m_txtDate!.text = StringLocalizer.GetLocalizedString(s_dayKeys[(int)m_DayNo]);
        if (Alive(m_txtRewardMoney)) m_txtRewardMoney!.text = Defines.Text.GetMoneyBesideIcon(money);
        if (Alive(m_txtRewardGem)) m_txtRewardGem!.text = string.Format(CultureInfo.InvariantCulture, "x{0}", gems);
        m_objRewarded.SafeSetActive(m_curState == AttendanceRecord.STATE.REWARDED);
        m_objMissed.SafeSetActive(m_curState == AttendanceRecord.STATE.MISSED);
        m_objToday.SafeSetActive(m_DayNo == m_currentDay);
    }

    public void OnChangedAttendanceRecord(AttendanceRecord? record) => UpdateRecord(record, m_currentDay);

    /// <summary>The cell's own button: claims its day.</summary>
    public void OnClickAttend() => AttendanceManager.ReqAttendDayOfWeek(m_DayNo);

    /// <summary>A video watched for this missed day claims it.</summary>
    public void OnRvRewarded() => AttendanceManager.ReqAttendDayOfWeek(m_DayNo);
}
