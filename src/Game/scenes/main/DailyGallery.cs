using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The daily missions and the attendance sheet as the gallery shows them, in the states a player meets.</summary>
public static class DailyGallery
{
    public static readonly GalleryCatalog.Entry[] Entries =
    [
        new("daily-missions", host => MainGallery.Show(host, () =>
        {
            Games(wins: 2, losses: 1);
            MissionManager.GetMissionSave(3, false)?.SetRewarded();
            MissionManager.UpdateMissionSaves();
            UIInstantNoti.RequestClose();
            UIDailyMission.RequestOpen();
        }, frames: 60)),
        new("daily-mission-notice", host => MainGallery.Show(host, () =>
        {
            UIDailyMission.RequestOpen();
            UIDailyMission.RequestClose();
            Games(wins: 0, losses: 3);
        }, frames: 30)),
        new("daily-mission-reward", host => MainGallery.Show(host, () => CommonUI.ShowMissionRewarded(MissionData.GetData(2)))),
        new("daily-attendance", host => Later(host, 3, () => Week(DayOfWeek.Monday, DayOfWeek.Wednesday))),
        new("daily-attendance-bonus", host => Later(host, 6, () => Week(
            DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday))),
        new("daily-menu-badges", host => MainGallery.Show(host, () =>
        {
            Games(wins: 0, losses: 3);
            EngineObject.FindFirstObjectByType<UISideMenu>(true)!.SlideOpen();
        })),
    ];

    /// <summary>Opens on a later day of the host's week (it starts on a Monday).</summary>
    static void Later(HeadlessHost host, int days, Action open)
    {
        host.ManualClock.Advance(TimeSpan.FromDays(days));
        MainGallery.Show(host, open);
    }

    static void Games(int wins, int losses)
    {
        for (int i = 0; i < wins; i++) PlayBoard.onPlayerWin.Call(new ResultInfo(true, 12, 1, 100, 1200, 0, false));
        for (int i = 0; i < losses; i++) PlayBoard.onPlayerLose.Call(new ResultInfo(false, 8, 1, 100, 800, 0, false));
        MissionManager.UpdateMissionSaves();
    }

    /// <summary>The sheet with the given days claimed quietly, as on a later day of the week.</summary>
    static void Week(params DayOfWeek[] claimed)
    {
        var record = AttendanceManager.record;
        record.Initialize(PlayManager.userLevel.Value, TimeManager.LocalNow);
        foreach (var day in claimed) record.AttendDayOfWeek(day);
        UIPopupAttendance.RequestOpen();
    }
}
