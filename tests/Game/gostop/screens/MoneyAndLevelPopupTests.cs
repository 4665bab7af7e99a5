/*
 * Opens the level-up and rent cool-down popups through the events the game raises, and reads their
 * fields back. The level-up cases take their levels from the shipped building and mail tables:
 * LevelFor searches for a level of the wanted kind, and LevelUp sets the opponent and raises the
 * event. A ScreenRig must exist first, because the popups and the mail manager are looked up in
 * the scene.
 */
using System.Globalization;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Screens;

[Collection("engine")]
public sealed class MoneyAndLevelPopupTests
{
    static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    // The settlement's order: the new opponent and level first, then the announcement.
    static UIPopupLevelUp LevelUp(int level, bool withPrevious, EventEx.On onOk)
    {
        // The opponent is set to the same level that is announced next, so the popup and the game
        // agree.
        PlayManager.SetNewEnemy(Level.GetLevel(level), 100);
        PlayManager.onChangedLevel.Call(withPrevious ? Level.GetLevel(level - 1) : null, Level.GetLevel(level), onOk);
        return EngineObject.FindFirstObjectByType<UIPopupLevelUp>()!;
    }

    // The first building at or above a level, as the level-up looks at it.
    static BuildingData FirstFrom(int level) => BuildingData.buildings.Values.First(row => row.openLevel >= level);

    /// <summary>
    /// Read from the mail manager in the scene, so changed gift settings move the test along with
    /// them.
    /// </summary>
    static int[] GiftLevels() => EngineObject.FindFirstObjectByType<GostopMailManager>()!.m_clientMailSettings.Select(m => m.m_iConditionLevel).ToArray();

    /// <summary>A level of the shipped tables for each case: a building opens, one opens later, a gift comes.</summary>
    static int LevelFor(string kind)
    {
        var gifts = GiftLevels();
        for (int level = 2; level < 200; level++)
        {
            // With a building opening at level 5, level 5 counts as opening and level 4 as waiting
            // for the next one.
            bool opens = FirstFrom(level).openLevel == level, gift = gifts.Contains(level);
            // The first two kinds exclude gift levels so that each shows one thing alone; a gift
            // level may open a building as well.
            if (kind switch { "opens" => opens && !gift, "next" => !opens && !gift, "gift" => gift, _ => false }) return level;
        }
        throw new InvalidOperationException("no level for " + kind);
    }

    [Theory]
    [InlineData("opens", true)]
    [InlineData("next", true)]
    [InlineData("gift", true)]
    [InlineData("next", false)]
    public void TheLevelUpShowsTheBetTheBuildingOfTheLevelOrTheNextOneAndTheGift(string kind, bool withPrevious)
    {
        using var rig = new ScreenRig();
        int level = LevelFor(kind);
        var row = FirstFrom(level);
        // Without a previous level the popup shows only the level number, so neither a building
        // nor a gift is expected even if the tables have one.
        bool opens = withPrevious && row.openLevel == level, gift = withPrevious && GiftLevels().Contains(level);
        var popup = LevelUp(level, withPrevious, () => { });
        rig.Host.Step(5);

        Assert.True(popup.isOpend);
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), popup.m_txtLevel[0]!.text);
        string bet = withPrevious ? Format(Defines.Text.BET_MONEY_MESSAGE_FORMAT, Defines.Text.GetBetMoney(Level.GetLevel(level)!.betMoney)) : "";
        Assert.Equal(bet, popup.m_txtMessages[0]!.text);
        // The message counts the levels still to go: a building of level 12 announced at level 10
        // reads 2. It is empty when the building opens now.
        string next = withPrevious && !opens ? Format(Defines.Text.NEXT_BUILDING_MESSAGE_FORMAT, row.name, row.openLevel - level) : "";
        Assert.Equal(next, popup.m_txtMessages[1]!.text);

        Assert.Equal(opens, popup.m_objBuildingOpen!.activeSelf);
        if (opens)
        {
            Assert.Equal(Format(Defines.Text.NEW_BUILDING_MESSAGE_FORMAT, row.name), popup.m_txtBuildingOpen!.text);
            Assert.NotNull(popup.m_imgBuildingOpen!.sprite);
        }
        Assert.Equal(gift, popup.m_objMailGift[0]!.activeSelf);
        // The bonus block frames both the building and the gift, so either one is enough to show
        // it.
        Assert.Equal(opens || gift, popup.m_objLevelBonus!.activeSelf);
    }

    [Fact]
    public void TheLevelUpShowsTheHiredSecretaryWithTheHighestIdBesideItsLines()
    {
        using var rig = new ScreenRig();
        int level = LevelFor("next");
        var popup = LevelUp(level, true, () => { });
        rig.Host.Step(5);
        // Nobody is hired yet, so the figure is hidden and the lines take the position meant for
        // standing alone.
        Assert.False(popup.m_objCharacterRoot!.activeSelf);
        Assert.Equal(popup.m_vNoHiredPos, popup.m_tLevelupMessageRoot!.localPosition);
        // The first popup is closed before the second announcement, so the later checks read a
        // popup opened after the hiring.
        popup.OnClickOk();
        rig.Host.Step(5);

        PlayManager.userLevel.Value = 30;
        PlayManager.AddPlayerMoney(100_000_000, "test");
        // The higher id is hired first, so a popup that picked the latest hire would show 1001 and
        // fail.
        SecretaryManager.ReqHireSecretary(1003);
        SecretaryManager.ReqHireSecretary(1001);
        popup = LevelUp(level, true, () => { });
        rig.Host.Step(5);
        Assert.True(popup.m_objCharacterRoot!.activeSelf);
        Assert.Equal(popup.m_vHiredPos, popup.m_tLevelupMessageRoot!.localPosition);
        var model = SecretaryManager.GetSecretaryModel(1003)!;
        // The popup must play the very motion object of the secretary's model, not merely an equal
        // one.
        Assert.Same(model.animImage, popup.m_animSecretaryIcon!.m_motion);
        Assert.True(popup.m_animSecretaryIcon.m_imgPortrait!.enabled);
        Assert.NotNull(popup.m_animSecretaryIcon.m_imgPortrait.sprite);
    }

    [Fact]
    public void TheMailboxButtonGoesOnOnceAndOpensTheMailbox()
    {
        using var rig = new ScreenRig();
        int readied = 0;
        var popup = LevelUp(LevelFor("gift"), true, () => readied++);
        rig.Host.Step(10);
        rig.Click("MailBox");
        rig.Host.Step(10);
        // Leaving by way of the mailbox must run the level-up's callback just as OK would, and
        // only once.
        Assert.Equal(1, readied);
        Assert.False(popup.isOpend);
        Assert.True(EngineObject.FindFirstObjectByType<UIGostopMailBox>()!.isOpend);
    }

    [Fact]
    public void TheRentCoolDownPopupOpensOnItsRequestAndClosesOnGivingUp()
    {
        using var rig = new ScreenRig();
        var popup = EngineObject.FindFirstObjectByType<UIPopupWithdrawCooltime>()!;
        // Noted beforehand to show that giving up costs nothing.
        long money = PlayManager.playerMoney.Value;
        CommonUI.onFailedWithdrawCooltime.Call();
        rig.Host.Step(10);
        Assert.True(popup.isOpend);
        rig.Click("GiveUp");
        rig.Host.Step(5);
        Assert.False(popup.isOpend);
        Assert.Equal(money, PlayManager.playerMoney.Value);
    }
}
