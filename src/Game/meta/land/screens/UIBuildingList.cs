using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The scrolling list of one theme's building types, a row each in table order, through which the
/// player buys, recruits tenants, raises the manager and speeds up constructions.
/// </summary>
public sealed class UIBuildingList : MonoBehaviour
{
    public int m_iThemeID;
    public ChildMaker? m_itemMaker;

    EventEx.On? m_onLoadComplete;
    EventEx.On<int>? m_onTheme;

    public int themeID => m_iThemeID;

    /// <summary>Takes the theme, builds now when the data is loaded, and rebuilds at every load report.</summary>
    public void Initialize(int iThemeID)
    {
        m_iThemeID = iThemeID;
        m_onLoadComplete ??= OnLoadCompleted;
        m_onTheme ??= OnSelectedTheme;
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        UILand.SubscribeTheme(m_onTheme, false);
        if (PlayManager.isDataLoaded) Initialize();
    }

    protected override void OnDestroy()
    {
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        UILand.UnsubscribeTheme(m_onTheme);
    }

    public void Initialize()
    {
        if (!Alive(m_itemMaker)) return;
        var maker = m_itemMaker!;
        maker.ClearChildren();
        foreach (var row in BuildingData.GetBuildingList(m_iThemeID) ?? [])
        {
            var model = LandManager.GetBuildingModel(row.ID);
            if (model is null)
            {
                Log.Warning($"UIBuildingList.Initialize() - no building model (ID = {row.ID}, name = {row.name}");
                continue;
            }
            maker.CreateChild<UIBuildingListItem>()?.Initialize(row, model);
        }
        maker.BackupPosition();
    }

    public void OnLoadCompleted() => Initialize();

    /// <summary>Coming back to this theme brings the list back to where it was built.</summary>
    public void OnSelectedTheme(int iThemeID)
    {
        if (iThemeID == m_iThemeID && Alive(m_itemMaker)) m_itemMaker!.RestorePosition();
    }
}
