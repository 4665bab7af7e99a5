using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// A marker for one building type placed by hand in a scene: it shows the type's picture once a
/// building of it is finished, the finished amount (while the main screen is on the land map) and
/// a construction mark while one is built. The game's own scenes place none.
/// </summary>
public sealed class BuildingSetting : CachedBehaviour
{
    public int m_iBuildingID;
    public Image? m_imgBuilding;
    public float m_fRentalIncomeInterval = 5;
    public SceneObject? m_objAmount;
    public SceneObject? m_objConstructing;
    public Text? m_txtAmount;
    public BuildingData? m_buildingData;
    public float m_fLastIncomeTime;
    public long m_iRentalIncome;

    EventEx.On? m_onLoadComplete;
    EventEx.On<BuildingSave>? m_onChanged;
    EventEx.On<UIInGame.MODE>? m_onMode;

    public int buildingID => m_iBuildingID;
    public Sprite? icon => Alive(m_imgBuilding) ? m_imgBuilding!.sprite : null;
    public BuildingData? buildingData => m_buildingData;

    public void Initialize()
    {
        m_buildingData = BuildingData.GetData(m_iBuildingID);
        if (Alive(m_imgBuilding)) m_imgBuilding!.sceneObject.SetActive(false);
    }

    protected override void Start()
    {
        Initialize();
        m_onLoadComplete = () => Apply(LandManager.GetBuildingSave(m_iBuildingID, false));
        m_onChanged = save =>
        {
            if (save.buildingID == m_iBuildingID) Apply(save);
        };
        m_onMode = mode => m_objAmount.SafeSetActive(mode == UIInGame.MODE.LAND);
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        BuildingSave.onChanged.Add(m_onChanged);
        UIInGame.currentMode.AddObserver(m_onMode, true);
        if (PlayManager.isDataLoaded) m_onLoadComplete();
    }

    protected override void Update()
    {
        if (Time.time - m_fLastIncomeTime < m_fRentalIncomeInterval) return;
        m_fLastIncomeTime = Time.time;
        m_iRentalIncome = LandManager.GetBuildingSave(m_iBuildingID, false) is { } save && m_buildingData is not null
            ? m_buildingData.GetTotalIncome(save.peopleLevel, save.managerGrade)
            : 0;
    }

    protected override void OnDestroy()
    {
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        BuildingSave.onChanged.Delete(m_onChanged);
        UIInGame.currentMode.DelObserver(m_onMode);
    }

    void Apply(BuildingSave? save)
    {
        int amount = save?.amount ?? 0;
        if (Alive(m_imgBuilding) && amount > 0) m_imgBuilding!.sceneObject.SetActive(true);
        if (Alive(m_txtAmount)) m_txtAmount!.text = amount.ToString(CultureInfo.InvariantCulture);
        m_objConstructing.SafeSetActive(save?.isConstructing ?? false);
    }
}
