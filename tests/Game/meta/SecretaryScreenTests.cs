/*
 * Plays the secretary shop and the secretary's spoken advice through the real screens. A ScreenRig
 * builds the game; tests then click buttons, or set board, player and land state directly, and
 * read popups, balances, hire dates and the advice text. Advice is triggered by events such as a
 * status change, a go-or-stop choice or a switch to the land map, and ChooseLandAdvice is also
 * called on its own to see its choice. Expected lines are built from the same secretary data, so
 * the tests check which line was chosen, not its wording.
 */
using Dalmoria.Tests.Screens;
using Kestrin;
using Kestrin.Engine;
using Xunit;
using KIND = Dalmoria.SecretaryData.Advice.KIND;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class SecretaryScreenTests
{
    /// <summary>
    /// Passing true includes inactive objects, so screens that are still closed are found too.
    /// </summary>
    static T Find<T>() where T : MonoBehaviour => EngineObject.FindFirstObjectByType<T>(true)!;

    static UISecretaryAdvice Advice => Find<UISecretaryAdvice>();

    /// <summary>
    /// Localizes the secretary's line of that kind and fills in the arguments, the way the shown
    /// text is made.
    /// </summary>
    static string Line(int id, KIND kind, params string[] args) =>
        UISecretaryAdvice.Fill(StringLocalizer.GetLocalizedString(SecretaryData.GetData(id)!.GetAdvice(kind)), args);

    /// <summary>
    /// Adds the difference to each balance so it ends at the exact amount; leaving gems out sets
    /// them to 0.
    /// </summary>
    static void Player(int level, long money, int gems = 0)
    {
        PlayManager.userLevel.Value = level;
        PlayManager.AddPlayerMoney(money - PlayManager.playerMoney.Value, "test");
        PlayManager.AddPlayerGem(gems - PlayManager.playerGem.Value, "test");
    }

    static Card Make(int id) => CardMaker.Make(CardCatalog.MonthCards.First(t => t.ID == id), null);

    [Fact]
    public void ByClicksASecretaryIsHiredExtendedAndUpgradedAndEveryRefusalTakesNothing()
    {
        using var rig = new ScreenRig();
        var shop = Find<UISecretary>();
        // A new player's level is too low, so the click gives a notice and neither opens the shop
        // nor pauses the game.
        rig.Click("SecretaryButton/Face");
        Assert.Equal(Defines.Text.SECRETARY_NOT_OPEN_TITLE, ScreenRig.TextOf("GamePopupOk", "Title"));
        Assert.False(shop.isOpened);
        Assert.False(TimeManager.IsPaused);
        rig.Click("TXT_OK");

        Player(level: 12, money: 100000);
        rig.Click("SecretaryButton/Face");
        Assert.True(shop.isOpened);
        Assert.True(TimeManager.IsPaused);
        Assert.Equal(1000, UISecretary.selectedID.value);
        Assert.True(ScreenRig.Shown("Video TXT_SECRETARY_HIRE_RV"));

        rig.Click("Hire");
        // The hire costs 5000, starts her greeting and withdraws the video offer.
        Assert.Equal(95000, PlayManager.playerMoney.Value);
        var end = SecretaryManager.GetSecretarySave(1000, false)!.hiredEndDate;
        Assert.Equal(1000, Find<UISecretaryButton>().m_iSecretaryID);
        Assert.False(ScreenRig.Shown("Video TXT_SECRETARY_HIRE_RV"));
        Assert.True(Advice.isPlayingAdvice);
        Assert.Equal(Line(1000, KIND.HIRED_HELLO), Advice.m_txtMessage!.text);

        // She is already hired, so this click asks before extending; answering no must leave the
        // end date as it was.
        rig.Click("Hire");
        Assert.Equal(Defines.Text.SECRETARY_EXTENDS_DURATION_CONFIRM_TITLE, ScreenRig.TextOf("GamePopupYesNo", "Title"));
        rig.Click("TXT_NO");
        Assert.Equal(end, SecretaryManager.GetSecretarySave(1000, false)!.hiredEndDate);
        rig.Click("Hire");
        rig.Click("TXT_YES");
        // The seven days are added to the old end date, not to the present time, and cost another
        // 5000.
        Assert.Equal(end.AddDays(7), SecretaryManager.GetSecretarySave(1000, false)!.hiredEndDate);
        Assert.Equal(90000, PlayManager.playerMoney.Value);

        rig.Click("Upgrade");
        // The upgrade takes ability 0 to level 2 for 2000, and the row on screen must follow the
        // save.
        Assert.Equal(2, SecretaryManager.GetSecretarySave(1000, false)!.GetAbilityLevel(0));
        Assert.Equal(88000, PlayManager.playerMoney.Value);
        Assert.Equal("2", EngineObject.FindObjectsByType<UISecretaryAbilityItem>().First(r => r.m_iAbilityIndex == 0).m_txtLevel!.text);

        // A secretary above the player's level: chosen and shown, but her hire is refused with its notice.
        var locked = EngineObject.FindObjectsByType<UISecretaryListItem>().First(i => i.m_iSecretaryID == 1004);
        rig.Click(locked.transform.Find("Card")!.sceneObject);
        Assert.Equal(1004, Find<UISecretaryUpgrade>().m_iSecretaryID);
        rig.Click("Hire");
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_LEVEL, ScreenRig.TextOf("GamePopupOk", "Title"));
        rig.Click("TXT_OK");
        Assert.Equal(88000, PlayManager.playerMoney.Value);
        Assert.False(SecretaryManager.IsSecretaryHired(1004));

        // Closing the shop also has to lift the pause that opening it set.
        rig.Escape();
        rig.Host.Step();
        Assert.False(shop.isOpened);
        Assert.False(TimeManager.IsPaused);
    }

    [Fact]
    public void AWatchedVideoHiresTheFirstSecretaryForOneDayForNothing()
    {
        using var rig = new ScreenRig();
        Player(level: 12, money: 100000);
        rig.Click("SecretaryButton/Face");
        var start = TimeManager.Now;
        rig.Click("Video TXT_SECRETARY_HIRE_RV");
        // The hire comes when the video finishes, so the test steps until it appears, for at most
        // 600 steps.
        Assert.True(rig.Host.StepUntil(() => SecretaryManager.IsSecretaryHired(1000), 60 * 10));
        rig.Host.Step(60);
        var end = SecretaryManager.GetSecretarySave(1000, false)!.hiredEndDate;
        // The day runs from the end of the video, a little after start, hence the 0.1 hour of
        // slack.
        Assert.InRange(end - start, TimeSpan.FromHours(24), TimeSpan.FromHours(24.1));
        Assert.Equal(100000, PlayManager.playerMoney.Value);
        Assert.False(ScreenRig.Shown("Video TXT_SECRETARY_HIRE_RV"));
    }

    [Fact]
    public void TheGoOrStopWarningIsTheFirstThatAppliesAndTheGreetingIsUsedUpAtTheFirstDeal()
    {
        using var rig = new ScreenRig();
        var advice = Advice;
        // Nobody is hired yet, so nothing is said, but the first deal still marks the greeting as
        // done.
        PlayBoard.currentStatus.value = PlayBoard.STATUS.DISTRIBUTE;
        Assert.True(advice.m_bDidSayHello);
        Assert.False(advice.isPlayingAdvice);

        Player(level: 12, money: 1000000);
        SecretaryManager.ReqHireSecretary(1001);
        var board = PlayBoard.instance!;
        var player = board.playerDeck!;
        var enemy = board.enemyDeck!;
        // These three cards give the enemy the score of 3 that the warning quotes.
        foreach (int id in new[] { 100, 300, 800 }) enemy.GetGroup(Card.TYPE.GWANG)!.SetCard(Make(id));
        // Stops any line still showing, so the text read next comes from this choice.
        advice.StopAdvice();
        PlayBoard.onChoiceGoStop.Call(player, enemy, () => { }, () => { });
        Assert.Equal(Line(1001, KIND.ENEMY_SCORE_WARN, "3"), advice.m_txtMessage!.text);

        // The enemy's cards are unchanged, so the go warning must come before the score warning.
        enemy.m_iGoCount.Value = 1;
        PlayBoard.onChoiceGoStop.Call(player, enemy, () => { }, () => { });
        Assert.Equal(Line(1001, KIND.ENEMY_GO_WARN), advice.m_txtMessage!.text);

        // One card in hand, no slot of its month, two ordinary cards on the board: the sweep warning.
        enemy.m_iGoCount.Value = 0;
        board.playerHand!.AddCard(Make(303));
        board.m_lstCardSpaces[0].SetCard(Make(1001));
        board.m_lstCardSpaces[1].SetCard(Make(1201));
        PlayBoard.onChoiceGoStop.Call(player, enemy, () => { }, () => { });
        Assert.Equal(Line(1001, KIND.ENEMY_CLEAR_FORE_WARN), advice.m_txtMessage!.text);
        // A third card on the board, of the same month as the one in hand, ends the sweep
        // condition, and the score warning applies again.
        board.m_lstCardSpaces[2].SetCard(Make(304));
        advice.StopAdvice();
        PlayBoard.onChoiceGoStop.Call(player, enemy, () => { }, () => { });
        Assert.Equal(Line(1001, KIND.ENEMY_SCORE_WARN, "3"), advice.m_txtMessage!.text);

        // A line stays three seconds of real time, also while the game is paused.
        TimeManager.PauseGame(true);
        // At 60 steps a second three seconds are 180 steps: the line is still up after 170 and
        // gone after 190.
        rig.Host.Step(170);
        Assert.True(advice.isPlayingAdvice);
        rig.Host.Step(20);
        Assert.False(advice.isPlayingAdvice);
        TimeManager.ResumeGame();

        PlayBoard.s_iSuperBet.Value = 12;
        // Passing through NONE makes DISTRIBUTE a change again; with the greeting used up, the
        // super bet notice is what is heard.
        PlayBoard.currentStatus.value = PlayBoard.STATUS.NONE;
        PlayBoard.currentStatus.value = PlayBoard.STATUS.DISTRIBUTE;
        Assert.Equal(Line(1001, KIND.ULTRA_SUPER_BET_NOTICE), advice.m_txtMessage!.text);
    }

    [Fact]
    public void TheLandAdviceNamesTheBestAffordableStepAndElsePromotesTheAttendanceWeek()
    {
        using var rig = new ScreenRig();
        // With no money no building step is affordable, and the video hire needs none.
        Player(level: 12, money: 0);
        SecretaryManager.ReqHireSecretaryAd(1000);
        var advice = Advice;
        AttendanceManager.record.Initialize(12, TimeManager.LocalNow);
        // The promotion quotes the money part of the full attendance reward, for the level stored
        // in the record.
        long week = AttendanceManager.GetFullReward(AttendanceManager.record.initUserLevel)!.Sum(r => r.rewardMoney);
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        Assert.Equal(Line(1000, KIND.ATTENDANCE_REWARD_PROMO, week.ToStringKoreanShort(false, 1) + "냥"), advice.m_txtMessage!.text);

        var first = BuildingData.buildings.Values.First();
        // Exactly the price of the first purchase, so the boundary itself counts as affordable.
        Player(level: 12, money: first.GetBuyPrice(0));
        UISecretaryAdvice.ChooseLandAdvice(out var kind, out string name);
        Assert.Equal(KIND.BUY_BUILDING_ADVICE, kind);
        Assert.Equal(StringLocalizer.GetLocalizedString(first.name), name);

        // A type that is not open yet is never advised, however cheap.
        Player(level: 0, money: first.GetBuyPrice(0));
        UISecretaryAdvice.ChooseLandAdvice(out kind, out _);
        Assert.Equal(KIND.ATTENDANCE_REWARD_PROMO, kind);

        // Nor one at its maximum: with every open type bought out, full and managed, only the promotion is left.
        Player(level: first.openLevel, money: long.MaxValue / 4);
        foreach (var data in BuildingData.buildings.Values.Where(d => d.openLevel <= first.openLevel))
        {
            for (int i = 0; i < data.buyMaxAmount; i++)
            {
                LandManager.ReqBuyBuilding(data.ID);
                // Finishes the construction at once, so the bought building counts toward the
                // amount.
                LandManager.GetBuildingSave(data.ID, false)!.CompleteBuild();
            }
            var save = LandManager.GetBuildingSave(data.ID, false)!;
            // This follows the buying because the highest people level depends on the amount
            // owned.
            LandManager.ReqUpgradePeople(data.ID, data.GetPeopleUpMaxLevel(save.amount) - save.peopleLevel);
            for (int i = 0; i < data.managerMaxGrade; i++) LandManager.ReqUpgradeManager(data.ID);
            Assert.Equal(data.buyMaxAmount, save.amount);
        }
        // Money is still plentiful, so it is the maximums that silence the building advice, not
        // the price.
        Assert.True(PlayManager.playerMoney.Value > first.GetBuyPrice(first.buyMaxAmount));
        UISecretaryAdvice.ChooseLandAdvice(out kind, out _);
        Assert.Equal(KIND.ATTENDANCE_REWARD_PROMO, kind);
    }

    [Fact]
    public void ALineWhoseBracesMakeNoFormatShowsAsItStandsAndAStripWithNoBuffStaysHidden()
    {
        // The text asks for a second argument that was not given, so it comes back unchanged
        // instead of throwing.
        Assert.Equal("a {1} b", UISecretaryAdvice.Fill("a {1} b", ["x"]));
        Assert.Equal("{0}점 조심", UISecretaryAdvice.Fill("{0}점 조심", []));
        Assert.Equal("3점 조심", UISecretaryAdvice.Fill("{0}점 조심", ["3"]));

        using var rig = new ScreenRig();
        var lose = Find<UIResultLose>();
        // A buff value of 0 hides the strip's object while the strip still reports the value.
        lose.m_uiSecretaryBuff!.Initialize(BUFF_TYPE.WINNERS_PRIZE, 0);
        Assert.Equal(0, lose.m_uiSecretaryBuff.buffValue);
        Assert.False(lose.m_uiSecretaryBuff.m_objBuff!.activeSelf);
    }
}
