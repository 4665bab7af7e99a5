/*
 * Keeps a registry of city maps by theme ID and fills its own map with building views. Awake
 * registers the site and follows the selected theme, so the map root is shown or hidden as the
 * selection changes. Start hands the view templates to the depth layers, then waits for the save
 * data. OnLoadComplete builds the views from that data and hooks OnBuildStart, which adds a view
 * when a construction begins later. The registry and its ID limits are static and start afresh at
 * boot.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The land map of one theme (a city): its root, shown while the theme is selected, its depth
/// layers that hold the building views, its special layer and its building list. Sites register
/// by theme, so purchases find the layer a new building goes on.
/// </summary>
public sealed partial class BuildingSite : MonoBehaviour
{
    public int m_iThemeID;
    public string m_szThemeName = "서울";
    public RectTransform? m_transTheme;
    public List<BuildingLayer> m_buildingLayers = [];
    public UIBuildingList? m_uiBuildingList;
    public RectTransform? m_specialLayer;

    static SortedDictionary<int, BuildingSite> s_dicThemeSites = new();
    /// <summary>
    /// Any negative value means that no site has registered yet, so theme IDs are expected to be
    /// zero or above.
    /// </summary>
    static int s_iMinThemeID = -1;
    static int s_iMaxThemeID = -1;

    readonly List<BuildingModel> m_lstViews = [];
    EventEx.On<int>? m_onTheme;
    EventEx.On? m_onLoadComplete;
    EventEx.On<BuildingSave>? m_onBuildStart;

    static BuildingSite() => Runtime.Booting += () =>
    {
        s_dicThemeSites = new SortedDictionary<int, BuildingSite>();
        s_iMinThemeID = -1;
        s_iMaxThemeID = -1;
    };

    public int themeID => m_iThemeID;
    public string themeName => m_szThemeName;
    public RectTransform? themeTransform => m_transTheme;
    public static SortedDictionary<int, BuildingSite> themeSites => s_dicThemeSites;
    public static int minThemeID => s_iMinThemeID;
    public static int maxThemeID => s_iMaxThemeID;

    /// <summary>
    /// The Alive test also turns away an entry whose site has been destroyed, so callers need to
    /// handle only null.
    /// </summary>
    public static BuildingSite? GetThemeSite(int iThemeID) =>
        s_dicThemeSites.TryGetValue(iThemeID, out var site) && Alive(site) ? site : null;

    protected override void Awake()
    {
        s_dicThemeSites[m_iThemeID] = this;
        // The first site sets both limits and later ones widen them: themes 3 then 1 give a
        // minimum of 1 and a maximum of 3.
        s_iMinThemeID = s_iMinThemeID < 0 ? m_iThemeID : Math.Min(s_iMinThemeID, m_iThemeID);
        s_iMaxThemeID = s_iMaxThemeID < 0 ? m_iThemeID : Math.Max(s_iMaxThemeID, m_iThemeID);
        m_onTheme = OnSelectedTheme;
        UILand.SubscribeTheme(m_onTheme, false);
        SetActiveTheme(UILand.selectedTheme.Value == m_iThemeID);
    }

    protected override void Start()
    {
        foreach (var row in BuildingData.GetBuildingList(m_iThemeID) ?? [])
        {
            var model = LandManager.GetBuildingModel(row.ID);
            if (model is null) continue;
            // These are the shared templates, not placed views; a type without a template, or
            // whose layer this site lacks, is passed over.
            GetBuildingLayer(model.layer)?.m_lstModels.Add(model);
        }
        m_onLoadComplete = OnLoadComplete;
        m_onBuildStart = OnBuildStart;
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        // The data may have loaded before this Start. Both delegates must be assigned by now,
        // because OnLoadComplete registers m_onBuildStart.
        if (PlayManager.isDataLoaded) OnLoadComplete();
        if (Alive(m_uiBuildingList)) m_uiBuildingList!.Initialize(m_iThemeID);
    }

    protected override void OnDestroy()
    {
        // Another site may have taken over the same theme ID since, and its entry must stay.
        if (s_dicThemeSites.TryGetValue(m_iThemeID, out var site) && site == this) s_dicThemeSites.Remove(m_iThemeID);
        UILand.UnsubscribeTheme(m_onTheme);
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        BuildingSave.onBuildStart.Delete(m_onBuildStart);
    }

    // A second load report (a restore reloading the data) rebuilds the views instead of adding to them.
    void OnLoadComplete()
    {
        ClearViews();
        foreach (var row in BuildingData.GetBuildingList(m_iThemeID) ?? [])
            Initialize(LandManager.GetBuildingSave(row.ID, false));
        BuildingSave.onBuildStart.Add(m_onBuildStart);
    }

    /// <summary>
    /// The event covers all themes, so buildings of other cities are dropped here. The new view
    /// comes from the save's building under construction; without one nothing is added.
    /// </summary>
    void OnBuildStart(BuildingSave save)
    {
        if (BuildingData.GetData(save.buildingID) is not { } row || row.themeID != m_iThemeID) return;
        if (save.constructingBuilding is { } building) CreateBuilding(save, building, LandManager.GetBuildingModel(save.buildingID));
    }

    void OnSelectedTheme(int iThemeID) => SetActiveTheme(iThemeID == m_iThemeID);

    public void SetActiveTheme(bool bActive)
    {
        if (Alive(m_transTheme?.sceneObject)) m_transTheme!.sceneObject.SetActive(bActive);
    }
}
