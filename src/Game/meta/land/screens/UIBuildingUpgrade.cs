using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One building type with its interior and manager upgrade rows, its amount, tenants and income,
/// and the buttons to buy, speed up and finish a construction. Opened by its request with a
/// building id, which a tap on the building's picture on the land map makes. Each button shows
/// only while it can act: buying while nothing is built and the maximum is not reached, the
/// video while a construction runs and the wait after the last one is over, the free finish in
/// a construction's last minutes. Like the holdings popup it holds the game still while it is
/// open, so that no question of the table comes up beneath it.
/// </summary>
public sealed class UIBuildingUpgrade : UIPopupBase
{
    public static EventEx.Type<int> onOpenBuilding;

    public Image? m_imgBuildingIcon;
    public Text? m_txtBuildingName;
    public Text? m_txtBuildingAmount;
    public Text? m_txtBuildingCapacity;
    public Text? m_txtRentalIncome;
    public UIBuildingUpgradeStat? m_uiInterior;
    public UIBuildingUpgradeStat? m_uiManager;
    public SceneObject? m_objBuy;
    public UIPriceData? m_uiBuyPrice;
    public SceneObject? m_objAdMode;
    public SceneObject? m_objFreeMode;
    public int m_iBuildingID;

    EventEx.On<int>? m_onOpen;
    EventEx.On<BuildingSave>? m_onChanged;
    EventEx.On<Kestrin.ObservableType.ObEncInt>? m_onAccelRemain;
    EventEx.On<UIInGame.MODE>? m_onMode;
    TimeManager.PauseHandler m_pauseHandler;

    static UIBuildingUpgrade() => Runtime.Booting += () => onOpenBuilding = default;

    public static void OpenBuilding(int iBuildingID) => onOpenBuilding.Call(iBuildingID);

    protected override void Start()
    {
        if (Alive(m_uiInterior)) m_uiInterior!.Initialize("", Defines.Text.BUILDING_INTERIOR_BONUS_TO_STRING, OnClickInteriorUp);
        if (Alive(m_uiManager)) m_uiManager!.Initialize("", Defines.Text.BUILDING_MANAGER_BONUS_TO_STRING, OnClickManagerUp);
        m_onOpen = OnOpenBuilding;
        m_onChanged = OnChangedBuildingSave;
        m_onAccelRemain = _ => ApplyButtons(LandManager.GetBuildingSave(m_iBuildingID, false), BuildingData.GetData(m_iBuildingID));
        onOpenBuilding.Add(m_onOpen);
        BuildingSave.onChanged.Add(m_onChanged);
        LandManager.buildAccelRemainSeconds.AddObserver(m_onAccelRemain);
        // It belongs to the land map: leaving the map closes it, so it never stays over the table.
        m_onMode = _ =>
        {
            if (isOpend) Close();
        };
        UIInGame.currentMode.AddObserver(m_onMode);
    }

    protected override void OnDestroy()
    {
        onOpenBuilding.Delete(m_onOpen);
        BuildingSave.onChanged.Delete(m_onChanged);
        LandManager.buildAccelRemainSeconds.DelObserver(m_onAccelRemain);
        UIInGame.currentMode.DelObserver(m_onMode);
        m_pauseHandler.Resume();
    }

    public override void Open()
    {
        m_pauseHandler.Pause();
        base.Open();
    }

    public override void Close()
    {
        m_pauseHandler.Resume();
        base.Close();
    }

    public void OnOpenBuilding(int iBuildingID)
    {
        Initialize(iBuildingID);
        Open();
    }

    public void Initialize(int iBuildingID)
    {
        m_iBuildingID = iBuildingID;
        var data = BuildingData.GetData(iBuildingID);
        if (Alive(m_txtBuildingName)) m_txtBuildingName!.text = data?.shownName ?? "";
        if (Alive(m_imgBuildingIcon)) m_imgBuildingIcon!.sprite = LandManager.GetBuildingModel(iBuildingID)?.buildingSprite;
        UpdateSave(LandManager.GetBuildingSave(iBuildingID, false), data);
    }

