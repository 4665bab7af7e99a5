using Kestrin;

namespace Dalmoria;

/// <summary>The menu badge of the daily missions: how many missions are finished and wait for their reward.</summary>
public sealed class UIDailyMissionIndicator : UIBaseIndicator
{
    EventEx.On<int>? m_onCompleteCount;

    protected override void Start()
    {
        m_onCompleteCount = OnCompleteCount;
        MissionManager.SubscribeCompleteMissionCount(m_onCompleteCount, true);
    }

    protected override void OnDestroy() => MissionManager.UnsubscribeCompleteMissionCount(m_onCompleteCount);

    public void OnCompleteCount(int count) => UpdateCount(count);
}
