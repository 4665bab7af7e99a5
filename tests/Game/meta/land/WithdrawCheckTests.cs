/*
 * Pins down what CommonUI.CheckWithdraw decides when rent is to be collected: the empty account is
 * examined first, then the cool-down. Both tests let a building earn through OwnAndEarn and start
 * the cool-down with a real withdrawal. They then watch the static CommonUI events, the account
 * and the player's money.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class WithdrawCheckTests
{
    /// <summary>
    /// The money must be there before the purchase. The first pass outlasts the building time by a
    /// minute, and the further 100 seconds let rent gather.
    /// </summary>
    static void OwnAndEarn(LandRig rig)
    {
        LandRig.SetMoney(1_000_000);
        LandManager.ReqBuyBuilding(1);
        rig.Pass(TimeSpan.FromMinutes(BuildingData.GetData(1)!.buyTime + 1));
        rig.Pass(TimeSpan.FromSeconds(100));
    }

    [Fact]
    public void AnEmptyAccountIsRefusedWithItsMessageEvenDuringTheCoolDown()
    {
        using var rig = new LandRig();
        var refusals = new List<string>();
        int cooltimes = 0;
        CommonUI.onFailedNotEnoughMoney.Add((title, message, ok) => refusals.Add(title + "|" + message));
        CommonUI.onFailedWithdrawCooltime.Add(() => cooltimes++);
        OwnAndEarn(rig);
        LandManager.WithdrawBuildingAcount();
        rig.Host.Step(40);
        // Both conditions must hold at once here, or the test would not show which of the two
        // refusals wins.
        Assert.True(LandManager.withdrawRemainSeconds.Value > 0);
        Assert.Equal(0, LandManager.buildingAccount.Value);

        Assert.False(CommonUI.CheckWithdraw());
        Assert.Equal([Defines.Text.WITHDRAW_NO_BALANCE_TITLE + "|" + Defines.Text.WITHDRAW_NO_BALANCE_MESSAGE], refusals);
        Assert.Equal(0, cooltimes);
    }

    [Fact]
    public void DuringTheCoolDownThePopupIsOfferedOrWithoutOneTheRentIsPaidAtOnce()
    {
        using var rig = new LandRig();
        OwnAndEarn(rig);
        Assert.True(CommonUI.CheckWithdraw());
        LandManager.WithdrawBuildingAcount();
        rig.Pass(TimeSpan.FromSeconds(100));
        rig.Host.Step(40);
        long account = LandManager.buildingAccount.Value;
        Assert.True(account > 0 && LandManager.withdrawRemainSeconds.Value > 0);

        long money = PlayManager.playerMoney.Value;
        // Nobody listens to the cool-down event yet, so the check pays the account itself. It
        // still returns false, which tells the caller not to withdraw again.
        Assert.False(CommonUI.CheckWithdraw());
        Assert.Equal(money + account, PlayManager.playerMoney.Value);
        Assert.Equal(0, LandManager.buildingAccount.Value);

        rig.Pass(TimeSpan.FromSeconds(100));
        int cooltimes = 0;
        CommonUI.onFailedWithdrawCooltime.Add(() => cooltimes++);
        money = PlayManager.playerMoney.Value;
        // With a listener present the same situation only raises the event: the money stays as it
        // was.
        Assert.False(CommonUI.CheckWithdraw());
        Assert.Equal(1, cooltimes);
        Assert.Equal(money, PlayManager.playerMoney.Value);
    }
}
