using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The saved progress of one daily mission: the goal count it was started with, how far it got,
/// when it last changed (local time, for the daily reset) and whether its reward was taken or its
/// row has gone from the table. Every change raises <see cref="onChanged"/>.
/// </summary>
[Serializable]
public sealed class MissionSave
{
    /// <summary>How far a mission is.</summary>
    public enum STATE
    {
        NONE = 0,
        PROGRESS = 1,
        COMPLETE = 2,
        REWARDED = 3,
    }

    public static EventEx.Type<MissionSave> onChanged;

    public int m_iMissionID;
    public int m_iGoalCount;
    public int m_iGoalProgress;
    public DateTime m_dateLastProgress;
    public bool m_bRewarded;
    public bool m_bDeleted;

    static MissionSave() => Runtime.Booting += () => onChanged = default;

    public int missionID => m_iMissionID;
    public int goalCount => m_iGoalCount;
    public int goalProgress => m_iGoalProgress;
    public DateTime lastProgressTime => m_dateLastProgress;
    public bool isRewarded => m_bRewarded;
    public bool isDeleted => m_bDeleted;

    public STATE state
    {
        get
        {
            if (m_bDeleted) return STATE.NONE;
            if (m_bRewarded) return STATE.REWARDED;
            return m_iGoalProgress < m_iGoalCount ? STATE.PROGRESS : STATE.COMPLETE;
        }
    }

    public bool IncProgress(int count) => SetProgress(m_iGoalProgress + count);

    /// <summary>Moves the progress, clamped to the goal count; a finished, rewarded or deleted mission no longer moves.</summary>
    public bool SetProgress(int progress)
    {
        if (progress == m_iGoalProgress || m_bDeleted || m_bRewarded || m_iGoalProgress >= m_iGoalCount) return false;
        m_dateLastProgress = TimeManager.LocalNow;
        m_iGoalProgress = Math.Clamp(progress, 0, m_iGoalCount);
        onChanged.Call(this);
        return true;
    }

    /// <summary>Marks the reward taken; refused unless the mission is complete and not yet rewarded.</summary>
    public bool SetRewarded()
    {
        if (m_bDeleted || m_bRewarded || m_iGoalProgress < m_iGoalCount) return false;
        m_dateLastProgress = TimeManager.LocalNow;
        m_bRewarded = true;
        onChanged.Call(this);
        return true;
    }

    /// <summary>Starts the mission over with a goal count: no progress, no reward taken.</summary>
    public void Initialize(int goalCount)
    {
        m_iGoalCount = goalCount;
        m_iGoalProgress = 0;
        m_dateLastProgress = TimeManager.LocalNow;
        m_bRewarded = false;
    }

    /// <summary>
    /// The daily reset: once the local day has changed since the last change, the mission starts
    /// over with its row's count, or is marked deleted when its row is gone. True when either happened.
    /// </summary>
    public bool UpdateMission()
    {
        if (m_bDeleted || !DateTimeExtensions.HasDayPassed(m_dateLastProgress, TimeManager.LocalNow)) return false;
        if (MissionData.GetData(m_iMissionID) is { } row) Initialize(row.goalCount);
        else m_bDeleted = true;
        onChanged.Call(this);
        return true;
    }
}
