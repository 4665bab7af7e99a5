/*
 * Checks weekly attendance from the record through the reward table to the sheet and the badge.
 * AttendanceRecord holds the claimed days and the user level at the week's start, AttendanceReward
 * turns that level into a row of rewards, and AttendanceManager pays them out. The sheet and the
 * badge read the same record against TimeManager's local clock. Most tests fix that clock to Seoul
 * time and move it by hand, because the edge cases lie around midnight and the turn of the week.
 * Claims must come after the record is initialized, since that is what opens a week.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class AttendanceTests
{
    /// <summary>
    /// A fixed nine-hour offset, so the tests do not depend on the machine's own zone or its zone
    /// database.
    /// </summary>
    static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");

    // Level 1: Monday 0 and 10 gems a day; Tuesday 200, and so on; the week 5000 and 50 gems. Level 5 pays ten times.
    const string Table =
        "LEVEL,ATTENDANCE_DAY1_REWARD,D2,D3,D4,D5,D6,D7,ATTENDANCE_FULL_REWARD,ATTENDANCE_DAY_EXTRA_REWARD_TYPE,ATTENDANCE_DAY_EXTRA_REWARD_AMOUNT,ATTENDANCE_FULL_EXTRA_REWARD_TYPE,ATTENDANCE_FULL_EXTRA_REWARD_AMOUNT\r\n"
        + "1,0,200,300,400,500,600,700,5000,1,10,1,50\r\n"
        + "5,1000,2000,3000,4000,5000,6000,7000,50000,1,100,1,500\r\n";

    static DateTime Local(int day, int hour, int minute = 0) => new(2026, 3, day, hour, minute, 0);

    [Fact]
    public void AWeekStartsOnTheFirstOpeningAndAgainOnlyAfterTheNextMondayBegan()
    {
        // 2026-03-04 is a Wednesday.
        var record = new AttendanceRecord();
        // Opening on a Wednesday makes the two days before it missed, although the record did not
        // exist then.
        record.Initialize(3, Local(4, 10));
        Assert.Equal(3, record.initUserLevel);
        DayOfWeek today = DayOfWeek.Wednesday;
        var states = AttendanceWindow.AttendanceDays.Select(d => record.GetState(today, d)).ToArray();
        Assert.Equal([AttendanceRecord.STATE.MISSED, AttendanceRecord.STATE.MISSED, AttendanceRecord.STATE.TODAY,
            AttendanceRecord.STATE.NONE, AttendanceRecord.STATE.NONE, AttendanceRecord.STATE.NONE, AttendanceRecord.STATE.NONE], states);

        // The record accepts any day once, missed and coming ones included; deciding which day may
        // be claimed is left to its callers. A second claim of the same day returns false.
        foreach (var day in AttendanceWindow.AttendanceDays) Assert.True(record.AttendDayOfWeek(day));
        Assert.False(record.AttendDayOfWeek(DayOfWeek.Monday));
        Assert.True(record.ReceiveOvertimeBonus());
        Assert.False(record.ReceiveOvertimeBonus());

        // Sunday 23:59 still belongs to the old week, so the call changes nothing and level 9 is
        // ignored.
        record.Initialize(9, Local(8, 23, 59));
        Assert.Equal((3, true), (record.initUserLevel, record.isRewardedOvertime));
        // Two minutes later the new week has begun: the level is taken over, and the claimed days
        // and the bonus flag are cleared.
        record.Initialize(9, Local(9, 0, 1));
        Assert.Equal((9, false, 0), (record.initUserLevel, record.isRewardedOvertime, record.rewardedDays.Count));

        // A week started on a Monday morning holds until the next Monday's midnight.
        record.Initialize(10, Local(9, 0, 2));
        Assert.Equal(9, record.initUserLevel);
        record.Initialize(10, Local(16, 0, 0).AddSeconds(1));
        Assert.Equal(10, record.initUserLevel);
    }

    [Fact]
    public void RowsHoldEachDaysMoneyAndTheExtraRewardAndTheRowInForceFollowsTheLevel()
    {
        using var rig = new ScreenRig();
        Assert.True(AttendanceReward.LoadData(Table));
        // There is no row below the lowest level. Between rows the lower one applies, so level 4
        // uses row 1, and levels past the last row use the last.
        Assert.Null(AttendanceReward.GetLevel(0));
        Assert.Equal(1, AttendanceReward.GetLevel(4)!.level);
        Assert.Equal(5, AttendanceReward.GetLevel(99)!.level);
        // Monday's money is 0 in this row, so it gives no money entry at all, only the gems.
        var monday = AttendanceManager.GetDayReward(1, DayOfWeek.Monday)!;
        Assert.Equal([(CURRENCY_TYPE.GEM, 10L)], monday.Select(r => (r.type, r.amount)));
        var sunday = AttendanceManager.GetDayReward(1, DayOfWeek.Sunday)!;
        Assert.Equal([(CURRENCY_TYPE.MONEY, 700L), (CURRENCY_TYPE.GEM, 10L)], sunday.Select(r => (r.type, r.amount)));
        // Level 7 falls on row 5, which pays ten times row 1.
        Assert.Equal([(CURRENCY_TYPE.MONEY, 50000L), (CURRENCY_TYPE.GEM, 500L)], AttendanceManager.GetFullReward(7)!.Select(r => (r.type, r.amount)));

        // Without an extra-reward column the table is refused and the rows stay.
        Assert.False(AttendanceReward.ParseCsvTable("LEVEL,ATTENDANCE_DAY1_REWARD,ATTENDANCE_FULL_REWARD\r\n1,5,5\r\n"));
        Assert.Equal(2, AttendanceReward.dictionary.Count);

        // The shipped table gives gems every day and with the week at every level.
        Assert.True(AttendanceReward.LoadData(GameTables.Read(LottoManager.TABLE_FILE)!));
        foreach (var row in AttendanceReward.dictionary.Values)
        {
            Assert.All(row.dayRewards, day => Assert.Contains(day, r => r.rewardGem > 0));
            Assert.Contains(row.fullRewards, r => r.rewardGem > 0);
        }
    }

    /// <summary>A sheet on a Thursday of a week started on Monday, with Monday and Wednesday claimed.</summary>
    static (ScreenRig rig, UIPopupAttendance popup) Thursday()
    {
        // Monday 2026-03-02 09:00 in Seoul.
        var rig = new ScreenRig(startUtc: new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero), zone: Seoul);
        AttendanceReward.LoadData(Table);
        AttendanceManager.record.Initialize(PlayManager.userLevel.Value, TimeManager.LocalNow);
        // Both days are claimed while the clock still says Monday, which works because a claim
        // need not be for today. Tuesday is thereby left as the only missed day when Thursday
        // comes.
        AttendanceManager.ReqAttendDayOfWeek(DayOfWeek.Monday);
        AttendanceManager.ReqAttendDayOfWeek(DayOfWeek.Wednesday);
        rig.Host.ManualClock.Advance(TimeSpan.FromDays(3));
        // Lets the game clock take over the new time before the sheet is requested.
        rig.Host.Step(2);
        Assert.Equal(DayOfWeek.Thursday, TimeManager.LocalNow.DayOfWeek);
        Assert.True(UIPopupAttendance.RequestOpen());
        // Gives the sheet time to finish opening. The caller owns the rig and has to dispose of
        // it.
        rig.Host.Step(20);
        return (rig, UIPopupAttendance.GetPopup()!);
    }

    /// <summary>
    /// Single throws when a day has no cell or more than one, so each lookup also checks the
    /// sheet's layout.
    /// </summary>
    static UIAttendanceItem Cell(UIPopupAttendance popup, DayOfWeek day) => popup.m_lstItems.Single(i => i.m_DayNo == day);

    [Fact]
    public void TheSheetMarksTheDaysAndAVideoFillsTheFirstMissedDayWithItsOwnReward()
    {
        var (rig, popup) = Thursday();
        using var _ = rig;
        Assert.True(Cell(popup, DayOfWeek.Monday).m_objRewarded!.activeSelf);
        Assert.True(Cell(popup, DayOfWeek.Wednesday).m_objRewarded!.activeSelf);
        Assert.True(Cell(popup, DayOfWeek.Tuesday).m_objMissed!.activeSelf);
        Assert.True(Cell(popup, DayOfWeek.Thursday).m_objToday!.activeSelf);
        Assert.False(Cell(popup, DayOfWeek.Thursday).m_objRewarded!.activeSelf);
        Assert.All(AttendanceWindow.AttendanceDays.Skip(4), d => Assert.Equal(AttendanceRecord.STATE.NONE, Cell(popup, d).currentState));
        Assert.Equal("x10", ScreenRig.TextOf("Tuesday", "Gem"));
        Assert.Equal("200냥", ScreenRig.TextOf("Tuesday", "Money"));
        Assert.Equal("2026년 3월 1주차", ScreenRig.TextOf("Attendance", "Title"));
        // A missed day and an open today are both on offer, and the close button stays away while
        // today is unclaimed.
        Assert.True(popup.m_objBtnMissed!.activeSelf);
        Assert.True(popup.m_objBtnAttend!.activeSelf);
        Assert.False(popup.m_objBtnClose!.activeSelf);

        long money = PlayManager.playerMoney.Value;
        int gems = PlayManager.playerGem.Value;
        // Called directly, as if the video had been watched to its end. It pays Tuesday's 200 and
        // 10 gems, not Thursday's reward.
        popup.OnRvRewarded();
        Assert.Equal(money + 200, PlayManager.playerMoney.Value);
        Assert.Equal(gems + 10, PlayManager.playerGem.Value);
        Assert.True(Cell(popup, DayOfWeek.Tuesday).m_objRewarded!.activeSelf);
        Assert.False(popup.m_objBtnMissed.activeSelf);
        Assert.True(UIRewardList.GetPopup()!.isOpend);
        Assert.Equal(["200냥", "x10"], UIRewardList.GetPopup()!.sceneObject.GetComponentsInChildren<UIRewardData>().Select(r => r.m_txtRewardAmount!.text));

        // Today by the sheet's button; twice pays once.
        popup.OnClickConfirm();
        popup.OnClickConfirm();
        // Tuesday's 200 and Thursday's 400 make 600; a second payment for Thursday would make it
        // 1000.
        Assert.Equal(money + 600, PlayManager.playerMoney.Value);
        Assert.False(popup.m_objBtnAttend.activeSelf);
        Assert.Equal(UIPopupAttendance.STATE.NONE, popup.state);
        Assert.True(popup.m_objBtnClose.activeSelf);
    }

    [Fact]
    public void TheSheetCanBeLeftByAClickWhileTodayWaitsUnclaimed()
    {
        var (rig, popup) = Thursday();
        using var _ = rig;
        Assert.Equal(UIPopupAttendance.STATE.TODAY, popup.state);
        // The reward list is closed first, so that the click is meant for the attendance sheet.
        UIRewardList.GetPopup()!.Close();
        long money = PlayManager.playerMoney.Value;
        rig.Click("Dismiss");
        Assert.False(popup.isOpend);
        // Dismissing the sheet must not claim the day; it stays open for a later visit.
        Assert.False(AttendanceManager.record.IsRewarded(DayOfWeek.Thursday));
        Assert.Equal(money, PlayManager.playerMoney.Value);
    }

    [Fact]
    public void SevenDaysOfferTheBonusOnceWithTheRewardsOfTheLevelTheWeekStartedAt()
    {
        var (rig, popup) = Thursday();
        using var _ = rig;
        // Raises the level in mid-week. Level 7 would use row 5, so the amounts below show that
        // the week keeps row 1.
        PlayManager.SetNewEnemy(Level.GetLevel(7), 100);
        foreach (var day in new[] { DayOfWeek.Tuesday, DayOfWeek.Thursday, DayOfWeek.Friday, DayOfWeek.Saturday }) AttendanceManager.ReqAttendDayOfWeek(day);
        Assert.False(popup.m_objOvertime!.activeSelf);
        // Read after six claims, so only Sunday and the weekly bonus count from here. At level 7
        // Sunday would pay 7000 instead of 700.
        long money = PlayManager.playerMoney.Value;
        AttendanceManager.ReqAttendDayOfWeek(DayOfWeek.Sunday);
        Assert.Equal(money + 700, PlayManager.playerMoney.Value);

        // The open sheet follows the claim by itself and moves to the bonus as soon as the seventh
        // day is in.
        Assert.Equal(UIPopupAttendance.STATE.OVERTIME, popup.state);
        Assert.True(popup.m_objOvertime.activeSelf);
        Assert.All(popup.m_objBtnOvertime, b => Assert.True(b!.activeSelf));
        Assert.False(popup.m_objBtnClose!.activeSelf);
        Assert.Equal("5000냥", popup.m_txtOvertimeRewardMoney!.text);
        Assert.Equal("x50", popup.m_txtOvertimeRewardGem!.text);

        int gems = PlayManager.playerGem.Value;
        popup.OnClickOvertimeBonus();
        popup.OnClickConfirm();
        Assert.Equal(gems + 50, PlayManager.playerGem.Value);
        // Sunday's 700 and the week's 5000 make 5700, so the two clicks together paid the bonus
        // once.
        Assert.Equal(money + 5700, PlayManager.playerMoney.Value);
        Assert.True(popup.m_objOvertimeRewarded!.activeSelf);
        Assert.True(popup.m_objBtnClose.activeSelf);
        // With nothing left to claim, the same button closes the sheet.
        popup.OnClickConfirm();
        Assert.False(popup.isOpend);
    }

    [Fact]
    public void TheBadgeLightsForAnUnclaimedTodayAndADueWeekAndMidnightRefreshesIt()
    {
        // Tuesday 23:50 in Seoul, Tuesday claimed a week ago.
        using var rig = new ScreenRig(startUtc: new DateTimeOffset(2026, 3, 10, 14, 50, 0, TimeSpan.Zero), zone: Seoul);
        var badge = EngineObject.FindFirstObjectByType<UIAttendanceIndicator>(true)!;
        var record = AttendanceManager.record;
        // The record belongs to last week. Its Tuesday is claimed, but that says nothing about
        // today, so the badge has to light.
        record.Initialize(1, TimeManager.LocalNow.AddDays(-7));
        record.AttendDayOfWeek(DayOfWeek.Tuesday);
        badge.OnLoadComplete();
        Assert.Equal(1, badge.counter);

        record.Initialize(1, TimeManager.LocalNow);
        AttendanceManager.ReqAttendDayOfWeek(DayOfWeek.Tuesday);
        Assert.Equal(0, badge.counter);
        // Moves the clock from 23:50 to 00:01 on Wednesday. The badge must notice the new day by
        // itself; nothing is called on it here.
        rig.Host.ManualClock.Advance(TimeSpan.FromMinutes(11));
        rig.Host.Step(2);
        Assert.Equal(1, badge.counter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameAtExactlyMondaysMidnightLeavesTheBadgeAndTheOpenSheetToTheNewWeekOnceItHasPassed(bool sheetOpen)
    {
        // Sunday 23:59 in Seoul; the week began on Monday 9 March and every day of it is claimed.
        using var rig = new ScreenRig(startUtc: new DateTimeOffset(2026, 3, 15, 14, 59, 0, TimeSpan.Zero), zone: Seoul);
        var badge = EngineObject.FindFirstObjectByType<UIAttendanceIndicator>(true)!;
        var record = AttendanceManager.record;
        record.Initialize(1, Local(9, 10));
        // All seven days are claimed but the weekly bonus is not, and the badge still reads 0: a
        // waiting bonus does not light it.
        foreach (var day in AttendanceWindow.AttendanceDays) record.AttendDayOfWeek(day);
        badge.OnLoadComplete();
        Assert.Equal(0, badge.counter);

        int days = 0;
        TimeManager.onLocalDayPassed.Add(() => days++);
        // The game's time can differ from the device's. Taking the difference off puts the game
        // clock, not the device clock, exactly on midnight.
        var gap = TimeManager.Now - TimeManager.DeviceUtcNow;
        rig.Host.ManualClock.SetWallClock(new DateTimeOffset(new DateTime(2026, 3, 15, 15, 0, 0) - gap, TimeSpan.Zero));
        // The clock reaches midnight in one frame and the day's change is seen in the next, still at midnight.
        rig.Host.Step(2, dt: 0f);
        Assert.Equal(new DateTime(2026, 3, 16, 0, 0, 0), TimeManager.LocalNow);
        // The day has changed but the week has not, because a new week needs a moment later than
        // midnight. A badge refreshed only by the day's event would therefore stay at 0.
        Assert.Equal(1, days);
        Assert.Equal(0, badge.counter);
        UIPopupAttendance? sheet = null;
        if (sheetOpen)
        {
            // The sheet opened at that instant still shows last week, all claimed.
            AttendanceReward.LoadData(Table);
            Assert.True(UIPopupAttendance.RequestOpen());
            rig.Host.Step(2, dt: 0f);
            sheet = UIPopupAttendance.GetPopup()!;
            Assert.Equal(UIPopupAttendance.STATE.OVERTIME, sheet.state);
        }
        // Time runs again and passes midnight, so the badge, and the sheet if open, must find the
        // new week without another day event.
        rig.Host.Step(70);
        Assert.Equal(1, badge.counter);
        // The checks below need the open sheet; without it, only the badge is expected to have
        // moved on.
        if (sheet is null) return;
        Assert.Equal(UIPopupAttendance.STATE.TODAY, sheet.state);
        Assert.Equal(new DateTime(2026, 3, 16), record.initializedDate.Date);
    }

    [Fact]
    public void TheSheetStaysShutWhileTheClockIsUnconfirmed()
    {
        using var rig = new ScreenRig();
        // The last confirmed time lies eight days back, as after a week offline.
        new PrefsDateTime("PREFS_LAST_FETCHED_SERVER_TIME", DateTime.MinValue).Value = TimeManager.Now.AddDays(-8);
        rig.Host.Step();
        Assert.True(TimeManager.isExpiredServerTime);
        bool closed = false;
        // The callback still has to run when the sheet is refused, or a caller waiting for it to
        // close would never go on. The player gets a notice instead.
        UIPopupAttendance.RequestOpen(() => closed = true);
        rig.Host.Step(20);
        Assert.True(closed);
        Assert.False(UIPopupAttendance.GetPopup()!.isOpend);
        Assert.Equal(Defines.Text.TIME_NOT_SYNCED_SERVERTIME_TITLE, ScreenRig.TextOf("GamePopupOk", "Title"));
    }

    [Fact]
    public void ARestoreAfterGemRewardsKeepsThemClaimedSoNothingPaysTwice()
    {
        using var rig = new ScreenRig();
        var today = TimeManager.LocalNow.DayOfWeek;
        AttendanceManager.record.Initialize(PlayManager.userLevel.Value, TimeManager.LocalNow);
        AttendanceManager.ReqAttendDayOfWeek(today);
        // Picks any mission of played games that pays gems from the loaded table, so the test does
        // not depend on one mission's ID.
        var gemMission = MissionData.dictionary.Values.First(m => m.goal == MissionData.GOAL.PLAY_GOSTOP && m.rewardData!.type == CURRENCY_TYPE.GEM);
        // Lost games count towards the goal too, so repeating a loss completes it.
        for (int i = 0; i < gemMission.goalCount; i++) PlayBoard.onPlayerLose.Call(new ResultInfo(false, 5, 1, 100, 500, 0, false));
        MissionManager.RequestMissionReward(gemMission.ID);
        // Read after both rewards. The check that it is above zero makes sure there is something
        // that could be paid twice.
        int gems = PlayManager.playerGem.Value;
        Assert.True(gems > 0);

        // Each gem change backed everything up; the restore reads that copy and rebuilds the scene.
        Kestrin.CloudSave.RESULT_CODE? result = null;
        Kestrin.CloudSave.CloudManager.LoadCloud(r => result = r);
        // The load answers through its callback some frames later, so the host has to be stepped
        // until it does.
        Assert.True(rig.Host.StepUntil(() => result is not null, 120));
        Assert.Equal(Kestrin.CloudSave.RESULT_CODE.SUCCESS, result);
        PlayManager.ReloadScene();
        // The scene must have loaded its data again before the record or the missions are read.
        Assert.True(rig.Host.StepUntil(() => PlayManager.isDataLoaded, 120));
        rig.Host.Step(2);

        Assert.Equal(gems, PlayManager.playerGem.Value);
        Assert.True(AttendanceManager.record.IsRewarded(today));
        Assert.Equal(MissionSave.STATE.REWARDED, MissionManager.GetMissionSave(gemMission.ID, false)!.state);
        // Claims both rewards again on the restored data. If the gems had been saved without the
        // claims, this would pay a second time.
        AttendanceManager.ReqAttendDayOfWeek(today);
        MissionManager.RequestMissionReward(gemMission.ID);
        Assert.Equal(gems, PlayManager.playerGem.Value);
    }
}
