using System.Globalization;

namespace Kestrin;

/// <summary>Time texts from seconds, progress ratios and angles on single-precision numbers.</summary>
public static class FloatExtensions
{
    public static string ToStringWithComma(this float value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Seconds written as days, hours, minutes and seconds in the format (the default format when none).</summary>
    public static string RemainSecondsToText(this float seconds, TimeFormat? format = null)
    {
        format ??= TimeFormat.Default;
        // Rounding the total first keeps a fractional rest from printing as 60 seconds.
        if (format.ceilSeconds && seconds > 0) seconds = MathF.Ceiling(seconds);
        int days = 0, hours = 0, minutes = 0;
        if (seconds >= Constants.Time.SECONDS_PER_DAY)
        {
            days = (int)(seconds / Constants.Time.SECONDS_PER_DAY);
            seconds -= days * (float)Constants.Time.SECONDS_PER_DAY;
        }
        if (seconds >= Constants.Time.SECONDS_PER_HOUR)
        {
            hours = (int)(seconds / Constants.Time.SECONDS_PER_HOUR);
            seconds -= hours * (float)Constants.Time.SECONDS_PER_HOUR;
        }
        if (seconds >= Constants.Time.SECONDS_PER_MINUTE)
        {
            minutes = (int)(seconds / Constants.Time.SECONDS_PER_MINUTE);
            seconds -= minutes * (float)Constants.Time.SECONDS_PER_MINUTE;
        }
        return ToText(days, hours, minutes, seconds, format);
    }

    public static string ToText(int days, int hours, int minutes, float seconds, TimeFormat? format) =>
        (format ?? TimeFormat.Default).Compose(days, hours, minutes, seconds);

    /// <summary>The seconds rounded up to a whole number, never below 0.</summary>
    public static int RemainSecondsToInt(this float seconds) => Math.Max(0, (int)MathF.Ceiling(seconds));

    /// <summary>(current - min) / |max - min| clamped to 0..1; 1 when max equals min.</summary>
    public static float GetProgress(this float current, float min, float max)
    {
        if (max == min) return 1;
        return Math.Clamp((current - min) / MathF.Abs(max - min), 0, 1);
    }

    /// <summary>The same direction in -180..180, keeping the input's sign (-190 gives 170).</summary>
    public static float MakeMinAngle(this float angle)
    {
        float r = MathF.Abs(angle) % (float)Constants.Angle.ROUND;
        if (r > Constants.Angle.HALF_ROUND) r -= (float)Constants.Angle.ROUND;
        return angle < 0 ? -r : r;
    }
}
