/*
 * Shows one building type's holdings and refreshes them whenever its save changes. The popup
 * creates the row and calls Initialize, which stores the building id and fills both texts. From
 * Start to OnDestroy the row listens to building save changes and runs Initialize again for those
 * with its own id.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One owned building type in the holdings popup: name with amount and tenants, and its income per second, kept current.</summary>
public sealed class UIRealEstateDetailItem : MonoBehaviour
{
    public Text? m_txtName;
    public Text? m_txtRentalIncome;
    public int m_iBuildingID;

    EventEx.On<BuildingSave>? m_onChanged;

    public void Initialize(BuildingSave? save)
    {
        // Without a save the row keeps its id and texts.
        if (save is null) return;
        m_iBuildingID = save.buildingID;
        var inv = CultureInfo.InvariantCulture;
        string name = "";
        long income = 0;
        // If the id has no data row, the name stays empty and the income 0.
        if (BuildingData.GetData(m_iBuildingID) is { } data)
        {
            name = string.Format(inv, "{0} ({1}, {2})", data.shownName,
                Defines.Text.Count(save.amount, Defines.Text.BUILDING_AMOUNT_TO_STRING),
                Defines.Text.Count(save.peopleLevel, Defines.Text.BUILDING_PEOPLE_TO_STRING));
            // The income is computed from tenants and manager grade; the amount appears only in
            // the name.
            income = data.GetTotalIncome(save.peopleLevel, save.managerGrade);
        }
        if (Alive(m_txtName)) m_txtName!.text = name;
        if (Alive(m_txtRentalIncome)) m_txtRentalIncome!.text = Defines.Text.GetMoneyShortText(income, false, 2);
    }

    protected override void Start()
    {
        m_onChanged = OnChangedBuildingSave;
        BuildingSave.onChanged.Add(m_onChanged);
    }

    protected override void OnDestroy() => BuildingSave.onChanged.Delete(m_onChanged);

    public void OnChangedBuildingSave(BuildingSave save)
    {
        // The event is shared by all building types, so saves with another id must be skipped, or
        // the row would turn into another building's.
        if (save.buildingID == m_iBuildingID) Initialize(save);
    }
}
