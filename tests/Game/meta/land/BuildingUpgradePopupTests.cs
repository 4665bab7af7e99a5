/*
 * Drives the building screens with clicks on a ScreenRig: the upgrade popup, its manager row, the
 * map that opens it, and the list of holdings. Each test gives the player money, buys through
 * LandManager, runs a few frames so that the screen can open, and then compares what is shown with
 * the save and the table row. Much of the display has to follow a change at once, so many checks
 * come without a frame in between.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class BuildingUpgradePopupTests
{
    /// <summary>
    /// Sets the balance by adding the difference, which may be negative, so the change goes through
    /// the same call as the game's own payments and the open screens can react to it.
    /// </summary>
    static void Money(long money) => PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "test");

    [Fact]
    public void TheUpgradePopupFollowsItsBuildingStoresAFreeFinishAndItsRowsDotOnlyAnAffordableGradeBelowTheMaximum()
    {
        using var rig = new ScreenRig();
        var data = BuildingData.GetData(2)!;
        PlayManager.SetNewEnemy(Level.GetLevel(data.openLevel), 1000);
        Money(1_000_000_000);
        LandManager.ReqBuyBuilding(2);
        UIBuildingUpgrade.OpenBuilding(2);
        rig.Host.Step(5);
        var popup = EngineObject.FindFirstObjectByType<UIBuildingUpgrade>(true)!;
        Assert.True(popup.isOpend);
        Assert.Equal(data.name, popup.m_txtBuildingName!.text);
        // The amount counts finished buildings only, so the one under construction leaves it at 0.
        Assert.Equal("0채", popup.m_txtBuildingAmount!.text);

        // A short construction is finished for free, and the finish reaches the store at once.
        string stored = EncryptPrefs.GetString("CLOUD_BUILDING_SAVES", "");
        rig.Click("CompleteNow");
        Assert.False(LandManager.GetBuildingSave(2, false)!.isConstructing);
        Assert.NotEqual(stored, EncryptPrefs.GetString("CLOUD_BUILDING_SAVES", ""));
        Assert.Equal("1채", popup.m_txtBuildingAmount.text);

        var manager = popup.m_uiManager!;
        // The manager starts at grade 0, so this is the price of the first grade. Exactly that
        // much lights the dot, and one less puts it out.
        long price = data.managerPrice!.GetPrice(0);
        Money(price);
        Assert.True(manager.m_objIndicator!.activeSelf);
        Money(price - 1);
        Assert.False(manager.m_objIndicator.activeSelf);

        // The money has to be refilled: the loop below runs until the top grade and would not end
        // if an upgrade were refused for its price.
        Money(1_000_000_000);
        rig.Click(manager.m_btnUpgrade!.sceneObject);
        Assert.Equal(1, LandManager.GetBuildingSave(2, false)!.managerGrade);
        Assert.Equal("1", manager.m_txtLevel!.text);
        while (!manager.isMaxLevel) popup.OnClickManagerUp();
        Assert.Equal(data.managerMaxGrade, LandManager.GetBuildingSave(2, false)!.managerGrade);
        Assert.True(manager.m_objMaxLevel!.activeSelf);
        // The dot goes out at the top grade although plenty of money is left, and the price text
        // is emptied because no next grade exists.
        Assert.False(manager.m_objIndicator.activeSelf);
        Assert.Equal("", manager.m_uiPrice!.m_txtAmount[0]!.text);
    }

    [Fact]
    public void ATapOnABuildingOnTheMapOpensItsPopupWhoseButtonsShowOnlyWhileTheyCanActHoldsTheGameStillAndClosesWithTheMap()
    {
        using var rig = new ScreenRig();
        var data = BuildingData.GetData(6)!;
        PlayManager.SetNewEnemy(Level.GetLevel(data.openLevel), 1000);
        Money(1_000_000_000);
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        LandManager.ReqBuyBuilding(data.ID);
        rig.Host.Step(5);
        // Single demands exactly one active model of this type; inactive ones are left out.
        var view = EngineObject.FindObjectsByType<BuildingModel>().Single(v => v.buildingID == data.ID && v.sceneObject.activeInHierarchy);
        rig.Click(view.sceneObject, 0.15f);
        var popup = EngineObject.FindFirstObjectByType<UIBuildingUpgrade>(true)!;
        Assert.True(popup.isOpend);
        Assert.True(TimeManager.isGamePaused);
        Assert.Equal(data.name, popup.m_txtBuildingName!.text);
        // While the house is being built nothing can be bought here. The free finish waits for the
        // last minutes, so the video is the only choice offered.
        Assert.False(popup.m_objBuy!.activeSelf);
        Assert.True(popup.m_objAdMode!.activeSelf);
        Assert.False(popup.m_objFreeMode!.activeSelf);

        // Another type's video cut starts the wait: no video is offered until it is over.
        LandManager.ReqBuyBuilding(5);
        Assert.True(LandManager.ReqReduceBuildTime(5));
        Assert.False(popup.m_objAdMode.activeSelf);

        // The last minutes are free to skip; then the next building can be bought here.
        rig.Host.Step(1, (data.buyTime - 4) * 60f);
        rig.Host.Step(2);
        Assert.True(popup.m_objFreeMode.activeSelf);
        Assert.False(popup.m_objAdMode.activeSelf);
        rig.Click("CompleteNow");
        Assert.Equal(1, LandManager.GetBuildingSave(data.ID, false)!.amount);
        Assert.True(popup.m_objBuy.activeSelf);
        // One house is finished, so the price shown is that of the second, at index 1.
        Assert.Equal(UIPriceData.Format(CURRENCY_TYPE.MONEY, data.GetBuyPrice(1), false), popup.m_uiBuyPrice!.m_txtAmount[0]!.text);
        Assert.False(popup.m_objFreeMode.activeSelf);
        Assert.False(popup.m_objAdMode.activeSelf);

        // Back at the table it is gone, and cannot cover the table's questions.
        UIInGame.RequestMode(UIInGame.MODE.BOARD);
        rig.Host.Step(2);
        Assert.False(popup.isOpend);
        // Closing the popup has to release the pause as well, or the table would stand still.
        Assert.False(TimeManager.isGamePaused);
    }

    [Fact]
    public void AnOpenHoldingsRowFollowsANewTenantWhileTheTotalsKeepTheOpeningMoment()
    {
        using var rig = new ScreenRig();
        var data = BuildingData.GetData(1)!;
        PlayManager.SetNewEnemy(Level.GetLevel(data.openLevel), 1000);
        Money(1_000_000_000);
        LandManager.ReqBuyBuilding(1);
        // Completing on the save skips the waiting time, and the second purchase needs it because
        // a type builds one house at a time.
        LandManager.GetBuildingSave(1, false)!.CompleteBuild();
        LandManager.ReqBuyBuilding(1);
        LandManager.GetBuildingSave(1, false)!.CompleteBuild();
        // Opened after both houses are finished, because the totals are taken at this moment.
        UIRealEstateDetail.ShowDetail();
        rig.Host.Step(5);
        var popup = EngineObject.FindFirstObjectByType<UIRealEstateDetail>(true)!;
        var row = EngineObject.FindFirstObjectByType<UIRealEstateDetailItem>()!;
        string people = popup.m_txtTotalPeople!.text, name = row.m_txtName!.text;

        // The first house brought one tenant and this adds a second. The row's text changes
        // without a frame in between, while the total keeps the number it had on opening.
        LandManager.ReqUpgradePeople(1, 1);
        var save = LandManager.GetBuildingSave(1, false)!;
        Assert.Equal($"{data.name} ({save.amount}채, {save.peopleLevel}명)", row.m_txtName.text);
        Assert.NotEqual(name, row.m_txtName.text);
        Assert.Equal(people, popup.m_txtTotalPeople.text);
    }
}
