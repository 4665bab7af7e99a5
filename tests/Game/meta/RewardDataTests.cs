/*
 * Checks that RewardData reads a currency and an amount from a CSV row, and that it presents
 * itself as an attachment with a key, a text value and separate money and gem amounts.
 * CreateParser resolves the columns for a prefix and ParseCsvData reads one line; both answer null
 * when what they need is missing. The attachment test builds its rewards directly, without a
 * table.
 */
using Dalmoria.Tests.Core;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class RewardDataTests
{
    const string TABLE = "ID,REWARD_TYPE,REWARD_AMOUNT,EXTRA_REWARD_TYPE,EXTRA_REWARD_AMOUNT\r\n"
        + "1,1,1500,0,20\r\n"
        + "2,,500,,\r\n"
        + "3,7,-3,,\r\n";

    static CSVData Table() => TestHost.Csv(TABLE);

    [Theory]
    [InlineData("", 1, CURRENCY_TYPE.GEM, 1500)]
    [InlineData("", 2, CURRENCY_TYPE.MONEY, 500)]
    [InlineData("", 3, (CURRENCY_TYPE)7, -3)]
    [InlineData("EXTRA_", 1, CURRENCY_TYPE.MONEY, 20)]
    [InlineData("EXTRA_", 2, CURRENCY_TYPE.MONEY, 0)]
    public void RowsReadTheirTypeAndAmountWithEmptyCellsAsMoneyAndZero(string prefix, int row, CURRENCY_TYPE type, long amount)
    {
        TestHost.Boot();
        // The prefix goes before REWARD_TYPE and REWARD_AMOUNT; type 7 and amount -3 in row 3 come
        // through as read.
        var reward = RewardData.Parser.CreateParser(Table(), prefix)!.ParseCsvData(row)!;
        Assert.Equal(type, reward.type);
        Assert.Equal(amount, reward.amount);
    }

    [Fact]
    public void AMissingTableColumnOrRowGivesNothing()
    {
        var host = TestHost.Boot();
        Assert.Null(RewardData.Parser.CreateParser(null));
        Assert.Null(RewardData.Parser.CreateParser(Table(), "BONUS_"));
        Assert.Equal(1, host.Count(LogLevel.Error, "BONUS_REWARD_TYPE"));
        var parser = RewardData.Parser.CreateParser(Table())!;
        // The rows are 1 to 3, so 4 is just past the end.
        Assert.Null(parser.ParseCsvData(4));
        Assert.Null(parser.ParseCsvData(-1));
    }

    [Theory]
    [InlineData(CURRENCY_TYPE.MONEY, 12345678L, "MONEY", "12345678", 12345678L, 0)]
    [InlineData(CURRENCY_TYPE.GEM, 1500L, "GEM", "1500", 0L, 1500)]
    [InlineData(CURRENCY_TYPE.GEM, 4294967297L, "GEM", "4294967297", 0L, 1)]
    [InlineData(CURRENCY_TYPE.NONE, 9L, "", "9", 0L, 0)]
    public void AnAttachmentNamesItsCurrencyAndSplitsItsAmount(CURRENCY_TYPE type, long amount, string key, string value, long money, int gem)
    {
        IAttachment reward = new RewardData(type, amount);
        Assert.Equal((key, value), (reward.key, reward.value));
        Assert.Equal(money, ((RewardData)reward).rewardMoney);
        // The gem amount is cut to 32 bits: 4294967297 is 2^32 + 1 and becomes 1, while value
        // keeps the full number.
        Assert.Equal(gem, ((RewardData)reward).rewardGem);
    }
}
