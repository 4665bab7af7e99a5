/*
 * Checks the calendar rules of DateTimeExtensions: when a day, week or month has passed, how long
 * a countdown has left, and which month a week belongs to. The tests are plain calls without an
 * engine, fed by T, which parses fixed text so no result depends on the machine's clock or
 * culture. Weeks run from Monday, and 2026-03-01 is a Sunday.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Storage;

public class DateTimeExtensionsTests
{
    static DateTime T(string text) => DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Only the calendar date counts, not the hours between. The last row shows that a clock set
    /// back to an earlier date also passes a day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 23:59:59", "2026-03-02 00:00:01", true)]
    [InlineData("2026-03-02 00:00:00", "2026-03-02 23:59:00", false)]
    [InlineData("2026-03-05 10:00:00", "2026-04-05 09:00:00", true)]
    [InlineData("2026-03-02 23:00:00", "2026-03-02 01:00:00", false)]
    [InlineData("2026-03-03 01:00:00", "2026-03-02 23:00:00", true)]
    public void ADayHasPassedOnceTheDateMovesOn(string before, string after, bool expected) =>
        Assert.Equal(expected, DateTimeExtensions.HasDayPassed(T(before), T(after)));

    /// <summary>
    /// The boundary is strict: Monday 2026-03-09 at 00:00:00 is not yet a new week, but 00:30 is.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01 12:00:00", "2026-03-02 00:30:00", true)]
    [InlineData("2026-03-02 12:00:00", "2026-03-08 23:00:00", false)]
    [InlineData("2026-03-02 12:00:00", "2026-03-09 00:30:00", true)]
    [InlineData("2026-03-02 12:00:00", "2026-03-09 00:00:00", false)]
    [InlineData("2026-03-04 08:00:00", "2026-03-04 09:00:00", false)]
    public void AWeekHasPassedOnceANewWeekHasBegun(string before, string after, bool expected) =>
        Assert.Equal(expected, DateTimeExtensions.HasWeekPassed(T(before), T(after)));

    [Fact]
    public void MonthsCountdownsAndMidnights()
    {
        Assert.True(DateTimeExtensions.HasMonthPassed(T("2026-12-31 23:00:00"), T("2027-01-01 00:00:00")));
        Assert.False(DateTimeExtensions.HasMonthPassed(T("2026-12-01 00:00:00"), T("2026-12-31 23:00:00")));
        Assert.Equal(3600f, DateTimeExtensions.RemainSecondsUntilNextWeek(T("2026-03-01 23:00:00")));
        Assert.Equal(7 * 86400f, DateTimeExtensions.RemainSecondsUntilNextWeek(T("2026-03-02 00:00:00")));
        Assert.Equal(2 * 86400f + 3600, DateTimeExtensions.RemainSecondsUntilNextWeek(T("2026-03-06 23:00:00")));
        Assert.Equal(60f, DateTimeExtensions.RemainSecondsUntilTomorrow(T("2026-03-01 23:59:00")));
        Assert.Equal(-30f, DateTimeExtensions.RemainSeconds(T("2026-03-01 00:00:30"), T("2026-03-01 00:00:00")));
        var y = DateTimeExtensions.Yesterday(T("2026-03-01 08:00:00"));
        Assert.Equal(T("2026-02-28 00:00:00"), y);
        // DateTime equality ignores Kind, so the UTC mark needs its own check.
        Assert.Equal(DateTimeKind.Utc, y.Kind);
    }

    /// <summary>
    /// A week belongs to the month that holds its Monday and is numbered by that month's Mondays.
    /// Sunday 2026-03-01 lies in the week of Monday 02-23, February's fourth.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01", 2026, 2, 4)]
    [InlineData("2026-03-02", 2026, 3, 1)]
    [InlineData("2026-03-31", 2026, 3, 5)]
    [InlineData("2027-01-03", 2026, 12, 4)]
    public void WeekOfMonth(string date, int year, int month, int week)
    {
        Assert.Equal(week, DateTimeExtensions.WeekNumberOfMonth(T(date + " 12:00:00"), out var y, out var m));
        Assert.Equal((year, month), (y, m));
    }

    [Fact]
    public void WeekdaysCountFromMondayAndSavedTimesStayWithinTheDateRange()
    {
        Assert.Equal(6, DayOfWeek.Sunday.ToIndex());
        Assert.Equal(0, DayOfWeek.Monday.ToIndex());
        Assert.Equal(-1, ((DayOfWeek)7).ToIndex());
        Assert.Equal("일", DayOfWeek.Sunday.ToStringKorean());
        Assert.Equal("토", DayOfWeek.Saturday.ToStringKorean());
        Assert.Equal("", ((DayOfWeek)7).ToStringKorean());
        // Sunday is 0 in .NET's enum, so comparing raw values would fail here; the Monday-first
        // index gives 6 against 5.
        Assert.True(DayOfWeek.Sunday.IsGreater(DayOfWeek.Saturday));
        Assert.False(DayOfWeek.Monday.IsGreater(DayOfWeek.Tuesday));

        // Ticks outside DateTime's range are clamped to the nearer end instead of throwing.
        Assert.Equal(DateTime.MinValue, (DateTime)new DateTimeExtensions.JsonData(-5));
        Assert.Equal(DateTime.MaxValue, (DateTime)new DateTimeExtensions.JsonData(long.MaxValue));
        var when = T("2026-03-01 12:34:56");
        DateTimeExtensions.JsonData data = when;
        Assert.Equal(when, (DateTime)data);
    }
}
