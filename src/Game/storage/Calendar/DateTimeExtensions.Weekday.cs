namespace Kestrin;

public static partial class DateTimeExtensions
{
    static readonly string[] s_koreanDays = ["일", "월", "화", "수", "목", "금", "토"];

    /// <summary>The one-letter Korean weekday name; empty for a value that is no weekday.</summary>
    public static string ToStringKorean(this DayOfWeek day) =>
        (int)day is >= 0 and <= 6 ? s_koreanDays[(int)day] : "";

    /// <summary>Monday 0 through Sunday 6; −1 for a value that is no weekday.</summary>
    public static int ToIndex(this DayOfWeek day) => day switch
    {
        DayOfWeek.Sunday => 6,
        >= DayOfWeek.Monday and <= DayOfWeek.Saturday => (int)day - 1,
        _ => -1,
    };

    /// <summary>Sunday 7, every other day its own number.</summary>
    public static int DateNumber(this DayOfWeek day) => day == DayOfWeek.Sunday ? 7 : (int)day;

    /// <summary>Whether <paramref name="source"/> comes later in a Monday-first week than <paramref name="other"/>.</summary>
    public static bool IsGreater(this DayOfWeek source, DayOfWeek other) => source.DateNumber() > other.DateNumber();
}
