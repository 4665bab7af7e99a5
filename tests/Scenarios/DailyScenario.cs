using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Scenarios;

/// <summary>
/// A player in Seoul, by clicks alone: checks in late on a Saturday and fills a missed day by
/// video, plays three games and claims the mission (a double click pays once), sees midnight
/// start the missions over while the game runs, checks in on Sunday, fills the rest of the week
/// and takes the full-week bonus; then closes the game over Monday and finds a new week and new
/// missions, with every reward paid exactly once.
/// </summary>
[Collection("engine")]
public sealed class DailyScenario : IDisposable
{
    static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");

    // Saturday 2026-03-07, 23:20 in Seoul.
    static readonly DateTimeOffset Start = new(2026, 3, 7, 14, 20, 0, TimeSpan.Zero);

    readonly string m_folder = Path.Combine(Path.GetTempPath(), "dalmoria-daily-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try
        {
            Directory.Delete(m_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    static long Money => PlayManager.playerMoney.Value;

    static int Gems => PlayManager.playerGem.Value;

    [Fact]
    public void MissionsAndTheWeekPayOnceAcrossMidnightAndMondayRunningAndClosed()
    {
        long money;
        int gems;
        using (var rig = new ScreenRig(m_folder, onDisk: true, startUtc: Start, zone: Seoul) { keepData = true })
        {
            Assert.Equal(DayOfWeek.Saturday, TimeManager.LocalNow.DayOfWeek);
            var row = AttendanceReward.GetLevel(PlayManager.userLevel.Value)!;

            // Saturday: the sheet from the menu, today's claim, then Monday by video.
            OpenFromMenu(rig, "TXT_MENU_ATTENDANCE", "Attendance");
            money = Money;
            gems = Gems;
            rig.Click(Button("Attendance", "Attend"));
            Assert.Equal(money + row.dayRewards[5][0].amount, Money);
            Assert.Equal(gems + row.dayRewards[5][1].rewardGem, Gems);
            CloseRewardList(rig);
            Assert.False(Shows("Attendance", "Attend"));
            WatchMissedDayVideo(rig);
            Assert.True(AttendanceManager.record.IsRewarded(DayOfWeek.Monday));
            Assert.Equal(gems + 2 * row.dayRewards[0][^1].rewardGem, Gems);
            rig.Escape();

            // Three games, then the mission's reward from the list: a double click pays once.
            PlayGames(rig, 3);
            var mission = MissionData.GetMissionList(MissionData.GOAL.PLAY_GOSTOP)![0];
            Assert.Equal(MissionSave.STATE.COMPLETE, MissionManager.GetMissionSave(mission.ID, false)!.state);
            OpenFromMenu(rig, "TXT_MENU_MISSION", "DailyMission");
            money = Money;
            var reward = Button("DailyMission", "Reward");
            rig.Click(reward);
            rig.Click(reward);
            Assert.Equal(money + mission.rewardData!.amount, Money);
            Assert.True(UIRewardPopup.GetPopup()!.isOpend);
            rig.Click(Button("RewardPopup", "TXT_OK"));
            Assert.Equal(MissionSave.STATE.REWARDED, MissionManager.GetMissionSave(mission.ID, false)!.state);
            rig.Click(Button("DailyMission", "Close"));

            // Midnight while running: the mission starts over and the sheet's badge lights for Sunday.
            var badge = EngineObject.FindFirstObjectByType<UIAttendanceIndicator>(true)!;
            Assert.Equal(0, badge.counter);
            UntilLocal(rig, new DateTime(2026, 3, 8, 0, 0, 30));
            Assert.Equal((0, MissionSave.STATE.PROGRESS), (MissionManager.GetMissionSave(mission.ID, false)!.goalProgress, MissionManager.GetMissionSave(mission.ID, false)!.state));
            Assert.Equal(1, badge.counter);

            // Sunday: today's claim, four more videos for Tuesday to Friday, then the bonus.
            OpenFromMenu(rig, "TXT_MENU_ATTENDANCE", "Attendance");
            rig.Click(Button("Attendance", "Attend"));
            CloseRewardList(rig);
            for (int video = 0; video < 4; video++) WatchMissedDayVideo(rig);
            Assert.True(AttendanceManager.record.isOvertimeBonusAvailable);
            Assert.False(Shows("Attendance", "Missed"));
            money = Money;
            gems = Gems;
            var bonus = Button("Attendance", "Bonus");
            rig.Click(bonus);
            Assert.False(Shows("Attendance", "Bonus"));
            Assert.Equal(money + row.fullRewards[0].amount, Money);
            Assert.Equal(gems + row.fullRewards[1].rewardGem, Gems);
            CloseRewardList(rig);
            rig.Click(Button("Attendance", "Close"));
            Assert.False(UIPopupAttendance.GetPopup()!.isOpend);
            money = Money;
            gems = Gems;
        }

        // Closed over Monday: Tuesday morning finds the same purse, a new week and fresh missions.
        using (var again = new ScreenRig(m_folder, onDisk: true, startUtc: Start.AddDays(2).AddHours(11), zone: Seoul))
        {
            Assert.Equal(DayOfWeek.Tuesday, TimeManager.LocalNow.DayOfWeek);
            Assert.Equal((money, gems), (Money, Gems));
            Assert.All(MissionManager.missionSaves.Values, s => Assert.Equal(MissionSave.STATE.PROGRESS, s.state));
            Assert.Equal(1, EngineObject.FindFirstObjectByType<UIAttendanceIndicator>(true)!.counter);
            OpenFromMenu(again, "TXT_MENU_ATTENDANCE", "Attendance");
            var record = AttendanceManager.record;
            Assert.Empty(record.rewardedDays);
            Assert.False(record.isRewardedOvertime);
            var popup = UIPopupAttendance.GetPopup()!;
            Assert.Equal(AttendanceRecord.STATE.MISSED, popup.m_lstItems[0].currentState);
            Assert.Equal(AttendanceRecord.STATE.TODAY, popup.m_lstItems[1].currentState);
            again.Click(Button("Attendance", "Attend"));
            Assert.True(record.IsRewarded(DayOfWeek.Tuesday));
            money = Money;
            gems = Gems;
            again.keepData = true;
        }

        // Relaunched the same day: today stays claimed and nothing is paid again.
        using (var third = new ScreenRig(m_folder, onDisk: true, startUtc: Start.AddDays(2).AddHours(12), zone: Seoul))
        {
            Assert.Equal((money, gems), (Money, Gems));
            OpenFromMenu(third, "TXT_MENU_ATTENDANCE", "Attendance");
            Assert.False(Shows("Attendance", "Attend"));
            Assert.Equal([DayOfWeek.Tuesday], AttendanceManager.record.rewardedDays);
        }
    }

    static void OpenFromMenu(ScreenRig rig, string entry, string popup)
    {
        rig.Click("MenuButton");
        rig.Host.Step(20);
        rig.Click(entry);
        rig.Host.Step(20);
        Assert.True(ScreenRig.Visible(popup)!.transform.Find("Root")!.sceneObject.activeSelf, popup + " did not open");
    }

    /// <summary>The first shown object of that name inside a popup's shown root.</summary>
    static SceneObject Button(string popup, string name)
    {
        var root = ScreenRig.Visible(popup)!.transform.Find("Root")!;
        return ScreenRig.FindShown(root, name) ?? throw new InvalidOperationException($"no {name} shown in {popup}");
    }

    static bool Shows(string popup, string name) => ScreenRig.FindShown(ScreenRig.Visible(popup)!.transform.Find("Root")!, name) is not null;

    static void CloseRewardList(ScreenRig rig)
    {
        Assert.True(UIRewardList.GetPopup()!.isOpend);
        rig.Click(Button("RewardList", "TXT_OK"));
        Assert.False(UIRewardList.GetPopup()!.isOpend);
    }

    /// <summary>Presses the missed-day video, waits out the video and its reward list; the ladder's wait is kept.</summary>
    static void WatchMissedDayVideo(ScreenRig rig)
    {
        int claimed = AttendanceManager.record.rewardedDays.Count;
        rig.Host.Step(60 * 61);
        rig.Click(Button("Attendance", "Button"));
        Assert.True(rig.Host.StepUntil(() => AttendanceManager.record.rewardedDays.Count == claimed + 1, 60 * 10));
        rig.Host.StepUntil(() => UIRewardList.GetPopup()!.isOpend, 60);
        CloseRewardList(rig);
    }

    static void PlayGames(ScreenRig rig, int count)
    {
        var seen = new PlayThroughScenario.Seen();
        rig.Click("Play");
        int games = 0;
        var last = PlayBoard.currentStatus.value;
        for (int frame = 0; frame < 90000 && games < count; frame++)
        {
            if (!PlayThroughScenario.Answer(rig, seen)) rig.Host.Step();
            var status = PlayBoard.currentStatus.value;
            if (status != last && status is PlayBoard.STATUS.WIN or PlayBoard.STATUS.LOSE) games++;
            last = status;
        }
        Assert.Equal(count, games);
        // The last result answered, the table is left at its title.
        for (int i = 0; i < 2000 && (PlayThroughScenario.Answer(rig, seen) || PlayBoard.isFinishPlay); i++) rig.Host.Step();
        UIInstantNoti.RequestClose();
    }

    /// <summary>Runs on until the local clock reads <paramref name="local"/> (the clock jumps, the frames run).</summary>
    static void UntilLocal(ScreenRig rig, DateTime local)
    {
        var gap = local - TimeManager.LocalNow;
        Assert.True(gap > TimeSpan.Zero, $"already {TimeManager.LocalNow}");
        rig.Host.ManualClock.Advance(gap);
        rig.Host.Step(3);
    }
}
