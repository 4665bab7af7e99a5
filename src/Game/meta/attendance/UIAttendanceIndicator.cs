using Kestrin;

namespace Dalmoria;

/// <summary>
/// The menu badge of the attendance sheet: lit while today can be claimed, that is while today is
/// not among the week's claimed days or a new week is due (whose restart waits for the sheet).
/// Refreshed at load, on every claim, at local midnight and once a due week has begun.
/// </summary>
public sealed class UIAttendanceIndicator : UIBaseIndicator
{
    EventEx.On<AttendanceRecord>? m_onRecord;
    EventEx.On? m_onLoadComplete;
    EventEx.On<DateTime>? m_onSeconds;
    bool m_bWeekDue;

    protected override void Start()
    {
        m_onRecord = OnAttendanceRecord;
        m_onLoadComplete = OnLoadComplete;
        AttendanceManager.onChangedRecord.Add(m_onRecord);
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        TimeManager.onLocalDayPassed.Add(m_onLoadComplete);
        m_onSeconds = OnSeconds;
        TimeManager.onSeconds.Add(m_onSeconds);
        if (PlayManager.isDataLoaded) OnLoadComplete();
    }

    protected override void OnDestroy()
    {
        AttendanceManager.onChangedRecord.Delete(m_onRecord);
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        TimeManager.onLocalDayPassed.Delete(m_onLoadComplete);
        TimeManager.onSeconds.Delete(m_onSeconds);
    }

    public void OnLoadComplete() => OnAttendanceRecord(AttendanceManager.record);

    public void OnAttendanceRecord(AttendanceRecord record)
    {
        var now = TimeManager.LocalNow;
        m_bWeekDue = DateTimeExtensions.HasWeekPassed(record.initializedDate, now);
        UpdateCount(m_bWeekDue || !record.IsRewarded(now.DayOfWeek) ? 1 : 0);
    }

    // The week passes only after the midnight that starts Monday, so the day's refresh at that
    // very instant still sees last week: look again each second until the new week is due.
    void OnSeconds(DateTime local)
    {
        if (m_bWeekDue || !PlayManager.isDataLoaded) return;
        if (DateTimeExtensions.HasWeekPassed(AttendanceManager.record.initializedDate, local)) OnLoadComplete();
    }
}
