/*
 * Tests one building type's row in the land list: the tenant count, the sign for free tenant
 * places, and the dot that marks a purchase the player can make. Own brings the land to a given
 * number of buildings and tenants through LandManager requests, and Row then builds a real row on
 * that state and runs a frame. Each test needs its LandRig first, since money, saves and building
 * data are static.
 */
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class BuildingRowTests
{
    /// <summary>A real list row for the small table's first type (two tenants a building, three buildings at most).</summary>
    static UIBuildingListItem Row(LandRig rig)
    {
        var row = LandListRow.Build(new SceneObject("List").transform).GetComponent<UIBuildingListItem>()!;
        row.Initialize(BuildingData.GetData(1), LandManager.GetBuildingModel(1));
        rig.Host.Step();
        return row;
    }

    static void Own(LandRig rig, int buildings, int tenants)
    {
        // Enough money that no request below is refused for its price.
        LandRig.SetMoney(10_000_000);
        for (int i = 0; i < buildings; i++)
        {
            LandManager.ReqBuyBuilding(1);
            // One minute beyond the building time ends the construction; a type builds one house
            // at a time, so the next purchase has to wait for it.
            rig.Pass(TimeSpan.FromMinutes(BuildingData.GetData(1)!.buyTime + 1));
        }
        // The first building already brings one tenant, so only the difference is bought: for
        // three tenants that is two, for one tenant it is zero.
        LandManager.ReqUpgradePeople(1, tenants - LandRig.Save(1).peopleLevel);
    }

    /// <summary>
    /// Older buildings fill first, two tenants each. With 2 buildings and 3 tenants the newest
    /// holds 3 - 2 = 1; with 3 and 1 the result would be -3 and is shown as 0.
    /// </summary>
    [Theory]
    // buildings, tenants: the newest building's tenants (never below none), whether places are free
    [InlineData(1, 1, "( 1/2 )", true)]
    [InlineData(2, 3, "( 1/2 )", true)]
    [InlineData(2, 4, "( 2/2 )", false)]
    [InlineData(3, 1, "( 0/2 )", true)]
    public void TheTenantLineCountsTheNewestBuildingsTenantsAndFreePlacesHideTheBuyDot(int buildings, int tenants, string progress, bool free)
    {
        using var rig = new LandRig();
        Own(rig, buildings, tenants);
        var row = Row(rig);
        Assert.Equal(progress, row.m_txtPeopleProgress!.text);
        Assert.Equal(free, row.m_objNeedPeople!.activeSelf);
        // Only the case of 2 buildings and 4 tenants gets the dot: every place is taken and a
        // third building is still allowed.
        bool buyable = !free && buildings < BuildingData.GetData(1)!.buyMaxAmount;
        Assert.Equal(buyable, row.m_objIndicator!.activeSelf);
    }

    [Fact]
    public void ATypeNeverBoughtShowsItsFirstPriceHasNoTenantPlaceAndDotsOnceAffordable()
    {
        using var rig = new LandRig();
        LandRig.SetMoney(0);
        var row = Row(rig);
        Assert.True(row.m_objInfo!.activeSelf);
        Assert.False(row.m_objUpgradable!.activeSelf);
        // Without a building there is no place for a tenant, so the tenant button shows its
        // maximum state at level 0.
        Assert.True(row.m_uiPeopleUpButton.m_objUpgradeMax!.activeSelf);
        Assert.Equal(BuildingData.GetData(1)!.GetBuyPrice(0), row.m_iBuyPrice);
        Assert.False(row.m_objIndicator!.activeSelf);
        // Money equal to the price is enough; it need not be exceeded.
        LandRig.SetMoney(row.m_iBuyPrice);
        rig.Host.Step();
        Assert.True(row.m_objIndicator!.activeSelf);
    }
}
