using Kestrin;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The daily missions of the main scene: counts progress from games, building upgrades, focus time
/// and rewarded missions, starts every mission over when the local day changes, pays a finished
/// mission's reward once, and publishes how many missions wait for their reward (the badge) and
/// how many were rewarded today. Its state is static; the scene's instance reads the table and
/// listens to the game while it lives.
/// </summary>
public sealed partial class MissionManager : MonoBehaviour
{
    public const string REWARD_REASON = "미션 보상";

    /// <summary>The mission table as CSV text.</summary>
    public string? m_tableMission;

    static readonly CloudData<Dictionary<int, MissionSave>> s_missionSaves = new("CLOUD_MISSION_SAVES", CloudConflictRule.Latest);
    static EventEx.Value<int> s_iCompleteMissionCount;
    static EventEx.Value<EncInt> s_iRewardedMissionCount;

    static MissionManager() => Runtime.Booting += () =>
    {
        s_iCompleteMissionCount = default;
        s_iRewardedMissionCount = default;
    };

    /// <summary>The saves by mission id; never none.</summary>
    public static Dictionary<int, MissionSave> missionSaves => s_missionSaves.value ??= new Dictionary<int, MissionSave>();

    /// <summary>Missions finished and waiting for their reward.</summary>
    public static int completeMissionCount => s_iCompleteMissionCount.value;

    /// <summary>Missions rewarded today.</summary>
    public static int rewardedMissionCount => s_iRewardedMissionCount.value;

    public static void SubscribeCompleteMissionCount(EventEx.On<int>? callback, bool callNow) =>
        s_iCompleteMissionCount.AddObserver(callback, callNow);

    public static void UnsubscribeCompleteMissionCount(EventEx.On<int>? callback) => s_iCompleteMissionCount.DelObserver(callback);

    public static void SubscribeRewardedMissionCount(EventEx.On<EncInt>? callback, bool callNow) =>
        s_iRewardedMissionCount.AddObserver(callback, callNow);

    public static void UnsubscribeRewardedMissionCount(EventEx.On<EncInt>? callback) => s_iRewardedMissionCount.DelObserver(callback);

    public static MissionSave? GetMissionSave(int missionId, bool create) => GetMissionSave(MissionData.GetData(missionId), create);

    /// <summary>The save of a row; with <paramref name="create"/> a new one at 0 when there is none (stored in memory only).</summary>
    public static MissionSave? GetMissionSave(MissionData? row, bool create)
    {
        if (row is null) return null;
        var saves = missionSaves;
        if (saves.TryGetValue(row.ID, out var save) || !create) return save;
        save = new MissionSave { m_iMissionID = row.ID, m_iGoalCount = row.goalCount, m_dateLastProgress = TimeManager.LocalNow };
        saves[row.ID] = save;
        return save;
    }

    /// <summary>
    /// Pays a finished mission's reward once and shows it. The mission is marked and stored before
    /// the reward moves, so that no copy of the values can hold the reward without the mark.
    /// </summary>
    public static void RequestMissionReward(int missionId)
    {
        var save = GetMissionSave(missionId, false);
        if (save is null) return;
        var row = MissionData.GetData(missionId);
        if (row is null || !save.SetRewarded()) return;
        s_missionSaves.SaveLocal();
        if (row.rewardData is not { } reward) return;
        reward.ProcessReward(REWARD_REASON);
        CommonUI.ShowMissionRewarded(row);
    }

    protected override void Awake()
    {
        if (m_tableMission is not null) MissionData.LoadData(m_tableMission);
    }

    protected override void Start() => Subscribe();

    protected override void Update() => UpdateMissionSaves();

    protected override void OnDestroy() => Unsubscribe();
}
