using Kestrin;

namespace Dalmoria;

/// <summary>
/// The saved attendance week: the level whose rewards apply this week, when the week was last
/// started (local time), the weekdays claimed so far in claiming order, and whether the full-week
/// bonus was taken. Weeks run Monday to Sunday.
/// </summary>
[Serializable]
public sealed class AttendanceRecord
{
    /// <summary>One weekday seen on a given day.</summary>
    public enum STATE
    {
        /// <summary>A later day of the week.</summary>
        NONE = 0,
        REWARDED = 1,
        /// <summary>An earlier day of the week, not claimed.</summary>
        MISSED = 2,
        /// <summary>Today, not claimed.</summary>
        TODAY = 3,
    }

    public const int DAYS_PER_WEEK = 7;

    public int m_initUserLevel;
    public DateTime m_dateLastInitialized = DateTime.MinValue;
    public List<DayOfWeek> m_lstRewardedDays = new();
    public bool m_bRewardedOvertime;

    public int initUserLevel => m_initUserLevel;
    public DateTime initializedDate => m_dateLastInitialized;
    public IReadOnlyList<DayOfWeek> rewardedDays => days;
    public bool isRewardedOvertime => m_bRewardedOvertime;

    /// <summary>All seven days claimed.</summary>
    public bool isWorkedOvertime => days.Count >= DAYS_PER_WEEK;
    public bool isOvertimeBonusAvailable => isWorkedOvertime && !m_bRewardedOvertime;

    // A stored record without the list reads as a week with nothing claimed.
    List<DayOfWeek> days => m_lstRewardedDays ??= new List<DayOfWeek>();

    /// <summary>Starts a new week at the player's level once the Monday after the last start has begun; otherwise nothing changes.</summary>
    public void Initialize(int userLevel, DateTime now)
    {
        if (!DateTimeExtensions.HasWeekPassed(m_dateLastInitialized, now)) return;
        m_initUserLevel = userLevel;
        m_dateLastInitialized = now;
        days.Clear();
        m_bRewardedOvertime = false;
    }

    /// <summary>Claims a weekday; false when it was claimed already.</summary>
    public bool AttendDayOfWeek(DayOfWeek day)
    {
        if (days.Contains(day)) return false;
        days.Add(day);
        return true;
    }

    public bool IsRewarded(DayOfWeek day) => days.Contains(day);

    public STATE GetState(DayOfWeek today, DayOfWeek day)
    {
        if (IsRewarded(day)) return STATE.REWARDED;
        if (day == today) return STATE.TODAY;
        return today.IsGreater(day) ? STATE.MISSED : STATE.NONE;
    }

    /// <summary>Marks the full-week bonus taken; false unless it is available.</summary>
    public bool ReceiveOvertimeBonus()
    {
        if (!isOvertimeBonusAvailable) return false;
        m_bRewardedOvertime = true;
        return true;
    }
}
