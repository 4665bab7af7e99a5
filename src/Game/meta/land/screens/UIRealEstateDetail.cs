using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The holdings popup: total income per second, buildings and tenants as they stood when it
/// opened, and a row for every building type owned, in ascending id. Pauses the game while open.
/// </summary>
public sealed class UIRealEstateDetail : MonoBehaviour
{
    public static EventEx.Type onShowDetail;

    public SceneObject? m_objRoot;
    public ChildMaker? m_childMaker;
    public Text? m_txtTotalIncome;
    public Text? m_txtTotalBuilding;
    public Text? m_txtTotalPeople;

    EventEx.On? m_onShow;

    static UIRealEstateDetail() => Runtime.Booting += () => onShowDetail = default;

    /// <summary>Asks the holdings popup to open.</summary>
    public static void ShowDetail() => onShowDetail.Call();

    protected override void Start()
    {
        m_onShow = Open;
        onShowDetail.Add(m_onShow);
    }

    protected override void OnDestroy()
    {
        onShowDetail.Delete(m_onShow);
        if (Alive(m_objRoot) && m_objRoot!.activeSelf) m_objRoot.SetActiveWithPause(false);
    }

    public void Open()
    {
        m_objRoot.SetActiveWithPause(true);
        Initialize();
    }

    public void Show(bool bShow) => m_objRoot.SetActiveWithPause(bShow);

    public void OnClickClose() => Show(false);

    public void Initialize()
    {
        var inv = CultureInfo.InvariantCulture;
        if (Alive(m_txtTotalIncome)) m_txtTotalIncome!.text = Defines.Text.GetMoneyShortText(LandManager.totalIncomePerSec.Value, false, 2);
        if (Alive(m_txtTotalBuilding)) m_txtTotalBuilding!.text = Defines.Text.Count(LandManager.totalBuildingAmount.Value, Defines.Text.BUILDING_AMOUNT_TO_STRING);
        if (Alive(m_txtTotalPeople)) m_txtTotalPeople!.text = Defines.Text.Count(LandManager.totalPeopleAmount.Value, Defines.Text.BUILDING_PEOPLE_TO_STRING);
        if (!Alive(m_childMaker)) return;
        m_childMaker!.ClearChildren();
        foreach (var save in LandManager.buildingSaves.OrderBy(p => p.Key).Select(p => p.Value))
            if (save is { amount: > 0 }) m_childMaker.CreateChild<UIRealEstateDetailItem>()?.Initialize(save);
    }
}
