using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The attendance sheet: the week's title, the seven weekday cells, and the one action the week
/// offers now (claim today, take the full-week bonus, or close), with a video button that fills a
/// missed day. Each filling starts a new week when one is due. It does not open while the clock
/// has not been confirmed by the time source for too long, nor before the player's data is loaded.
/// </summary>
public sealed class UIPopupAttendance : UIPopupGlobal<UIPopupAttendance>
{
    /// <summary>The action the sheet offers.</summary>
    public enum STATE
    {
        NONE = 0,
        TODAY = 1,
        OVERTIME = 2,
    }

    public Text? m_txtTitle;
    public List<UIAttendanceItem> m_lstItems = new();
    public SceneObject? m_objBtnMissed;
    public SceneObject? m_objBtnAttend;
    public SceneObject? m_objBtnClose;
    public SceneObject?[] m_objBtnOvertime = [];
    public SceneObject? m_objOvertime;
    public SceneObject? m_objOvertimeRewarded;
    public Text? m_txtOvertimeRewardMoney;
    public Text? m_txtOvertimeRewardGem;
    public AttendanceRecord? m_record;
    public DateTime m_dateOpen = DateTime.MinValue;

    EventEx.On<UIInGame.MODE>? m_onRequestMode;
    EventEx.On<AttendanceRecord>? m_onChangedRecord;
    EventEx.On? m_onDayPassed;
    EventEx.On<DateTime>? m_onSeconds;

    public STATE state { get; private set; }

    DayOfWeek today => m_dateOpen.DayOfWeek;

    protected override void Start()
    {
        m_onRequestMode = OnRequestInGameMode;
        m_onChangedRecord = Initialize;
        m_onDayPassed = OnLocalDayPassed;
        UIInGame.onRequestMode.Add(m_onRequestMode);
        AttendanceManager.onChangedRecord.Add(m_onChangedRecord);
        TimeManager.onLocalDayPassed.Add(m_onDayPassed);
        m_onSeconds = OnSeconds;
        TimeManager.onSeconds.Add(m_onSeconds);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIInGame.onRequestMode.Delete(m_onRequestMode);
        AttendanceManager.onChangedRecord.Delete(m_onChangedRecord);
        TimeManager.onLocalDayPassed.Delete(m_onDayPassed);
        TimeManager.onSeconds.Delete(m_onSeconds);
    }

    public override void Open(EventEx.On? onClose)
    {
        if (TimeManager.isExpiredServerTime)
        {
            CommonUI.ShowNotice(Defines.Text.TIME_NOT_SYNCED_SERVERTIME_TITLE, Defines.Text.TIME_NOT_SYNCED_SERVERTIME_MESSAGE, null);
            onClose?.Invoke();
            return;
        }
        if (!PlayManager.isDataLoaded)
        {
            onClose?.Invoke();
            return;
        }
        base.Open(onClose);
        Initialize(AttendanceManager.record);
    }

    /// <summary>Fills the sheet from a week, starting a new week first when one is due.</summary>
    public void Initialize(AttendanceRecord? record)
    {
        m_record = record;
        m_dateOpen = TimeManager.LocalNow;
        bool allClaimed = false, bonusTaken = false;
        var date = m_dateOpen;
        long money = 0;
        long gems = 0;
        if (record is not null)
        {
            record.Initialize(PlayManager.userLevel.Value, TimeManager.LocalNow);
            allClaimed = record.isWorkedOvertime;
            bonusTaken = record.isRewardedOvertime;
            date = record.initializedDate;
            foreach (var reward in AttendanceManager.GetFullReward(record.initUserLevel) ?? [])
            {
                if (reward is null) continue;
                money = SaturatingMath.Add(money, reward.rewardMoney);
                gems += reward.rewardGem;
            }
        }

        if (Alive(m_txtTitle))
        {
            int week = DateTimeExtensions.WeekNumberOfMonth(date, out int year, out int month);
            m_txtTitle!.text = string.Format(CultureInfo.InvariantCulture, StringLocalizer.GetLocalizedString(Defines.Text.ATTENDANCE_WEEK_TITLE_FORMAT), year, month, week);
        }

        bool anyMissed = false;
        foreach (var item in m_lstItems)
        {
            if (!Alive(item)) continue;
            item.SetCurrentDay(today);
            item.OnChangedAttendanceRecord(record);
            anyMissed |= item.currentState == AttendanceRecord.STATE.MISSED;
        }

        bool todayClaimed = record?.IsRewarded(today) ?? false;
        m_objBtnMissed.SafeSetActive(anyMissed);
        m_objBtnAttend.SafeSetActive(!todayClaimed);
        state = !todayClaimed ? STATE.TODAY : allClaimed && !bonusTaken ? STATE.OVERTIME : STATE.NONE;
        m_objBtnOvertime.SetActiveAll(state == STATE.OVERTIME);
        m_objBtnClose.SafeSetActive(state == STATE.NONE);
        m_objOvertime.SafeSetActive(allClaimed);
        m_objOvertimeRewarded.SafeSetActive(bonusTaken);
        if (Alive(m_txtOvertimeRewardMoney)) m_txtOvertimeRewardMoney!.text = Defines.Text.GetMoneyBesideIcon(money);
        if (Alive(m_txtOvertimeRewardGem)) m_txtOvertimeRewardGem!.text = string.Format(CultureInfo.InvariantCulture, "x{0:n0}", gems);
    }

    /// <summary>The sheet's main button: claims today, else takes the bonus, else closes.</summary>
    public void OnClickConfirm()
    {
        // A sheet left open past midnight is filled anew first: its today is no longer today.
        if (DateTimeExtensions.HasDayPassed(m_dateOpen, TimeManager.LocalNow))
        {
            Initialize(m_record);
            return;
        }
        if (m_record is not null && !m_record.IsRewarded(today)) AttendanceManager.ReqAttendDayOfWeek(today);
        else if (m_record is not null && m_record.isOvertimeBonusAvailable) AttendanceManager.ReqOvertimeBonus();
        else Close();
    }

    public void OnClickOvertimeBonus()
    {
        if (m_record is not null && m_record.isOvertimeBonusAvailable) AttendanceManager.ReqOvertimeBonus();
    }

    /// <summary>A watched video fills the first missed day of the week; one video, one day.</summary>
    public void OnRvRewarded()
    {
        foreach (var item in m_lstItems)
        {
            if (!Alive(item) || item.currentState != AttendanceRecord.STATE.MISSED) continue;
            item.OnRvRewarded();
            return;
        }
    }

    // Midnight moves today along while the sheet is open.
    void OnLocalDayPassed()
    {
        if (isOpend) Initialize(m_record);
    }

    // The week passes only after the midnight that starts Monday, so a sheet filled at that very
    // instant still shows last week: once the new week is due the record's listeners, this sheet
    // and the menu badge among them, are told, and the sheet's filling starts the week.
    void OnSeconds(DateTime local)
    {
        if (isOpend && m_record is not null && DateTimeExtensions.HasWeekPassed(m_record.initializedDate, local)) AttendanceManager.onChangedRecord.Call(m_record);
    }

    public void OnRvUnavailable() => CommonUI.ShowRvUnavailable();

    public void OnRequestInGameMode(UIInGame.MODE mode) => Close();
}
