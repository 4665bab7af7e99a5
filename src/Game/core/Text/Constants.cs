/*
 * Supplies compile-time conversion factors between time units as int, and angle sizes in degrees
 * as double.
 */
namespace Kestrin;

/// <summary>The framework's fixed numbers.</summary>
public static partial class Constants
{
    public static class Time
    {
        public const int SECONDS_PER_MINUTE = 60;
        public const int MINUTES_PER_HOUR = 60;
        public const int HOURS_PER_DAY = 24;
        public const int DAYS_PER_WEEK = 7;
        /// <summary>
        /// Written out, not computed from the factors above, so keep them in step: 60 * 60 = 3600,
        /// times 24 = 86400.
        /// </summary>
        public const int SECONDS_PER_HOUR = 3600;
        public const int SECONDS_PER_DAY = 86400;
        public const int SECONDS_PER_WEEK = 604800;
        public const int MINUTES_PER_DAY = 1440;
        public const int MINUTES_PER_WEEK = 10080;
    }

    public static class Angle
    {
        /// <summary>
        /// Being double, it widens float arithmetic, so a float result needs a cast.
        /// </summary>
        public const double ROUND = 360.0;
        public const double HALF_ROUND = 180.0;
    }
}
