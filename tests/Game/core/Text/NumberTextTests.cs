/*
 * Pins down the text and number helpers with exact expected results: Korean and English amounts,
 * comma grouping, clamped arithmetic, small combinatorics, string joining and file names from
 * addresses. The helpers are called as plain functions on literal values, so no engine is booted
 * and the tests share no state. Where a case looks arbitrary it sits on an edge, such as a unit
 * boundary, a type's extreme or an empty range.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Core;

public class NumberTextTests
{
    /// <summary>
    /// Digits are grouped by four from the right, so 123456789 splits into 1, 2345 and 6789. A
    /// group of zeros is dropped with its unit (100000001 gives 1억1), and negative values stay
    /// plain digits.
    /// </summary>
    [Theory]
    [InlineData(9999L, "9999")]
    [InlineData(10000L, "1만")]
    [InlineData(123456789L, "1억2345만6789")]
    [InlineData(100000001L, "1억1")]
    [InlineData(-123456789L, "-123456789")]
    [InlineData(long.MaxValue, "922경3372조368억5477만5807")]
    public void AmountsReadExactlyInKoreanUnits(long value, string text) => Assert.Equal(text, value.ToStringKorean());

    /// <summary>
    /// Only the largest unit is kept, cut to the given number of decimals or rounded up when ceil
    /// is true: 19999 is 1.9999만, so it reads 1.9만 or 2만. Trailing zeros vanish, and amounts under
    /// 10000 or below zero stay plain.
    /// </summary>
    [Theory]
    [InlineData(123456789L, false, 1, "1.2억")]
    [InlineData(123456789L, true, 1, "1.3억")]
    [InlineData(12345678L, false, 1, "1234.5만")]
    [InlineData(10000L, false, 1, "1만")]
    [InlineData(9999L, true, 1, "9999")]
    [InlineData(19999L, false, 1, "1.9만")]
    [InlineData(19999L, true, 1, "2만")]
    [InlineData(99999999L, false, 1, "9999.9만")]
    [InlineData(100000000L, false, 1, "1억")]
    [InlineData(900000000L, false, 1, "9억")]
    [InlineData(1100000000L, true, 1, "11억")]
    [InlineData(300000000L, false, 3, "3억")]
    [InlineData(2170000L, false, 3, "217만")]
    [InlineData(1234567890123L, false, 2, "1.23조")]
    [InlineData(long.MaxValue, false, 1, "922.3경")]
    [InlineData(-50000L, false, 1, "-50000")]
    public void KoreanShortIsExactForRoundAmounts(long value, bool ceil, int precision, string text) =>
        Assert.Equal(text, value.ToStringKoreanShort(ceil, precision));

    [Fact]
    public void CommaGroupsAndUnitFormats()
    {
        Assert.Equal("1,234,568", 1234567.6.ToStringWithComma());
        Assert.Equal("-1,000", (-1000).ToStringWithComma());
        Assert.Equal("1,000,000", 1000000L.ToStringWithComma());
        var cases = new (double value, TextFormat format, string text)[]
        {
            (999, TextFormat.EnglishShort, "999"),
            (1000, TextFormat.EnglishShort, "1K"),
            (1500, TextFormat.EnglishShort, "1.5K"),
            (1234567, TextFormat.EnglishShort, "1.23M"),
            (2.5e9, TextFormat.EnglishShort, "2.5B"),
            (1e12, TextFormat.EnglishShort, "1Trillion"),
            (2.5e9, TextFormat.English, "2,500M"),
            (2.57e6, TextFormat.EnglishNoFloat, "2M"),
            (12345, TextFormat.Korean, "1.2만"),
            (-5000, TextFormat.Korean, "-5,000"),
        };
        foreach (var (value, format, text) in cases) Assert.Equal(text, value.ToStringTextShort(format));
        Assert.Equal("12,345", 12345.ToStringTextShort(null));
        Assert.Equal("[1.2만]", 12345L.ToStringTextShort(TextFormat.Korean, "[{0}]"));
        Assert.Equal("100", TextFormat.ToStringWithComma(100.4, 0));
        Assert.Equal("1.5", TextFormat.ToStringWithComma(1.5, 2));
        Assert.Equal("1,000", TextFormat.ToStringWithComma(1000, 2));
    }

    [Fact]
    public void NumericHelpersClampSaturateAndCount()
    {
        // For the empty range 2 to 2 the float and int overloads report 1 for a value of 3, while
        // the double overload reports 0.
        Assert.Equal([1f, 1f, 0f, 0.5f, 1f, 0f], new[] { 3f.GetProgress(2, 2), 3.GetProgress(2, 2), 3.0.GetProgress(2, 2), 5f.GetProgress(0, 10), 15f.GetProgress(0, 10), (-1f).GetProgress(0, 10) });
        // Zero has one digit and the sign is not counted; the two MinValue cases have no positive
        // counterpart in their own type.
        Assert.Equal([1, 1, 7, 8, 19, 10], new[] { 0.Digits(), (-5).Digits(), 9999999.Digits(), 10000000.Digits(), long.MinValue.Digits(), int.MinValue.Digits() });
        // Angles wrap by 360 into -180 to 180 with both ends kept: -190 becomes 170, while 180 and
        // -180 stay distinct.
        Assert.Equal([170f, 180f, -180f, -170f, 0f], new[] { (-190f).MakeMinAngle(), 540f.MakeMinAngle(), (-180f).MakeMinAngle(), 190f.MakeMinAngle(), 720f.MakeMinAngle() });
        // Money is held between 0 and long.MaxValue, so 5 minus 10 gives 0.
        Assert.Equal((0L, long.MaxValue, 15L), (5L.SafeMoneyAdd(-10), long.MaxValue.SafeMoneyAdd(1), 5L.SafeMoneyAdd(10)));
        Assert.Equal(0L, long.MinValue.SafeMoneyAdd(-1));
        Assert.Equal((int.MaxValue, long.MaxValue), (int.MaxValue.SafeAdd(1), (long.MaxValue - 1).SafeAdd(5)));
        Assert.Equal((120L, 1L, 20L, 60L, 10L), (5.Factorial(), 0.Factorial(), 5.FactorialDivision(3), 5.nPr(3), 5.nCr(3)));
        Assert.True(4.IsEven() && !(-3).IsEven());
        Assert.Equal(1f, 4.GetProbability(0, 48, 5));
        Assert.Equal(0f, 4.GetProbability(2, 48, 1));
        // One of 4 wanted cards in 2 draws from 48: 4 x 44 pairs out of 48 x 47 / 2 = 1128.
        Assert.Equal(4f * 44 / 1128, 4.GetProbability(1, 48, 2), 6);
        Assert.Equal("abc", "".Attach("abc", ", "));
        Assert.Equal("abc", ((string?)null).Attach("abc", ", "));
        Assert.Equal("abc", "abc".Attach("", ", "));
        Assert.Equal("a, b", "a".Attach("b", ", "));
    }

    [Fact]
    public void AnAddressGivesItsDecodedFileName()
    {
        Assert.Equal("prize 1.png", "https://example.org/img/prize%201.png?x=1".GetFileNameFromUrl());
        Assert.Equal("", "not a url".GetFileNameFromUrl());
    }
}