    /// <summary>
    /// Fills the popup from a save (all zero without one) and its row. The interior adds nothing
    /// to the income, so its effects read 0; the manager's read its bonus now and a grade on.
    /// </summary>
    public void UpdateSave(BuildingSave? save, BuildingData? data)
    {
        var inv = CultureInfo.InvariantCulture;
        int amount = save?.amount ?? 0, people = save?.peopleLevel ?? 0, interior = save?.interiorGrade ?? 0, manager = save?.managerGrade ?? 0;
        if (Alive(m_txtBuildingAmount)) m_txtBuildingAmount!.text = Defines.Text.Count(amount, Defines.Text.BUILDING_AMOUNT_TO_STRING);
        if (Alive(m_txtBuildingCapacity)) m_txtBuildingCapacity!.text = Defines.Text.Count(people, Defines.Text.BUILDING_PEOPLE_TO_STRING);
        if (Alive(m_txtRentalIncome)) m_txtRentalIncome!.text = Defines.Text.GetMoneyText(data?.GetTotalIncome(people, manager) ?? 0);
        float bonus = data?.managerUpBonus ?? 0;
        if (Alive(m_uiInterior)) m_uiInterior!.SetInfo(interior, data?.interiorMaxGrade ?? 0, data?.interiorPrice, 0, 0);
        if (Alive(m_uiManager)) m_uiManager!.SetInfo(manager, data?.managerMaxGrade ?? 0, data?.managerPrice, bonus * manager, bonus * (manager + 1));
        ApplyButtons(save, data);
    }

    /// <summary>Shows the buy, video and free finishing buttons only while a tap on them can do something.</summary>
    void ApplyButtons(BuildingSave? save, BuildingData? data)
    {
        bool building = save?.isConstructing ?? false;
        bool completeNow = building && save!.isCompleteNowAvailable;
        m_objBuy.SafeSetActive(data is not null && !building && (save?.amount ?? 0) < data.buyMaxAmount);
        if (Alive(m_uiBuyPrice)) m_uiBuyPrice!.Initialize(data?.buyPrice, save?.amount ?? 0, 1);
        m_objAdMode.SafeSetActive(building && !completeNow && LandManager.buildAccelRemainSeconds.Value <= 0);
        m_objFreeMode.SafeSetActive(completeNow);
    }

    public void OnClickBuy() => LandManager.ReqBuyBuilding(m_iBuildingID);

    public void OnClickInteriorUp() => LandManager.ReqUpgradeInterior(m_iBuildingID);

    public void OnClickManagerUp() => LandManager.ReqUpgradeManager(m_iBuildingID);

    /// <summary>The video's reward: 30 minutes off the construction, stored at once; a notice unless that finished it.</summary>
    public void OnReduceBuildTime()
    {
        if (!LandManager.ReqReduceBuildTime(m_iBuildingID)) return;
        LandManager.SaveBuildingSaves();
        if (LandManager.GetBuildingSave(m_iBuildingID, false) is not { isConstructing: true }) return;
        string name = BuildingData.GetData(m_iBuildingID)?.shownName ?? "BUILDING";
        CommonUI.ShowNotice(Defines.Text.BUILDING_TIME_REDUCED_TITLE,
            Defines.Text.Format(Defines.Text.BUILDING_TIME_REDUCED_MESSAGE_FORMAT, name), null);
    }

    public void OnClickBuildComplete()
    {
        if (LandManager.GetBuildingSave(m_iBuildingID, false) is not { isCompleteNowAvailable: true } save) return;
        if (save.CompleteBuild()) LandManager.SaveBuildingSaves();
    }

    public void OnChangedBuildingSave(BuildingSave save)
    {
        if (save.buildingID == m_iBuildingID) UpdateSave(save, BuildingData.GetData(m_iBuildingID));
    }
}
