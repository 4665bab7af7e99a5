/*
 * Derives the land's totals from the building table and the player's saves, starting from zero on
 * each recount. UpdateRealEstates publishes the counters but only returns the income, which
 * Recount then writes. OnChangedBuildingSave therefore reads the old totals, recounts and
 * compares.
 */
using Kestrin;

namespace Dalmoria;

public sealed partial class LandManager
{
    /// <summary>
    /// Recounts the economy's counters for a level and an amount of money over the building types
    /// that have a view on the map, publishes them and returns the total income per second.
    /// </summary>
    public static long UpdateRealEstates(int iPlayerLevel, long iPlayerMoney)
    {
        float income = 0;
        int completeNow = 0, buildingNow = 0, buyable = 0;
        long buildings = 0, people = 0;
        string newBuyable = "";
        foreach (var data in BuildingData.buildings.Values)
        {
            if (!HasModel(data.ID)) continue;
            // Asked without creating: a stored empty save would take the owned branch, and the
            // type's name would no longer be offered as new.
            var save = GetBuildingSave(data.ID, false);
            if (save is not null)
            {
                income += data.GetTotalIncome(save.peopleLevel, save.managerGrade);
                buildings += save.amount;
                people += save.peopleLevel;
                // A type lands in one of the three counters at most. An owned type is buyable only
                // when its houses are full: 2 buildings of 10 places each need 20 tenants.
                if (save.isCompleteNowAvailable) completeNow++;
                else if (save.isConstructing) buildingNow++;
                else if (save.amount < data.buyMaxAmount && save.peopleLevel >= (long)save.amount * data.peopleMaxAmount
                    && iPlayerLevel >= data.openLevel && iPlayerMoney >= data.GetBuyPrice(save.amount)) buyable++;
            }
            else if (iPlayerLevel >= data.openLevel && iPlayerMoney >= data.GetBuyPrice(0))
            {
                buyable++;
                // The last match in the table's enumeration order wins; without a match the name
                // stays empty.
                newBuyable = data.name;
            }
        }
        // Cut to a whole number once, over the sum, so fractions of several types still add up.
        long totalIncome = SaturatingMath.Truncate(income);
        s_iCompleteNowCount.Value = completeNow;
        s_iBuidingNowCount.Value = buildingNow;
        s_iBuyableNowCount.Value = buyable;
        s_iTotalBuildingAmount.Value = SaturatingMath.ClampToInt(buildings);
        s_iTotalPeopleAmount.Value = SaturatingMath.ClampToInt(people);
        s_lMaxBalance.Value = GetMaxBalance(totalIncome);
        s_szNewBuyableBuildingName = newBuyable;
        return totalIncome;
    }

    /// <summary>Recounts after a save changed and submits each total that rose to its score board.</summary>
    static void OnChangedBuildingSave(BuildingSave save)
    {
        // Recount overwrites these three, so they must be read before it.
        int buildings = s_iTotalBuildingAmount.Value;
        int people = s_iTotalPeopleAmount.Value;
        long income = s_iTotalIncomePerSec.Value;
        Recount();
        if (s_iTotalIncomePerSec.Value > income) Leaderboard.Submit(Leaderboard.TOP_RENTAL_INCOME, s_iTotalIncomePerSec.Value);
        if (s_iTotalBuildingAmount.Value > buildings) Leaderboard.Submit(Leaderboard.TOP_BUILDING_AMOUNT, s_iTotalBuildingAmount.Value);
        if (s_iTotalPeopleAmount.Value > people) Leaderboard.Submit(Leaderboard.TOP_PEOPLE_AMOUNT, s_iTotalPeopleAmount.Value);
    }
}
