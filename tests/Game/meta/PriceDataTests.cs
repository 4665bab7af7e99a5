/*
 * Checks how PriceData turns a CSV row into the price of an upgrade step, and how PlayManager and
 * CommonUI use that price. A parser is created for a column prefix and reads one line into a
 * PriceData, whose GetPrice then computes a single step or the sum of a run. PlayManager compares
 * the amount with the balances and takes it, while CommonUI adds the refusal notices. The engine
 * or a game rig is set up before any of this runs.
 */
using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class PriceDataTests
{
    /// <summary>
    /// The HUGE group has no HUGE_TYPE column, so its parser needs a currency passed in; its
    /// numbers lie near the top of the long range.
    /// </summary>
    const string TABLE = "ID,PRICE_TYPE,PRICE_BASE,PRICE_INCREASE,PRICE_MULT,HUGE_BASE,HUGE_INCREASE,HUGE_MULT\r\n"
        + "1,0,1000,500,0,9223372036854775000,1000000000000000000,1\r\n"
        + "2,1,1000,500,1,1,4000000000000000000,0\r\n"
        + "3,,0,100,0.5,,,\r\n"
        + "4,0,100,10,1,,,\r\n";

    static CSVData Table() => TestHost.Csv(TABLE);

    static PriceData Row(int line, string prefix = "PRICE") => PriceData.Parser.CreateParser(Table(), prefix)!.ParseCsvData(line)!;

    [Theory]
    [InlineData(1, 0, 500)]
    [InlineData(1, 1, 1000)]
    [InlineData(1, 3, 2000)]
    [InlineData(2, 0, 1500)]
    [InlineData(2, 1, 2000)]
    [InlineData(2, 3, 5000)]
    [InlineData(3, 2, 225)]
    [InlineData(4, 3, 180)]
    public void AStepIsPricedByTheLinearOrThePowerForm(int line, int step, long expected)
    {
        TestHost.Boot();
        // With a multiplier of 0 the price is base + increase * (step - 1): row 1 at step 3 gives
        // 1000 + 500 * 2 = 2000. Otherwise it is base + increase * (1 + multiplier)^step: row 2 at
        // step 3 gives 1000 + 500 * 8 = 5000, and row 3 at step 2 gives 100 * 2.25 = 225.
        Assert.Equal(expected, Row(line).GetPrice(step));
    }

    [Fact]
    public void RunsOfStepsAddUpAndPricesBeyondTheRangeStopAtTheMaximum()
    {
        TestHost.Boot();
        var linear = Row(1);
        // Steps 1 to 3 cost 1000, 1500 and 2000; a second argument of zero or less costs nothing.
        Assert.Equal(4500, linear.GetPrice(1, 3));
        Assert.Equal(0, linear.GetPrice(1, 0));
        Assert.Equal(0, linear.GetPrice(1, -2));
        var huge = PriceData.Parser.CreateParser(Table(), "HUGE", CURRENCY_TYPE.MONEY)!.ParseCsvData(1)!;
        // NONE counts as a given currency, so no type column is looked up for it.
        Assert.Equal(CURRENCY_TYPE.NONE, PriceData.Parser.CreateParser(Table(), "HUGE", CURRENCY_TYPE.NONE)!.ParseCsvData(1)!.priceType);
        Assert.Equal(long.MaxValue, huge.GetPrice(40));
        Assert.Equal(long.MaxValue, huge.GetPrice(1, 5));
        var hugeLinear = PriceData.Parser.CreateParser(Table(), "HUGE", CURRENCY_TYPE.MONEY)!.ParseCsvData(2)!;
        // 1 + 4000000000000000000 * 4 is past the range in a single step.
        Assert.Equal(long.MaxValue, hugeLinear.GetPrice(5));
        // Steps 2 and 3 fit a long one by one, but their sum does not, so the adding is capped as
        // well.
        Assert.Equal(long.MaxValue, hugeLinear.GetPrice(2, 3));
    }

    [Fact]
    public void ParsersReadTheirColumnsAndRefuseAGroupWithAMissingColumn()
    {
        var host = TestHost.Boot();
        var table = Table();
        var typed = Row(2);
        Assert.Equal((CURRENCY_TYPE.GEM, 1000L, 500L, 1f), (typed.priceType, typed.basePrice, typed.upgradeIncrease, typed.upgradeMultiplier));
        // An empty type cell reads as money.
        Assert.Equal(CURRENCY_TYPE.MONEY, Row(3).priceType);
        // The fixed parser keeps the base price and drops the row's increase and multiplier, so
        // the step makes no difference.
        var fixedPrice = PriceData.Parser.CreateParserFixedPrice(table, "PRICE")!.ParseCsvData(2)!;
        Assert.Equal([1000L, 1000L, 1000L], new[] { fixedPrice.GetPrice(0), fixedPrice.GetPrice(1), fixedPrice.GetPrice(7) });
        // An index equal to the line count is one past the last line and gives null, not an
        // exception.
        Assert.Null(PriceData.Parser.CreateParser(table, "PRICE")!.ParseCsvData(table.GetLineCount));
        Assert.Null(PriceData.Parser.CreateParser(table, "HUGE"));
        Assert.Equal(1, host.Count(LogLevel.Error, "ColName = [HUGE_TYPE]"));
        Assert.Null(PriceData.Parser.CreateParser(null, "PRICE", CURRENCY_TYPE.MONEY));
        Assert.Equal(1000L.ToStringKorean() + "냥", Row(1).ToString(1));
        Assert.Equal("보석 2,000개", typed.ToString(1));
    }

    [Fact]
    public void ThePlayerPaysAPriceInItsCurrencyOnceItIsAffordable()
    {
        _ = new Dalmoria.Tests.GoStop.GoStopRig();
        // Adding the difference sets the balance to exactly 5000, whatever the rig started with.
        PlayManager.AddPlayerMoney(5000 - PlayManager.playerMoney.Value, "test");
        PlayManager.AddPlayerGem(1500 - PlayManager.playerGem.Value, "test");
        var money = Row(1);
        var gems = Row(2);
        // A null price means nothing to pay, so it passes.
        Assert.True(PlayManager.CheckPriceData(null, 5, 5));
        Assert.True(PlayManager.CheckPriceData(money, 1, 3));
        // Steps 1 to 4 cost 7000, above the 5000 held, while steps 1 to 3 cost 4500.
        Assert.False(PlayManager.CheckPriceData(money, 1, 4));
        Assert.True(PlayManager.CheckPriceData(gems));
        Assert.True(PlayManager.CheckPriceData(gems, 0));
        Assert.False(PlayManager.CheckPriceData(gems, 1));
        PlayManager.ProcessPriceData(money, 1, 3, "test");
        Assert.Equal(500, PlayManager.playerMoney.Value);
        // Step 0 costs 1500 gems, the whole balance, and leaves the money alone.
        PlayManager.ProcessPriceData(gems, 0, "test");
        Assert.Equal(0, PlayManager.playerGem.Value);
        Assert.Equal(500, PlayManager.playerMoney.Value);
        var huge = PriceData.Parser.CreateParser(Table(), "HUGE", CURRENCY_TYPE.MONEY)!.ParseCsvData(1)!;
        Assert.False(PlayManager.CheckPriceData(huge, 60));
    }

    [Fact]
    public void TheCommonCheckRefusesWithTheLackingCurrencysMessageAndHandsOnTheCallback()
    {
        _ = new Dalmoria.Tests.GoStop.GoStopRig();
        PlayManager.AddPlayerMoney(5000 - PlayManager.playerMoney.Value, "test");
        PlayManager.AddPlayerGem(1500 - PlayManager.playerGem.Value, "test");
        var shown = new List<string>();
        int confirmed = 0;
        EventEx.On confirm = () => confirmed++;
        CommonUI.onFailedNotEnoughMoney.Add((title, message, ok) => shown.Add(title + "|" + message));
        // This handler invokes the callback it is handed and the money handler does not, which the
        // count below relies on.
        CommonUI.onFailedNotEnoughGem.Add((title, message, ok) =>
        {
            shown.Add(title + "|" + message);
            ok?.Invoke();
        });
        var none = PriceData.Parser.CreateParser(Table(), "PRICE", CURRENCY_TYPE.NONE)!.ParseCsvData(1)!;

        Assert.True(CommonUI.CheckPriceData(null, confirm));
        Assert.True(CommonUI.CheckPriceData(none, 1, 99, confirm));
        Assert.True(CommonUI.CheckPriceData(Row(1), 1, 3, confirm));
        Assert.Empty(shown);
        Assert.False(CommonUI.CheckPriceData(Row(1), 1, 4, confirm));
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_MONEY + "|<color=#444444>" + 7000L.ToStringKorean() + "냥</color>이 필요합니다.", shown[^1]);
        Assert.True(CommonUI.CheckPriceData(Row(2), confirm));
        Assert.False(CommonUI.CheckPriceData(Row(2), 1, confirm));
        Assert.Equal(Defines.Text.NOT_ENOUGH_USER_GEM + "|<color=#444444>2000보석</color>이 필요합니다.", shown[^1]);
        // The gem refusal alone ran the callback: the passing checks did not invoke it, and the
        // money handler ignored it.
        Assert.Equal(1, confirmed);
        // A gem price past the counter's range is refused, not wrapped into a small one.
        var huge = PriceData.Parser.CreateParser(Table(), "HUGE", CURRENCY_TYPE.GEM)!.ParseCsvData(2)!;
        // Step 2 costs 4000000000000000001, which fits a long but not the int gem counter.
        Assert.False(CommonUI.CheckPriceData(huge, 2, confirm));
        Assert.Equal(1500, PlayManager.playerGem.Value);
    }
}
