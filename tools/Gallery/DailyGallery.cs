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
            Finish(1);
            Finish(5);
            Finish(3);
            MissionManager.GetMissionSave(3, false)!.SetRewarded();
            MissionManager.GetMissionSave(4, true)!.SetProgress(2);
            MissionManager.UpdateMissionSaves();
            UIInstantNoti.RequestClose();
            UIDailyMission.RequestOpen();
        }, frames: 60)),
        new("daily-mission-notice", host => MainGallery.Show(host, () => Finish(1), frames: 30)),
        new("daily-mission-reward", host => MainGallery.Show(host, () => CommonUI.ShowMissionRewarded(MissionData.GetData(2)))),
        new("daily-attendance", host => Later(host, 3, () => Week(DayOfWeek.Monday, DayOfWeek.Wednesday))),
        new("daily-attendance-bonus", host => Later(host, 6, () => Week(
            DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday, DayOfWeek.Saturday, DayOfWeek.Sunday))),
        new("daily-menu-badges", host => MainGallery.Show(host, () =>
        {
            Finish(1);
            Finish(3);
            UIInstantNoti.RequestClose();
            EngineObject.FindFirstObjectByType<UISideMenu>(true)!.SlideOpen();
        })),
    ];

    /// <summary>Opens on a later day of the host's week (it starts on a Monday).</summary>
    static void Later(HeadlessHost host, int days, Action open)
    {
        host.ManualClock.Advance(TimeSpan.FromDays(days));
        MainGallery.Show(host, open);
    }

    /// <summary>A mission brought to its goal, as its game events would.</summary>
    static void Finish(int missionId)
    {
        var row = MissionData.GetData(missionId)!;
        MissionManager.GetMissionSave(row, true)!.SetProgress(row.goalCount);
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
