/*
 * Checks the land manager's rules on a headless host with a three-row building table: rent,
 * withdrawals, purchases, tenants, upgrades, counters and video cuts. A test opens its own
 * LandRig, sets money or level, calls the static LandManager requests, then reads the outcome from
 * LandManager's values, the building saves, the player's balance and the recorded notices. Time is
 * moved by hand, so rent and constructions are settled by the frames that Pass and Step run. The
 * expected prices and limits follow from LandRig.TABLE, so a changed row there changes the numbers
 * here.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests need that, because the
/// managers they drive are reached through statics.
/// </summary>
[Collection("engine")]
public sealed class LandManagerTests
{
    /// <summary>Buys a building of a type and lets its construction finish.</summary>
    static void Own(LandRig rig, int id)
    {
        // This overwrites the balance, so a test that compares money must read or set it after
        // calling Own. A refused purchase, for example by level, is not reported here.
        LandRig.SetMoney(1_000_000);
        LandManager.ReqBuyBuilding(id);
        // One minute past the building time, so the frame run by Pass finds the construction over:
        // type 1 takes 10 minutes and is given 11.
        rig.Pass(TimeSpan.FromMinutes(BuildingData.GetData(id)!.buyTime + 1));
    }

    [Fact]
    public void RentAccruesByWholeSecondsUpToTwoHoursOfIncome()
    {
        using var rig = new LandRig();
        rig.Pass(TimeSpan.FromSeconds(30));
        Assert.Equal(0, LandManager.buildingAccount.Value);
        Own(rig, 1);
        // One tenant came with the first building; the second is hired: 2 x 20 a second.
        LandManager.ReqUpgradePeople(1, 1);
        Assert.Equal(40, LandManager.totalIncomePerSec.Value);
        Assert.Equal((40L, 1L, 2L), (Leaderboard.Best(Leaderboard.TOP_RENTAL_INCOME), Leaderboard.Best(Leaderboard.TOP_BUILDING_AMOUNT), Leaderboard.Best(Leaderboard.TOP_PEOPLE_AMOUNT)));
        Assert.Equal(288_000, LandManager.accountMaxBalance.Value);
        // Rent may already be in the account from earlier frames, so the next ten seconds are
        // checked as a difference: 10 x 40 = 400.
        long before = LandManager.buildingAccount.Value;
        rig.Pass(TimeSpan.FromSeconds(10));
        Assert.Equal(before + 400, LandManager.buildingAccount.Value);
        Assert.False(LandManager.isFullBalance.Value);
        // 7300 seconds is more than the 7200 the account can hold, so it stops at 7200 x 40 =
        // 288,000 and is flagged full. Five more seconds then add nothing.
        rig.Pass(TimeSpan.FromSeconds(7300));
        Assert.Equal(288_000, LandManager.buildingAccount.Value);
        Assert.True(LandManager.isFullBalance.Value);
        rig.Pass(TimeSpan.FromSeconds(5));
        Assert.Equal(288_000, LandManager.buildingAccount.Value);
        // An emptied account left for longer than two hours is full at the first frame back.
        LandManager.WithdrawBuildingAcount();
        rig.Pass(TimeSpan.FromSeconds(7300));
        Assert.Equal(288_000, LandManager.buildingAccount.Value);
        Assert.True(LandManager.isFullBalance.Value);
    }

    [Fact]
    public void AWithdrawalPaysTheAccountTellsThePlayerAndStartsTwoHoursOfCoolDown()
    {
        using var rig = new LandRig();
        Own(rig, 1);
        rig.Pass(TimeSpan.FromSeconds(100));
        // Both sums are read first, because the withdrawal empties the account and pays the player
        // in the same call.
        long account = LandManager.buildingAccount.Value;
        long money = PlayManager.playerMoney.Value;
        Assert.True(account > 0);
        LandManager.WithdrawBuildingAcount();
        Assert.Equal(money + account, PlayManager.playerMoney.Value);
        Assert.Equal(0, LandManager.buildingAccount.Value);
        Assert.Equal((Defines.Text.WITHDRAW_SUCCESS_TITLE, string.Format(System.Globalization.CultureInfo.InvariantCulture, Defines.Text.WITHDRAW_SUCCESS_FORMAT, account.ToStringKorean())), rig.Notices[^1]);
        rig.Host.Step(40);
        // The countdown is read after 40 frames, which may use up a little of the 7200 seconds,
        // hence a range.
        Assert.InRange(LandManager.withdrawRemainSeconds.Value, 7198, 7200);
        rig.Pass(TimeSpan.FromHours(2));
        rig.Host.Step(40);
        Assert.Equal(0, LandManager.withdrawRemainSeconds.Value);
    }

    [Fact]
    public void APurchasePassesItsGatesInOrderAndARefusalTakesNothing()
    {
        using var rig = new LandRig();
        LandManager.ReqBuyBuilding(99);
        Assert.Null(LandManager.GetBuildingSave(99, false));

        // The money would cover type 3, so the refusal comes from the level: the type opens at 5.
        LandRig.SetMoney(100_000);
        LandManager.ReqBuyBuilding(3);
        Assert.Equal(100_000, PlayManager.playerMoney.Value);
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_LEVEL, rig.Notices[^1].title);
        Assert.Equal(0, LandRig.Save(3).amount);
        Assert.False(LandRig.Save(3).isConstructing);

        // Type 1 is open at this level and its first building costs 500, so 400 gets past the
        // level and fails on the money.
        LandRig.SetMoney(400);
        LandManager.ReqBuyBuilding(1);
        Assert.Equal(400, PlayManager.playerMoney.Value);
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_MONEY, rig.Notices[^1].title);
        Assert.Empty(LandRig.Save(1).buildings);

        LandRig.SetMoney(10_000);
        LandManager.ReqBuyBuilding(1);
        LandManager.ReqBuyBuilding(2);
        Assert.Equal(10_000 - 500 - 2500, PlayManager.playerMoney.Value);
        // Sequence numbers run on across the types: the second purchase gets 2 although it is the
        // first of its type.
        Assert.Equal([1], LandRig.Save(1).buildings.Select(b => b.sequence));
        Assert.Equal([2], LandRig.Save(2).buildings.Select(b => b.sequence));
        Assert.True(LandRig.Save(1).isConstructing);

        int notices = rig.Notices.Count;
        // The first building of type 1 is still going up, so this request is dropped without a
        // charge or a notice.
        LandManager.ReqBuyBuilding(1);
        Assert.Equal(7000, PlayManager.playerMoney.Value);
        Assert.Single(LandRig.Save(1).buildings);
        // The first round buys nothing and only lets the running construction end, rounds two and
        // three add a building each, and the fourth is refused at the maximum of 3.
        for (int i = 0; i < 4; i++) Own(rig, 1);
        Assert.Equal(3, LandRig.Save(1).amount);
        long money = PlayManager.playerMoney.Value;
        LandManager.ReqBuyBuilding(1);
        Assert.Equal(money, PlayManager.playerMoney.Value);
        Assert.Equal(notices, rig.Notices.Count);
    }

    [Fact]
    public void TenantsNeedFreePlacesAndMoneyAndUpgradesStopAtTheirMaximum()
    {
        using var rig = new LandRig();
        // Without a building there is no place for a tenant, so this leaves nothing behind: the
        // level is still 1 after two purchases, the tenant who came with the first.
        LandManager.ReqUpgradePeople(1, 1);
        Own(rig, 1);
        Own(rig, 1);
        Assert.Equal((2, 1), (LandRig.Save(1).amount, LandRig.Save(1).peopleLevel));
        // Two buildings of two places hold 4 tenants and 1 is there, so a request for 4 would make
        // 5. It is refused whole instead of filling the 3 free places.
        LandManager.ReqUpgradePeople(1, 4);
        Assert.Equal(1, LandRig.Save(1).peopleLevel);
        LandRig.SetMoney(5000);
        LandManager.ReqUpgradePeople(1, 3);
        Assert.Equal(5000 - 3 * 1000, PlayManager.playerMoney.Value);
        Assert.Equal(4, LandRig.Save(1).peopleLevel);

        // The three grades cost 200, 300 and 400 and leave 1099, so the fourth request stops at
        // the maximum grade and not for lack of money.
        LandRig.SetMoney(1999);
        LandManager.ReqUpgradeManager(1);
        LandManager.ReqUpgradeManager(1);
        LandManager.ReqUpgradeManager(1);
        Assert.Equal(1999 - 200 - 300 - 400, PlayManager.playerMoney.Value);
        int notices = rig.Notices.Count;
        LandManager.ReqUpgradeManager(1);
        Assert.Equal(3, LandRig.Save(1).managerGrade);
        Assert.Equal(notices, rig.Notices.Count);
        // Four tenants at 20 make 80, raised by 0.1 for each of three grades to about 104. As 0.3f
        // is not exact, the expectation is a float product cut to long.
        Assert.Equal((long)((1 + 0.3f) * 80), LandManager.totalIncomePerSec.Value);

        // The interior is priced in gems here, and the player has none.
        LandManager.ReqUpgradeInterior(1);
        Assert.Equal(0, LandRig.Save(1).interiorGrade);
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_GEM, rig.Notices[^1].title);
        LandRig.SetMoney(500);
        // Type 2 has no building and 99 is not in the table; neither request may take money.
        LandManager.ReqUpgradeInterior(2);
        LandManager.ReqUpgradeInterior(99);
        Assert.Equal(500, PlayManager.playerMoney.Value);
    }

    [Fact]
    public void TheCountersFollowLevelMoneyConstructionsAndTenants()
    {
        using var rig = new LandRig();
        LandRig.SetMoney(3000);
        // At the starting level types 1 (500) and 2 (2500) are affordable, and the name given is
        // that of the higher id. The counters follow the balance without a frame in between.
        Assert.Equal(2, LandManager.buyableNowCount.Value);
        Assert.Equal("찻집", LandManager.buyableNewBuildingName);
        LandRig.SetMoney(600);
        Assert.Equal(1, LandManager.buyableNowCount.Value);
        Assert.Equal("좌판", LandManager.buyableNewBuildingName);

        LandManager.ReqBuyBuilding(1);
        Assert.Equal((0, 1, 0), (LandManager.buyableNowCount.Value, LandManager.buildingNowCount.Value, LandManager.completeNowCount.Value));
        // Four of the ten minutes are left, so the building moves from the count under
        // construction to the count that can be finished now.
        rig.Pass(TimeSpan.FromMinutes(6));
        Assert.Equal((0, 1), (LandManager.buildingNowCount.Value, LandManager.completeNowCount.Value));
        rig.Pass(TimeSpan.FromMinutes(5));
        Assert.Equal((1, 1, 0), (LandManager.totalBuildingAmount.Value, LandManager.totalPeopleAmount.Value, LandManager.completeNowCount.Value));

        // Affordable, but a tenant place is free: not counted until it is filled.
        LandRig.SetMoney(1500);
        Assert.Equal(0, LandManager.buyableNowCount.Value);
        LandManager.ReqUpgradePeople(1, 1);
        // Hiring took money, so the balance is set again. With both tenant places filled, type 1
        // counts once more.
        LandRig.SetMoney(1500);
        Assert.Equal(1, LandManager.buyableNowCount.Value);
        Assert.Equal("", LandManager.buyableNewBuildingName);
        LandRig.SetLevel(5);
        LandRig.SetMoney(100_000);
        Assert.Equal(3, LandManager.buyableNowCount.Value);
        Assert.Equal("등대", LandManager.buyableNewBuildingName);
    }

    [Fact]
    public void AVideoCutStartsItsCoolDownAndIsStoredAtOnce()
    {
        using var rig = new LandRig();
        Assert.False(LandManager.ReqReduceBuildTime(2));
        LandRig.SetMoney(10_000);
        LandManager.ReqBuyBuilding(2);
        // The stored text and the end time are taken before the cut, so that the cut alone
        // accounts for the differences below.
        string stored = EncryptPrefs.GetString("CLOUD_BUILDING_SAVES", "");
        var end = LandRig.Save(2).buildComplete;
        Assert.True(LandManager.ReqReduceBuildTime(2));
        Assert.Equal(300, LandManager.buildAccelRemainSeconds.Value);
        Assert.Equal(end.AddMinutes(-30), LandRig.Save(2).buildComplete);
        Assert.NotEqual(stored, EncryptPrefs.GetString("CLOUD_BUILDING_SAVES", ""));
        // The second cut is accepted while the countdown still runs: 60 - 30 - 30 leaves no
        // building time.
        Assert.True(LandManager.ReqReduceBuildTime(2));
        Assert.True(LandRig.Save(2).isCompleteNowAvailable);
        rig.Pass(TimeSpan.FromSeconds(301));
        Assert.Equal(1, LandRig.Save(2).amount);
        rig.Host.Step(40);
        Assert.Equal(0, LandManager.buildAccelRemainSeconds.Value);
    }

    [Fact]
    public void RentOverAVeryLongAbsenceAtAHugeIncomeStopsAtTheCap()
    {
        // Opens type 3 at level 1 and pays 3,000,000,000 a second for a tenant, more than an int
        // holds. The searched text must match the start of that row in TABLE exactly, or the table
        // stays unchanged.
        string table = LandRig.TABLE.Replace("3,2,등대,5,30,1,9000,1000,0,1,100,", "3,2,등대,1,30,1,9000,1000,0,1,3000000000,", StringComparison.Ordinal);
        using var rig = new LandRig(table);
        Own(rig, 3);
        Assert.Equal(3_000_000_000, LandManager.totalIncomePerSec.Value);
        // 36,500 days are 3,153,600,000 seconds. Multiplied by the income that is about 9.46e18,
        // beyond the long maximum of about 9.22e18, so the time has to be limited before the
        // multiplication.
        rig.Pass(TimeSpan.FromDays(365 * 100));
        Assert.Equal(3_000_000_000L * 7200, LandManager.buildingAccount.Value);
    }
}
