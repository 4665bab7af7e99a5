/*
 * Tests how the building table is read and what its rows calculate. LoadBuildingData fills two
 * static indexes, one by ID and one by theme, and the tests then ask the rows for prices, tenant
 * limits and income. The first two use the shared LandRig.TABLE, while the third builds its own
 * rows under HEADER to reach odd input. Every test boots the host first, and where load errors
 * matter it counts them in the host's log.
 */
using Dalmoria.Tests.Core;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class BuildingTableTests
{
    /// <summary>
    /// Only the interior and manager groups have a price type column; buildings and tenants have
    /// none.
    /// </summary>
    const string HEADER = "ID,THEME,NAME,OPEN_LEVEL,BUY_TIME,BUY_MAX_AMOUNT,PRICE_BASE,PRICE_INCREASE,PRICE_MULT,UPGRADE_MAX_LEVEL,PEOPLE_INCOME,PEOPLE_UPGRADE_BASE,PEOPLE_UPGRADE_INCREASE,PEOPLE_UPGRADE_MULT,INTERIOR_MAX_LEVEL,INTERIOR_INCOME,INTERIOR_UPGRADE_TYPE,INTERIOR_UPGRADE_BASE,INTERIOR_UPGRADE_INCREASE,INTERIOR_UPGRADE_MULT,MANAGER_MAX_LEVEL,MANAGER_INCOME,MANAGER_UPGRADE_TYPE,MANAGER_UPGRADE_BASE,MANAGER_UPGRADE_INCREASE,MANAGER_UPGRADE_MULT\r\n";

    [Fact]
    public void RowsLoadIntoTheIdAndThemeIndexesWithTheirPriceRules()
    {
        TestHost.Boot();
        Assert.True(BuildingData.LoadBuildingData(LandRig.TABLE));
        Assert.Equal([1, 2, 3], BuildingData.buildings.Keys);
        var stall = BuildingData.GetData(1)!;
        Assert.Equal((1, "좌판", 1, 10, 3, 2, 20L), (stall.themeID, stall.name, stall.openLevel, stall.buyTime, stall.buyMaxAmount, stall.peopleMaxAmount, stall.peopleBaseIncome));
        Assert.Equal(CURRENCY_TYPE.MONEY, stall.buyPrice!.priceType);
        Assert.Equal(CURRENCY_TYPE.GEM, stall.interiorPrice!.priceType);
        Assert.Equal(CURRENCY_TYPE.MONEY, stall.managerPrice!.priceType);
        Assert.Equal([1, 2], BuildingData.GetBuildingList(1)!.Select(r => r.ID));
        // An unknown theme gives null for its list but 0 for its level limit.
        Assert.Null(BuildingData.GetBuildingList(9));
        Assert.Equal(5, BuildingData.GetThemeLevelLimit(2));
        Assert.Equal(0, BuildingData.GetThemeLevelLimit(9));
    }

    [Fact]
    public void ARowPricesItsBuildingsAndTenantsAndSumsItsIncome()
    {
        TestHost.Boot();
        BuildingData.LoadBuildingData(LandRig.TABLE);
        var linear = BuildingData.GetData(1)!;
        var power = BuildingData.GetData(2)!;
        // The linear row adds 500 each time. The other row's steps double, 500 and then 1000, so
        // 2500 is followed by 3000 and 4000.
        Assert.Equal([500L, 1000, 1500], new[] { linear.GetBuyPrice(0), linear.GetBuyPrice(1), linear.GetBuyPrice(2) });
        Assert.Equal([2500L, 3000, 4000], new[] { power.GetBuyPrice(0), power.GetBuyPrice(1), power.GetBuyPrice(2) });
        // An empty tenant factor is 1: a tenant costs the buy price of the step before.
        Assert.Equal(500, linear.GetPeopleUpPrice(1));
        Assert.Equal(1250, power.GetPeopleUpPrice(1));
        // Three tenants fit in each of this row's buildings, so two buildings hold 6.
        Assert.Equal(6, power.GetPeopleUpMaxLevel(2));
        // Six tenants at 20 each earn 120. Manager grade 2 multiplies that by 1.2, which makes
        // 144.
        Assert.Equal(120, linear.GetPeopleIncome(6));
        Assert.Equal(144, linear.GetTotalIncome(6, 2));
        Assert.Equal(1.2f, linear.GetManagerIncomeBonus(2), 5);
        Assert.Equal([300L, 400], new[] { linear.GetManagerUpPrice(1), linear.GetManagerUpPrice(2) });
        Assert.Equal(10, linear.GetInteriorUpPrice(1));
    }

    [Fact]
    public void RepeatedIdsBlankLinesAndHugeValuesLoadAsTheRulesSay()
    {
        var host = TestHost.Boot();
        // The blank line and the second row with ID 4 are deliberate, as is the income of row 5,
        // which lies just under the limit of long.
        string table = HEADER
            + "4,1,가,10,1,1,100,10,0,1,1,0,0,,1,0,0,1,0,0,1,0,0,1,0,0\r\n"
            + "\r\n"
            + "5,1,나,5,1,1,100,10,0,1,9000000000000000000,0,0,,1,0,0,1,0,0,1,1000,0,1,0,0\r\n"
            + "4,2,다,1,1,1,100,10,0,1,1,0,0,,1,0,0,1,0,0,1,0,0,1,0,0\r\n";
        Assert.True(BuildingData.LoadBuildingData(table));
        // The ID index keeps the last row with ID 4, while the theme lists keep both: the first
        // stays under theme 1 and the second stands under theme 2.
        Assert.Equal("다", BuildingData.GetData(4)!.name);
        Assert.Equal(["가"], BuildingData.GetBuildingList(1)!.Where(r => r.ID == 4).Select(r => r.name));
        Assert.Single(BuildingData.GetBuildingList(2)!);
        // Theme 1 answers with the 10 of its ID 4 row, not the 5 of row 5. The later ID 4 row,
        // which opens at 1, belongs to theme 2 and does not change this.
        Assert.Equal(10, BuildingData.GetThemeLevelLimit(1));
        // The blank line loads as a row with ID 0 and theme 0, and no load error is logged for it.
        Assert.Equal(0, BuildingData.GetData(0)!.themeID);
        var huge = BuildingData.GetData(5)!;
        // Five times 9 * 10^18 is more than a long can hold, so the income stops at the maximum
        // instead of wrapping to a negative number. The manager's bonus on top keeps it there.
        Assert.Equal(long.MaxValue, huge.GetPeopleIncome(5));
        Assert.Equal(long.MaxValue, huge.GetTotalIncome(5, 3));
        Assert.Equal(0, host.Count(LogLevel.Error, "load row failed"));
    }

    [Fact]
    public void ATableWithoutAPriceGroupLoadsNothing()
    {
        var host = TestHost.Boot();
        // A good table is loaded first, so the empty indexes below prove that a failed load clears
        // the old rows.
        BuildingData.LoadBuildingData(LandRig.TABLE);
        // Renaming one header removes a single column of the manager group. That is enough to
        // refuse the whole table, with one error that names the column.
        string withoutManager = LandRig.TABLE.Replace("MANAGER_UPGRADE_MULT", "MANAGER_UPGRADE_X", StringComparison.Ordinal);
        Assert.False(BuildingData.LoadBuildingData(withoutManager));
        Assert.Empty(BuildingData.buildings);
        Assert.Null(BuildingData.GetBuildingList(1));
        Assert.Equal(1, host.Count(LogLevel.Error, "ColName = [MANAGER_UPGRADE_MULT]"));
        Assert.False(BuildingData.LoadBuildingData(""));
    }
}
