/*
 * Covers the secretaries from table to payout: loading rows, hiring for money, gems or a video,
 * upgrading abilities, summing buffs, running out, saving, and the bonus on a won game. Most tests
 * start a SecretaryRig on the small Fixture table, set level and currency with rig.Player, send
 * requests to SecretaryManager, and then read the save, the player's money or rig.Notices. Time
 * moves only through the rig, so end dates can be compared exactly. Tables, saves, events and
 * player money are static, which is why the class belongs to the "engine" collection: xUnit does
 * not run classes of one collection in parallel.
 */
using System.Globalization;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class SecretaryTests
{
    /// <summary>
    /// Each ability takes eight columns and the advice the last 24, so the empty cells in a fixture
    /// row must be counted exactly; one comma too few shifts everything after it.
    /// </summary>
    const string HEADER = "ID,NAME,DESC,OPEN_LEVEL,PRICE_TYPE,PRICE_BASE,"
        + "ABILITY_1_MAX_LEVEL,ABILITY_1_TYPE,ABILITY_1_VALUE_BASE,ABILITY_1_VALUE_INCREASE,ABILITY_1_PRICE_TYPE,ABILITY_1_PRICE_BASE,ABILITY_1_PRICE_INCREASE,ABILITY_1_PRICE_MULT,"
        + "ABILITY_2_MAX_LEVEL,ABILITY_2_TYPE,ABILITY_2_VALUE_BASE,ABILITY_2_VALUE_INCREASE,ABILITY_2_PRICE_TYPE,ABILITY_2_PRICE_BASE,ABILITY_2_PRICE_INCREASE,ABILITY_2_PRICE_MULT,"
        + "ADVICE_LOGIN_HELLO,ADVICE_HIRED_HELLO,A2,A3,A4,A5,A6,A7,A8,A9,A10,A11,A12,A13,A14,A15,A16,A17,A18,A19,A20,A21,A22,A23\r\n";

    /// <summary>
    /// Builds the 24 advice cells of a row. The index is the number of the advice kind, so (5,
    /// "score {0}") is what ENEMY_SCORE_WARN reads.
    /// </summary>
    static string Advice(params (int kind, string text)[] cells)
    {
        var row = new string[24];
        Array.Fill(row, "");
        foreach (var (kind, text) in cells) row[kind] = text;
        return string.Join(",", row);
    }

    // 1002 opens lowest though it stands last; 1001 has only its second ability; 1000 speaks first and is the default.
    static readonly string Fixture = HEADER
        + "1000,Ann,first,9,0,1000,5,0,0.1,0.02,0,100,50,0,1,1,0.2,0,1,5,1,0," + Advice((0, "hello"), (1, "hired"), (5, "score {0}")) + "\r\n"
        + "1001,Bea,second,12,1,30,,,,,,,,,3,0,0.05,0.02,0,200,100,0," + Advice((1, "hi from Bea")) + "\r\n"
        + "0,skipped,,1,0,0,,,,,,,,,,,,,,,,," + Advice() + "\r\n"
        + "1002,Cat,third,7,0,500,5,2,0.3,0.1,0,10,10,0,,,,,,,,," + Advice() + "\r\n";

    [Fact]
    public void TheTableReadsAbilitiesByPositionTheLowestOpenLevelAndFallsBackToTheFirstAdvice()
    {
        using var rig = new SecretaryRig(Fixture);
        // The row with ID 0 is dropped. It would open at level 1, so the lowest open level of 7
        // also shows that it is not counted.
        Assert.Equal([1000, 1001, 1002], SecretaryData.secretaries.Keys);
        Assert.Equal(7, SecretaryData.OPEN_LEVEL);
        var bea = SecretaryData.GetData(1001)!;
        // Bea's first ability group is empty and her second is filled. Empty groups get no index,
        // so the filled one becomes index 0 and index 1 does not exist.
        var only = Assert.Single(bea.abilities);
        Assert.Equal(0, only.index);
        Assert.Equal(BUFF_TYPE.WIN_PRIZE, only.buffType);
        Assert.Same(only, bea.GetAbility(BUFF_TYPE.WIN_PRIZE));
        Assert.Null(bea.GetAbility(1));
        Assert.False(bea.HasBuff(BUFF_TYPE.SEIZURE));
        Assert.Equal(CURRENCY_TYPE.GEM, bea.priceData!.priceType);
        Assert.Equal(30, bea.priceData.GetPrice(0));

        Assert.Equal("hi from Bea", bea.GetAdvice(SecretaryData.Advice.KIND.HIRED_HELLO));
        // Bea and Cat have no text of their own here, so the first row answers. LOSE_SIGH is empty
        // in the first row too, and the result is an empty string, not null.
        Assert.Equal("hello", bea.GetAdvice(SecretaryData.Advice.KIND.LOGIN_HELLO));
        Assert.Equal("score {0}", SecretaryData.GetData(1002)!.GetAdvice(SecretaryData.Advice.KIND.ENEMY_SCORE_WARN));
        Assert.Equal("", SecretaryData.GetData(1002)!.GetAdvice(SecretaryData.Advice.KIND.LOSE_SIGH));
        Assert.True(SecretaryData.GetData(1000)!.isAvailableRvHire);
        Assert.False(bea.isAvailableRvHire);

        // A table without the needed columns fails as a whole: the rows loaded before are gone and
        // the open level returns to -1.
        Assert.False(SecretaryData.LoadSecretaryData("ID,NAME\r\n1,x\r\n"));
        Assert.Empty(SecretaryData.secretaries);
        Assert.Equal(-1, SecretaryData.OPEN_LEVEL);
    }

    [Fact]
    public void AHireRunsAWeekFromNowOrFromItsEndAndAVideoHireADayForTheFirstSecretaryOnly()
    {
        using var rig = new SecretaryRig(Fixture);
        rig.Player(level: 10, money: 5000);
        var start = rig.Now;
        var events = new List<string>();
        // Handlers are added before the first hire so that the order of the two events can be
        // checked: the save reports its change first, then the hire.
        SecretarySave.onHired.Add(_ => events.Add("hired"));
        SecretarySave.onChanged.Add(_ => events.Add("changed"));

        SecretaryManager.ReqHireSecretary(1000);
        Assert.Equal(4000, PlayManager.playerMoney.Value);
        var save = SecretaryManager.GetSecretarySave(1000, false)!;
        Assert.Equal(start.AddDays(7), save.hiredEndDate);
        Assert.True(SecretaryManager.IsSecretaryHired(1000));
        Assert.Equal(["changed", "hired"], events);

        // Two of the seven days have been left unused after this step, and a renewal adds to the
        // end date: 7 + 7 = day 14. The video then adds one day for no money, giving day 15.
        rig.Advance(TimeSpan.FromDays(5));
        SecretaryManager.ReqHireSecretary(1000);
        Assert.Equal(start.AddDays(14), save.hiredEndDate);
        SecretaryManager.ReqHireSecretaryAd(1000);
        Assert.Equal(start.AddDays(15), save.hiredEndDate);
        Assert.Equal(3000, PlayManager.playerMoney.Value);

        // Cat opens at level 7 and the player has level 10, so it is not the level that stops this
        // video hire. Only the first row can be hired by video, and the refusal leaves no save
        // behind.
        SecretaryManager.ReqHireSecretaryAd(1002);
        Assert.Null(SecretaryManager.GetSecretarySave(1002, false));

        // This is day 18, three days past the end on day 15. The lapsed days are not charged: the
        // new week counts from now, and the same save object is reused.
        rig.Advance(TimeSpan.FromDays(13));
        SecretaryManager.ReqHireSecretary(1000);
        Assert.Equal(rig.Now.AddDays(7), save.hiredEndDate);
        Assert.Empty(rig.Notices);
    }

    [Fact]
    public void EveryRefusalShowsItsNoticeAndTakesNothing()
    {
        using var rig = new SecretaryRig(Fixture);
        // Level 8 is one short of the 9 that secretary 1000 asks for. Money is plentiful, so the
        // level alone causes the three refusals.
        rig.Player(level: 8, money: 100000, gems: 0);
        SecretaryManager.ReqHireSecretary(1000);
        SecretaryManager.ReqUpgradeAbility(1000, 0);
        SecretaryManager.ReqHireSecretaryAd(1000);
        Assert.Equal([Defines.Text.NOT_ENOUGH_USER_LEVEL, Defines.Text.NOT_ENOUGH_USER_LEVEL, Defines.Text.NOT_ENOUGH_USER_LEVEL], rig.Notices);

        rig.Notices.Clear();
        // Level 12 opens both secretaries, but each price is out of reach: 1000 money against 50,
        // 30 gems against 29, and 100 money for the first upgrade.
        rig.Player(level: 12, money: 50, gems: 29);
        SecretaryManager.ReqHireSecretary(1000);
        SecretaryManager.ReqHireSecretary(1001);
        SecretaryManager.ReqUpgradeAbility(1000, 0);
        Assert.Equal([Defines.Text.NOT_ENOUGH_USER_MONEY, Defines.Text.NOT_ENOUGH_USER_GEM, Defines.Text.NOT_ENOUGH_USER_MONEY], rig.Notices);
        Assert.Equal((50, 29), (PlayManager.playerMoney.Value, PlayManager.playerGem.Value));
        Assert.False(SecretaryManager.IsSecretaryHired(1000));
        Assert.False(SecretaryManager.IsSecretaryHired(1001));
        Assert.Equal(1, SecretaryManager.GetSecretarySave(1000, false)!.GetAbilityLevel(0));

        // An unknown secretary or ability index is ignored without a notice, so the count stays at
        // the three from above.
        SecretaryManager.ReqHireSecretary(4242);
        SecretaryManager.ReqUpgradeAbility(1000, 5);
        Assert.Equal(3, rig.Notices.Count);
    }

    [Fact]
    public void UpgradesNeedNoHireCostTheCurrentLevelStepAndStopAtTheMaximum()
    {
        using var rig = new SecretaryRig(Fixture);
        rig.Player(level: 10, money: 1000, gems: 20);
        // The price follows the level being left: 100 at level 1, then 100 + 50 = 150 at level 2,
        // so 1000 falls to 900 and then 750.
        SecretaryManager.ReqUpgradeAbility(1000, 0);
        var save = SecretaryManager.GetSecretarySave(1000, false)!;
        Assert.Equal([2, 1], save.abilityLevels);
        Assert.Equal(900, PlayManager.playerMoney.Value);
        Assert.False(save.isHired);
        SecretaryManager.ReqUpgradeAbility(1000, 0);
        Assert.Equal(750, PlayManager.playerMoney.Value);
        Assert.Equal(3, save.GetAbilityLevel(0));

        // The second ability's maximum is its start level: nothing happens, and nothing is said.
        SecretaryManager.ReqUpgradeAbility(1000, 1);
        Assert.Equal(1, save.GetAbilityLevel(1));
        Assert.Equal(20, PlayManager.playerGem.Value);
        Assert.Empty(rig.Notices);

        // The upgraded ability counts for nothing while its owner is not hired; the list is null,
        // not empty, and the sum is 0.
        Assert.Null(SecretaryManager.GetHiredSecretary(BUFF_TYPE.WIN_PRIZE, out float none));
        Assert.Equal(0, none);
    }

    [Fact]
    public void TheBuffSumAddsTheFirstMatchingAbilityOfEachHiredSecretaryAtItsLevel()
    {
        using var rig = new SecretaryRig(Fixture);
        rig.Player(level: 20, money: 1000000, gems: 100);
        SecretaryManager.ReqHireSecretary(1000);
        SecretaryManager.ReqHireSecretary(1001);
        SecretaryManager.ReqHireSecretary(1002);
        // Two upgrades bring Bea's ability from level 1 to 3, its maximum, which makes it worth
        // 0.05 + 2 * 0.02 = 0.09. With the 0.1 of secretary 1000 at level 1 the sum is 0.19.
        SecretaryManager.ReqUpgradeAbility(1001, 0);
        SecretaryManager.ReqUpgradeAbility(1001, 0);
        var list = SecretaryManager.GetHiredSecretary(BUFF_TYPE.WIN_PRIZE, out float sum);
        Assert.Equal([1000, 1001], list!.Select(s => s.secretaryID));
        Assert.Equal(0.1f + (0.05f + 0.02f * 2), sum, 5);
        Assert.Equal(1002, SecretaryManager.GetHiredSecretary()!.secretaryID);
        // Only Cat has this buff, at its base value of 0.3.
        SecretaryManager.GetHiredSecretary(BUFF_TYPE.SEIZURE, out float seizure);
        Assert.Equal(0.3f, seizure, 5);
        Assert.Null(SecretaryManager.GetHiredSecretary(BUFF_TYPE.PLAY_LIGHTNING_SPEED, out _));
    }

    [Fact]
    public void AHireThatRunsOutIsAnnouncedOnceInTheFirstFrameAfterItsEnd()
    {
        using var rig = new SecretaryRig(Fixture);
        rig.Player(level: 10, money: 100000);
        SecretaryManager.ReqHireSecretaryAd(1000);
        int changed = 0;
        // Added after the hire, so the change event of the hire itself is not counted.
        SecretarySave.onChanged.Add(_ => changed++);
        rig.Advance(TimeSpan.FromHours(23.9));
        Assert.Equal(0, changed);
        // In all 24.1 hours have passed, just over the one day of a video hire. The ten frames
        // that follow must not announce the end again.
        rig.Advance(TimeSpan.FromHours(0.2));
        Assert.Equal(1, changed);
        rig.Host.Step(10);
        Assert.Equal(1, changed);
        Assert.False(SecretaryManager.IsSecretaryHired(1000));
        Assert.Null(SecretaryManager.GetHiredSecretary());
    }

    [Fact]
    public void SavesReadBackIntoTheirOwnTypeAndARecordWithoutItsLevelListStartsAtLevelOne()
    {
        using var rig = new SecretaryRig(Fixture);
        rig.Player(level: 10, money: 100000);
        SecretaryManager.ReqHireSecretary(1000);
        SecretaryManager.ReqUpgradeAbility(1000, 0);
        // Compares the stored form with the live save, so the hire and the upgrade have to come
        // first; the upgrade makes the level list differ from the starting [1, 1].
        var bytes = Kestrin.Serializer.Serialize(SecretaryManager.secretarySaves);
        var back = Kestrin.Serializer.DeSerialize<Dictionary<int, SecretarySave>?>(bytes, null)!;
        var save = back[1000];
        Assert.Equal(SecretaryManager.GetSecretarySave(1000, false)!.hiredEndDate, save.hiredEndDate);
        Assert.True(save.isHired);
        Assert.Equal([2, 1], save.abilityLevels);

        // The record has no level list and no end date, and it names a foreign type. The requested
        // type decides what is created, and the $type entry has no effect on it.
        var bare = System.Text.Encoding.UTF8.GetBytes("{\"5\":{\"m_iSecretaryID\":5,\"m_lstAbilityLevels\":null,\"$type\":\"System.IO.FileInfo\"}}");
        var damaged = Kestrin.Serializer.DeSerialize<Dictionary<int, SecretarySave>?>(bare, null)!;
        Assert.Equal(1, damaged[5].GetAbilityLevel(0));
        // Raising index 1 on a missing list first fills index 0 with the start level 1, hence [1,
        // 2].
        Assert.True(damaged[5].IncreaseAbilityLevel(1));
        Assert.Equal([1, 2], damaged[5].abilityLevels);
        Assert.False(damaged[5].isHired);
    }

    [Fact]
    public void AWonGamePaysTheHiredSecretariesWinPrizeBuffAndKeepsItInTheResult()
    {
        using var rig = new SecretaryRig(Fixture);
        rig.Player(level: 10, money: 100000);
        SecretaryManager.ReqHireSecretary(1000);
        // Level 2 gives the buff 0.1 + 0.02 = 0.12, which the result has to report.
        SecretaryManager.ReqUpgradeAbility(1000, 0);
        var board = TableBuilder.Build();
        PlayBoard.InitPlaySpeed();
        AIPlayManager.Instance!.m_playBoard = board;
        PlayManager.SetNewEnemy(Level.GetLevel(10), 1000000);
        PlayBoard.s_iSuperBet.Value = 1;
        // Cards go straight into the deck groups, without playing turns. Together with the three
        // enemy cards below and a super bet of 1, this layout pays seven times the bet of the
        // level.
        foreach (int id in new[] { 100, 300, 800, 1100, 102, 202, 302 })
        {
            var card = CardMaker.Make(CardCatalog.MonthCards.First(t => t.ID == id), null);
            board.playerDeck!.GetGroup(card.type)!.SetCard(card);
        }
        foreach (int id in new[] { 1200, 1001, 103 })
        {
            var card = CardMaker.Make(CardCatalog.MonthCards.First(t => t.ID == id), null);
            board.enemyDeck!.GetGroup(card.type)!.SetCard(card);
        }
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        ResultInfo? result = null;
        PlayBoard.onPlayerWin.Add(r => result = r);
        // Read after the hire and the upgrade are paid, so the difference is the win alone.
        long before = PlayManager.playerMoney.Value;
        PlayManager.ReqStopPlay(true);
        long plain = 7L * Level.GetLevel(10)!.betMoney;
        Assert.Equal(0.12f, result!.Value.buffValue, 5);
        // The product is taken in float and cut to whole money. Another number type or rounding
        // could be off by one. The amount already contains the buff, so the player gains exactly
        // this and nothing on top.
        Assert.Equal((long)(plain * 1.12f), result.Value.earnMoeny);
        Assert.Equal(before + result.Value.earnMoeny, PlayManager.playerMoney.Value);
    }

    /// <summary>
    /// The formats are .NET custom number formats: % multiplies by 100 and # drops an empty
    /// decimal, so 0.15 shows +15% and 0.065 shows +6.5%. In the other two, the 0 is the place
    /// where the digit goes.
    /// </summary>
    [Theory]
    [InlineData(BUFF_TYPE.WIN_PRIZE, "승리 획득 금액", "+0.#%", 0.15f, "+15%")]
    [InlineData(BUFF_TYPE.SEIZURE, "재산 압류 금액", "+0.#%", 0.065f, "+6.5%")]
    [InlineData(BUFF_TYPE.SEE_THROUGH_ENEMY_CARD, "상대패 훔쳐보기", "하루 0회", 3f, "하루 3회")]
    [InlineData(BUFF_TYPE.PLAY_LIGHTNING_SPEED, "자동 속도 상승", "0단계", 2f, "2단계")]
    public void BuffsHaveANameAndANumberFormatByKind(BUFF_TYPE type, string name, string format, float value, string shown)
    {
        // One secretary with a single ability of the tested type is enough; the eight empty cells
        // leave out the second one.
        using var rig = new SecretaryRig(HEADER + "1,n,d,1,0,1,5," + (int)type + ",1,1,0,1,1,0,,,,,,,,," + Advice() + "\r\n");
        var buff = SecretaryData.GetData(1)!.GetBuffData(type);
        Assert.Equal(name, Defines.Text.GetBuffName(buff));
        Assert.Equal(format, Defines.Text.GetBuffStringFormat(buff));
        // The invariant culture keeps the decimal point the same on every machine.
        Assert.Equal(shown, value.ToString(Defines.Text.GetBuffStringFormat((int)type), CultureInfo.InvariantCulture));
        // No buff and an unknown type number both give an empty text instead of an exception.
        Assert.Equal("", Defines.Text.GetBuffName(null));
        Assert.Equal("", Defines.Text.GetBuffStringFormat(-1));
    }
}
