/*
 * Turns a day number into the string-table ID of its short or long name by a range-checked array
 * lookup; the result is an ID, not display text, which StringLocalizer.GetLocalizedString turns
 * into the loaded language's text.
 */
namespace Kestrin;

public static partial class Constants
{
    /// <summary>Text IDs of the weekdays, indexed by day of week with Sunday 0.</summary>
    public static class Text
    {
        public const string SUN = "TXT_SUN";
        public const string MON = "TXT_MON";
        public const string TUE = "TXT_TUE";
        public const string WED = "TXT_WED";
        public const string THU = "TXT_THU";
        public const string FRI = "TXT_FRI";
        public const string SAT = "TXT_SAT";
        public const string Sunday = "TXT_SUNDAY";
        public const string Monday = "TXT_MONDAY";
        public const string Tuesday = "TXT_TUESDAY";
        public const string Wednesday = "TXT_WEDNESDAY";
        public const string Thursday = "TXT_THURSDAY";
        public const string Friday = "TXT_FRIDAY";
        public const string Saturday = "TXT_SATURDAY";

        /// <summary>
        /// The position is the day number, as in .NET's DayOfWeek cast to int, so reordering would
        /// misname days: 3 gives "TXT_WED".
        /// </summary>
        static readonly string[] s_short = [SUN, MON, TUE, WED, THU, FRI, SAT];
        /// <summary>
        /// Needs the same order and all seven entries, since GetDay checks against a literal 7, not
        /// the array's length.
        /// </summary>
        static readonly string[] s_long = [Sunday, Monday, Tuesday, Wednesday, Thursday, Friday, Saturday];

        /// <summary>The short weekday ID; "" outside 0..6.</summary>
        public static string GetDayShort(int dayOfWeek) => dayOfWeek is >= 0 and < 7 ? s_short[dayOfWeek] : "";

        /// <summary>The long weekday ID; "" outside 0..6.</summary>
        public static string GetDay(int dayOfWeek) => dayOfWeek is >= 0 and < 7 ? s_long[dayOfWeek] : "";
    }
}
