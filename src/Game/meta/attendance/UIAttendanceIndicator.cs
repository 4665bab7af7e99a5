using Kestrin;

namespace Dalmoria;

/// <summary>
/// The menu badge of the attendance sheet: lit while today can be claimed, that is while today is
/// not among the week's claimed days or a new week is due (whose restart waits for the sheet).
/// Refreshed at load, on every claim and at local midnight.
/// </summary>
public sealed class UIAttendanceIndicator : UIBaseIndicator
{
    EventEx.On<AttendanceRecord>? m_onRecord;
    EventEx.On? m_onLoadComplete;

    protected override void Start()
    {
        m_onRecord = OnAttendanceRecord;
        m_onLoadComplete = OnLoadComplete;
        AttendanceManager.onChangedRecord.Add(m_onRecord);
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        TimeManager.onLocalDayPassed.Add(m_onLoadComplete);
        if (PlayManager.isDataLoaded) OnLoadComplete();
    }

    protected override void OnDestroy()
    {
        AttendanceManager.onChangedRecord.Delete(m_onRecord);
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        TimeManager.onLocalDayPassed.Delete(m_onLoadComplete);
    }

    public void OnLoadComplete() => OnAttendanceRecord(AttendanceManager.record);

    public void OnAttendanceRecord(AttendanceRecord record)
    {
        var now = TimeManager.LocalNow;
        bool claimable = DateTimeExtensions.HasWeekPassed(record.initializedDate, now) || !record.IsRewarded(now.DayOfWeek);
        UpdateCount(claimable ? 1 : 0);
    }
}
