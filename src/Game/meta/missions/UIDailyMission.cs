using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The daily mission list: one row per mission of the table, built once the player's data is
/// loaded and kept current by the rows themselves, rewarded missions last. Each opening starts at
/// the top of the list; any change of the main screen's mode closes it.
/// </summary>
public sealed class UIDailyMission : UIPopupGlobal<UIDailyMission>
{
    public ChildMaker? m_makerItem;

    EventEx.On? m_onLoadComplete;
    EventEx.On<UIInGame.MODE>? m_onRequestMode;

    protected override void Start()
    {
        if (PlayManager.isDataLoaded) Initialize();
        m_onLoadComplete = OnLoadComplete;
        m_onRequestMode = OnRequestInGameMode;
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        UIInGame.onRequestMode.Add(m_onRequestMode);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        UIInGame.onRequestMode.Delete(m_onRequestMode);
    }

    /// <summary>Builds the rows anew in table order, then moves the rewarded ones to the end.</summary>
    public void Initialize()
    {
        if (!Alive(m_makerItem)) return;
        m_makerItem!.ClearChildren();
        var rewarded = new List<UIDailyMissionItem>();
        foreach (var row in MissionData.dictionary.Values)
        {
            var item = m_makerItem.CreateChild<UIDailyMissionItem>();
            if (item is null) continue;
            item.Initialize(row, MissionManager.GetMissionSave(row, false));
            if (item.curState == MissionSave.STATE.REWARDED) rewarded.Add(item);
        }
        foreach (var item in rewarded) item.transform.SetAsLastSibling();
        m_makerItem.BackupPosition();
    }

    public override void Open(EventEx.On? onClose)
    {
        base.Open(onClose);
        if (Alive(m_makerItem)) m_makerItem!.RestorePosition();
    }

    public void OnLoadComplete() => Initialize();

    public void OnRequestInGameMode(UIInGame.MODE mode) => Close();
}
