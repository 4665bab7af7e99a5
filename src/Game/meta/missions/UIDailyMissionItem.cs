using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One row of the mission list: the mission's name, description, progress bar and reward, and the
/// object of its state (the go button, the reward button, the rewarded mark). It follows its save,
/// moves to the top when the mission completes (with the completion notice) and to the bottom when
/// rewarded, and stays hidden until the mission before it has been rewarded.
/// </summary>
public sealed class UIDailyMissionItem : CachedBehaviour
{
    public Text? m_txtMissionName;
    public Text? m_txtMissionDesc;
    public Slider? m_sliderProgress;
    public Text? m_txtProgressCounter;
    public UIRewardData? m_uiReward;

    /// <summary>One object per save state; only the shown state's is active.</summary>
    public SceneObject?[] m_objMissionStates = [];

    /// <summary>The go button, hidden for a goal that is played nowhere in particular.</summary>
    public SceneObject? m_objMoveButton;
    public int m_iMissionID;
    public MissionSave.STATE m_ePreState = MissionSave.STATE.NONE;
    public bool m_bInitialized;

    EventEx.On<MissionSave>? m_onChanged;

    public MissionSave.STATE curState => m_ePreState;

    MissionData? mission => MissionData.GetData(m_iMissionID);

    // A row under a list that was never shown is not yet created, yet must follow its save: the
    // list's filling subscribes it too, and a row destroyed before its creation lets go at the next change.
    protected override void Awake() => SubscribeChanges();

    protected override void OnDestroy() => UnsubscribeChanges();

    // Once only, and holding the row weakly: a row never created is destroyed without being told,
    // and a strong hold would keep it, and the whole scene it hung in, until the next change.
    void SubscribeChanges()
    {
        if (m_onChanged is not null) return;
        var row = new WeakReference<UIDailyMissionItem>(this);
        EventEx.On<MissionSave>? handler = null;
        handler = save =>
        {
            if (row.TryGetTarget(out var target)) target.OnChangedMissionSave(save);
            else MissionSave.onChanged.Delete(handler);
        };
        m_onChanged = handler;
        MissionSave.onChanged.Add(handler);
    }

    void UnsubscribeChanges()
    {
        MissionSave.onChanged.Delete(m_onChanged);
        m_onChanged = null;
    }

    public void Initialize(MissionData? row, MissionSave? save)
    {
        SubscribeChanges();
        m_iMissionID = row?.ID ?? 0;
        SetText(m_txtMissionName, row is null ? "" : StringLocalizer.GetLocalizedString(row.name));
        SetText(m_txtMissionDesc, row is null ? "" : StringLocalizer.GetLocalizedString(row.description));
        if (Alive(m_uiReward)) m_uiReward!.Initialize(row?.rewardData);
        m_objMoveButton.SafeSetActive(HasPlace(row?.goal));
        Initialize(save, row?.goalCount ?? 0);
        if (row is not null && row.prevMissionID > 0)
            sceneObject.SetActive(MissionManager.GetMissionSave(row.prevMissionID, false)?.state == MissionSave.STATE.REWARDED);
        m_bInitialized = true;
    }

    /// <summary>Shows the progress of a save against a maximum (the save's own count when there is a save).</summary>
    public void Initialize(MissionSave? save, int progressMax)
    {
        int progress = 0;
        var state = MissionSave.STATE.PROGRESS;
        if (save is not null)
        {
            progressMax = save.goalCount;
            progress = save.goalProgress;
            state = save.state == MissionSave.STATE.NONE ? MissionSave.STATE.PROGRESS : save.state;
        }
        SetText(m_txtProgressCounter, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, progressMax));
        if (Alive(m_sliderProgress))
        {
            m_sliderProgress!.minValue = 0;
            m_sliderProgress.maxValue = progressMax;
            m_sliderProgress.value = progress;
        }
        m_objMissionStates.SetActiveIndex(state);
        if (state == m_ePreState) return;
        if (state == MissionSave.STATE.REWARDED) transform.SetAsLastSibling();
        else if (state == MissionSave.STATE.COMPLETE)
        {
            transform.SetAsFirstSibling();
            if (m_bInitialized) UIInstantNoti.NotiDailyMissionComplete(m_iMissionID);
        }
        m_ePreState = state;
    }

    public void OnChangedMissionSave(MissionSave save)
    {
        if (IsDestroyed)
        {
            UnsubscribeChanges();
            return;
        }
        if (save.missionID == m_iMissionID) Initialize(save, 0);
        else OnChangedOtherMission(save);
    }

    /// <summary>Shows this row exactly while the mission before it is rewarded.</summary>
    public void OnChangedOtherMission(MissionSave save)
    {
        if (mission is { } row && row.prevMissionID == save.missionID)
            sceneObject.SetActive(save.state == MissionSave.STATE.REWARDED);
    }

    /// <summary>Goes where the mission is played: the table for games and focus time, the land for upgrades.</summary>
    public void OnClickMove()
    {
        if (PlaceOf(mission?.goal) is { } mode) UIInGame.RequestMode(mode);
    }

    static bool HasPlace(MissionData.GOAL? goal) => PlaceOf(goal) is not null;

    static UIInGame.MODE? PlaceOf(MissionData.GOAL? goal) => goal switch
    {
        MissionData.GOAL.PLAY_GOSTOP or MissionData.GOAL.WIN_GOSTOP or MissionData.GOAL.WIN_SCORE_GOSTOP or MissionData.GOAL.CONNECTING_DURATION => UIInGame.MODE.BOARD,
        MissionData.GOAL.UPGRADE_BUILDING => UIInGame.MODE.LAND,
        _ => null,
    };

    public void OnClickReward() => MissionManager.RequestMissionReward(m_iMissionID);

    static void SetText(Text? text, string value)
    {
        if (Alive(text)) text!.text = value;
    }
}
