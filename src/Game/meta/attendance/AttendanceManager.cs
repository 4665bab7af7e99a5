using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The weekly attendance sheet: holds the saved week and pays a claimed day and the full-week
/// bonus with the rewards of the level fixed at the week's start. It does not judge which day may
/// be claimed: the sheet's screen offers today directly and earlier days after a video. A claim is
/// recorded and stored before its reward moves, so no copy of the values holds the one without the other.
/// </summary>
public sealed class AttendanceManager : MonoBehaviour
{
    public const string REWARD_REASON = "출석 보상";
    public const string OVERTIME_REWARD_REASON = "출석 만기 보상";

    /// <summary>The week changed by a claim or by the bonus.</summary>
    public static EventEx.Type<AttendanceRecord> onChangedRecord;

    /// <summary>A day was claimed, with that day's rewards.</summary>
    public static EventEx.Type<IEnumerable<RewardData?>> onRewardedAttendance;

    /// <summary>The full-week bonus was taken, with its rewards.</summary>
    public static EventEx.Type<IEnumerable<RewardData?>> onRewardedOvertimeBonus;

    static readonly CloudData<AttendanceRecord> m_cloudRecord = new("CLOUD_ATTENDANCE_RECORD", CloudConflictRule.Latest);

    static AttendanceManager() => Runtime.Booting += () =>
    {
        onChangedRecord = default;
        onRewardedAttendance = default;
        onRewardedOvertimeBonus = default;
    };

    /// <summary>The saved week; a new one when none is stored.</summary>
    public static AttendanceRecord record => m_cloudRecord.value ??= new AttendanceRecord();

    public void Initialize() { }

    /// <summary>Claims a weekday and pays it; a day claimed already does nothing.</summary>
    public static void ReqAttendDayOfWeek(DayOfWeek day)
    {
        var week = record;
        if (!week.AttendDayOfWeek(day)) return;
        m_cloudRecord.SaveLocal();
        RewardAttend(day);
        onChangedRecord.Call(week);
    }

    /// <summary>Takes the full-week bonus once all seven days are claimed; early or twice does nothing.</summary>
    public static void ReqOvertimeBonus()
    {
        var week = record;
        if (!week.ReceiveOvertimeBonus()) return;
        m_cloudRecord.SaveLocal();
        RewardOvertimeBonus();
        onChangedRecord.Call(week);
    }

    public static List<RewardData>? GetDayReward(int userLevel, DayOfWeek day) =>
        AttendanceReward.GetLevel(userLevel)?.GetDayReward(day.ToIndex());

    public static List<RewardData>? GetFullReward(int userLevel) => AttendanceReward.GetLevel(userLevel)?.fullRewards;

    public static void RewardAttend(DayOfWeek day)
    {
        var rewards = GetDayReward(record.initUserLevel, day) ?? new List<RewardData>();
        Grant(rewards, REWARD_REASON, out long money, out int gems);
        onRewardedAttendance.Call(rewards);
        DerizedaVeraze.LogFileGostopAttendance(money, gems);
    }

    public static void RewardOvertimeBonus()
    {
        var rewards = GetFullReward(record.initUserLevel) ?? new List<RewardData>();
        Grant(rewards, OVERTIME_REWARD_REASON, out long money, out int gems);
        onRewardedOvertimeBonus.Call(rewards);
        DerizedaVeraze.LogFileGostopAttendance(money, gems);
    }

    static void Grant(List<RewardData> rewards, string reason, out long money, out int gems)
    {
        money = 0;
        gems = 0;
        foreach (var reward in rewards)
        {
            if (reward is null) continue;
            reward.ProcessReward(reason);
            money = SaturatingMath.Add(money, reward.rewardMoney);
            gems = SaturatingMath.ClampToInt((long)gems + reward.rewardGem);
        }
    }
}
