namespace Kestrin;

/// <summary>
/// The calendar rules behind daily and weekly resets, countdowns and weekday texts. Times are
/// compared and subtracted by their instant, whatever their kind; weeks start on Monday.
/// </summary>
public static partial class DateTimeExtensions
{
    /// <summary>True when a whole day (24 h) or more lies between the two, or their day of the month differs.</summary>
    public static bool HasDayPassed(DateTime timeBefore, DateTime timeAfter) =>
        (timeAfter - timeBefore).TotalDays >= 1.0 || timeBefore.Day != timeAfter.Day;

    /// <summary>True when a day has passed and the span reaches past the midnight that starts the next Monday after <paramref name="timeBefore"/>.</summary>
    public static bool HasWeekPassed(DateTime timeBefore, DateTime timeAfter)
    {
        if (!HasDayPassed(timeBefore, timeAfter)) return false;
        int days = timeBefore.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)timeBefore.DayOfWeek;
        var nextMonday = ChangeDay(timeBefore, days);
        return (timeAfter - timeBefore).TotalDays > (nextMonday - timeBefore).TotalDays;
    }

    /// <summary>True when <paramref name="timeAfter"/> falls in a later calendar month.</summary>
    public static bool HasMonthPassed(DateTime timeBefore, DateTime timeAfter) =>
        timeAfter.Year > timeBefore.Year || (timeAfter.Year == timeBefore.Year && timeAfter.Month > timeBefore.Month);

    /// <summary>Seconds from now to the destination; negative once it has passed.</summary>
    public static float RemainSeconds(DateTime timeNow, DateTime timeDest) => (float)(timeDest - timeNow).TotalSeconds;

    public static float RemainSecondsUntilTomorrow(DateTime timeNow) => RemainSeconds(timeNow, Tommorow(timeNow));

    /// <summary>Seconds to the midnight that starts the next Monday.</summary>
    public static float RemainSecondsUntilNextWeek(DateTime timeNow)
    {
        var tomorrow = Tommorow(timeNow);
        int extra = tomorrow.DayOfWeek switch
        {
            DayOfWeek.Monday => 0,
            DayOfWeek.Sunday => 1,
            var d => 8 - (int)d,
        };
        return RemainSeconds(timeNow, tomorrow.AddDays(extra));
    }

    /// <summary>Midnight of the date (the result carries the UTC kind).</summary>
    public static DateTime Today(DateTime time) => ChangeDay(time, 0);

    public static DateTime Tommorow(DateTime time) => ChangeDay(time, 1);

    public static DateTime Yesterday(DateTime time) => ChangeDay(time, -1);

    /// <summary>Midnight of the date plus <paramref name="iDay"/> days (the result carries the UTC kind).</summary>
    public static DateTime ChangeDay(DateTime time, int iDay) =>
        DateTime.SpecifyKind(time.Date, DateTimeKind.Utc).AddDays(iDay);

    /// <summary>
    /// The week of the month, weeks starting on Monday: counted from the month's first Monday, or
    /// from the previous month's when the date lies before it; that month is reported.
    /// </summary>
    public static int WeekNumberOfMonth(DateTime date, out int year, out int month)
    {
        var firstMonday = FirstMonday(date.Year, date.Month);
        if (firstMonday > date.Date)
        {
            var previous = new DateTime(date.Year, date.Month, 1).AddMonths(-1);
            firstMonday = FirstMonday(previous.Year, previous.Month);
        }
        year = firstMonday.Year;
        month = firstMonday.Month;
        return (int)(date - firstMonday).TotalDays / 7 + 1;
    }

    static DateTime FirstMonday(int year, int month)
    {
        var first = new DateTime(year, month, 1);
        return first.AddDays((8 - (int)first.DayOfWeek) % 7);
    }
}
