/*
 * Pins the exact words built for scores, money, streaks and multipliers, and the way notices
 * behave when no screen is there to show them. The texts come from the Defines.Text helpers and
 * from its format strings, which are handed straight to double.ToString.
 */
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class TextTests
{
    [Fact]
    public void ScoresMoneyAndMultipliersReadAsTheTableShowsThem()
    {
        new GoStopRig();
        Assert.Equal("7점", Defines.Text.GetScore(7, 1));
        // 7 x 4 = 28: the total leads and its factors follow in brackets, which a multiplier of 1
        // leaves out.
        Assert.Equal("28점 ( 7점x4배 )", Defines.Text.GetScore(7, 4));
        Assert.Equal("0냥", Defines.Text.GetEarnMoney(0));
        Assert.StartsWith("-", Defines.Text.GetEarnMoney(-700));
        Assert.Equal("나가리 1번(2배), 대박판(2배)", Defines.Text.GetBetMultiDescription(1, 2));
        Assert.Equal("", Defines.Text.GetBetMultiDescription(0, 1));
        // A single win is not yet a streak.
        Assert.Equal("연승 없음", Defines.Text.GetWinStreakText(1));
        Assert.Equal("3연승", Defines.Text.GetWinStreakText(3));
        Assert.Equal("3고(3점, 2배), 1폭탄(2배), 1흔듬(2배), 2뻑", Defines.Text.GetExtraCombiDescription(3, 1, 1, 2));
        // A type cast from a bare number gets width 1 instead of an exception.
        Assert.Equal(1f, Defines.Card.Size.GetWidth((Defines.Card.Size.TYPE)7));
        Assert.Equal(1f, Defines.Card.Size.GetWidth((Defines.Card.Size.TYPE)(-1)));
    }

    [Fact]
    public void NoticesWithoutAScreenRunTheirCallbackAtOnce()
    {
        new GoStopRig();
        int ok = 0, yes = 0, no = 0;
        CommonUI.ShowNotice("t", "m", () => ok++);
        CommonUI.ShowYesNo("t", "m", () => yes++, () => no++);
        CommonUI.ShowNoticeMoney("t", "m", 5, () => ok++);
        CommonUI.ShowNotice("t", "m", null);
        // The plain and the money notice each add one to ok, the question answers itself with yes,
        // and the null callback is accepted.
        Assert.Equal((2, 1, 0), (ok, yes, no));
        Assert.True(CommonUI.CheckUserMoney(PlayManager.playerMoney.Value, null));
        // Having exactly the amount is enough; one more is refused.
        Assert.False(CommonUI.CheckUserMoney(PlayManager.playerMoney.Value + 1, null));
    }

    public static TheoryData<string, double, string> NumberFormats => new()
    {
        { Defines.Text.LEVEL_TO_STRING, 7, "LEVEL 7" },
        { Defines.Text.BET_MONEY_TO_STRING, 100, "점 100냥" },
        { Defines.Text.SCORE_TO_STRING, 7, "7점" },
        { Defines.Text.MONEY_TO_STRING, 1500, "1500냥" },
        { Defines.Text.RENTAL_INCOME_TO_STRING, 5, "+5냥/초" },
        { Defines.Text.BUILDING_AMOUNT_TO_STRING, 3, "3채" },
        { Defines.Text.BUILDING_PEOPLE_TO_STRING, 12, "12명" },
        { Defines.Text.BUILDING_INTERIOR_BONUS_TO_STRING, 0.25, "+25%" },
        { Defines.Text.GetBuffStringFormat(3), 2, "하루 2회" },
        { Defines.Text.GetBuffStringFormat(5), 4, "4단계" },
    };

    /// <summary>
    /// The percent sign in a numeric format multiplies by 100, so 0.25 reads +25%. The invariant
    /// culture keeps the machine's own settings out of the result.
    /// </summary>
    [Theory]
    [MemberData(nameof(NumberFormats))]
    public void NumberFormatsOfTheMessageTableCopyTheirWords(string format, double value, string text)
    {
        Assert.Equal(text, value.ToString(format, System.Globalization.CultureInfo.InvariantCulture));
    }
}
