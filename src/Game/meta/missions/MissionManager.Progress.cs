using Kestrin;
using Kestrin.EncryptType;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class MissionManager
{
    EventEx.On<ResultInfo>? m_onPlayerWin;
    EventEx.On<ResultInfo>? m_onPlayerLose;
    EventEx.On<BuildingSave, int>? m_onUpgraded;
    EventEx.On<ObEncInt>? m_onFocusedSeconds;
    ObEncInt? m_focusedSeconds;

    void Subscribe()
    {
        m_onPlayerWin = OnPlayerWin;
        m_onPlayerLose = OnPlayerLose;
        m_onUpgraded = OnBuildingUpgraded;
        m_onFocusedSeconds = OnFocusedSeconds;
        m_focusedSeconds = TimeManager.focusedSeconds;
        PlayBoard.onPlayerWin.Add(m_onPlayerWin);
        PlayBoard.onPlayerLose.Add(m_onPlayerLose);
        BuildingSave.onUpgraded.Add(m_onUpgraded);
        m_focusedSeconds.AddObserver(m_onFocusedSeconds);
        s_iRewardedMissionCount.SetUpdater(OnUpdateRewardedCount);
    }

    void Unsubscribe()
    {
        PlayBoard.onPlayerWin.Delete(m_onPlayerWin);
        PlayBoard.onPlayerLose.Delete(m_onPlayerLose);
        BuildingSave.onUpgraded.Delete(m_onUpgraded);
        m_focusedSeconds?.DelObserver(m_onFocusedSeconds);
        s_iRewardedMissionCount.DelUpdater();
    }

    void OnPlayerWin(ResultInfo result)
    {
        bool changed = Progress(MissionData.GOAL.PLAY_GOSTOP, save => save.IncProgress(1));
        changed |= Progress(MissionData.GOAL.WIN_GOSTOP, save => save.IncProgress(1));
        changed |= Progress(MissionData.GOAL.WIN_SCORE_GOSTOP, (row, save) => row.goalCondition <= result.totalScore && save.IncProgress(1));
        if (changed) s_missionSaves.SaveLocal();
    }

    void OnPlayerLose(ResultInfo result)
    {
        if (Progress(MissionData.GOAL.PLAY_GOSTOP, save => save.IncProgress(1))) s_missionSaves.SaveLocal();
    }

    void OnBuildingUpgraded(BuildingSave building, int count)
    {
        if (Progress(MissionData.GOAL.UPGRADE_BUILDING, save => save.IncProgress(count))) s_missionSaves.SaveLocal();
    }

    int m_iFocusedMinutes = -1;

    void OnFocusedSeconds(ObEncInt seconds)
    {
        // Told every second; the goal counts minutes.
        int minutes = (int)TimeManager.focusedTimeToday / TimeManager.SECONDS_PER_MINUTE;
        if (minutes == m_iFocusedMinutes) return;
        m_iFocusedMinutes = minutes;
        ProgressFocusedMinutes(minutes);
    }

    // Apart, so that the seconds in between make no closure.
    static void ProgressFocusedMinutes(int minutes)
    {
        if (Progress(MissionData.GOAL.CONNECTING_DURATION, save => save.SetProgress(minutes))) s_missionSaves.SaveLocal();
    }

    static void OnUpdateRewardedCount()
    {
        int rewarded = rewardedMissionCount;
        if (Progress(MissionData.GOAL.CLEAR_DAILY_MISSION, save => save.SetProgress(rewarded))) s_missionSaves.SaveLocal();
    }

    static bool Progress(MissionData.GOAL goal, Func<MissionSave, bool> change) => Progress(goal, (_, save) => change(save));

    /// <summary>
    /// Applies a change to the save of every row of a goal kind, making saves as needed; true when
    /// any changed. Nothing counts before the saves are loaded, since a save made then would be lost.
    /// </summary>
    static bool Progress(MissionData.GOAL goal, Func<MissionData, MissionSave, bool> change)
    {
        if (!s_missionSaves.isLoaded || MissionData.GetMissionList(goal) is not { } rows) return false;
        bool changed = false;
        foreach (var row in rows)
            if (GetMissionSave(row, true) is { } save && change(row, save)) changed = true;
        return changed;
    }

    /// <summary>
    /// The daily reset and the counts, every frame: saves whose local day has passed start over (or
    /// are dropped when their row is gone), then the badge and rewarded counts are set. A reset alone
    /// is not stored; after a restart it follows again from the stored times.
    /// </summary>
    public static void UpdateMissionSaves()
    {
        if (!s_missionSaves.isLoaded) return;
        var saves = missionSaves;
        int complete = 0, rewarded = 0;
        List<int>? removed = null;
        foreach (var save in saves.Values)
        {
            save.UpdateMission();
            if (save.isDeleted) (removed ??= new List<int>()).Add(save.missionID);
            else if (save.state == MissionSave.STATE.COMPLETE) complete++;
            else if (save.state == MissionSave.STATE.REWARDED) rewarded++;
        }
        s_iCompleteMissionCount.value = complete;
        s_iRewardedMissionCount.value = (EncInt)rewarded;
        if (removed is null) return;
        foreach (int id in removed) saves.Remove(id);
        s_missionSaves.SaveLocal();
    }
}
