using System.Globalization;

namespace Kestrin;

/// <summary>Number texts in unit formats, progress and whole seconds on double-precision numbers.</summary>
public static class DoubleExtensions
{
    public static string ToStringWithComma(this double value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>The value in a unit-suffix format; comma groups without one.</summary>
    public static string ToStringTextShort(this double value, TextFormat? argTextFormat) =>
        argTextFormat is null ? value.ToStringWithComma() : argTextFormat.ToString(value);

    /// <summary>The short text put into a composite format as {0}.</summary>
    public static string ToStringTextShort(this double value, TextFormat? argTextFormat, string argFixFormat) =>
        string.Format(CultureInfo.InvariantCulture, argFixFormat, value.ToStringTextShort(argTextFormat));

    public static string ToStringTextShort(this int value, TextFormat? argTextFormat) => ((double)value).ToStringTextShort(argTextFormat);
    public static string ToStringTextShort(this long value, TextFormat? argTextFormat) => ((double)value).ToStringTextShort(argTextFormat);
    public static string ToStringTextShort(this float value, TextFormat? argTextFormat) => ((double)value).ToStringTextShort(argTextFormat);
    public static string ToStringTextShort(this int value, TextFormat? argTextFormat, string argFixFormat) => ((double)value).ToStringTextShort(argTextFormat, argFixFormat);
    public static string ToStringTextShort(this long value, TextFormat? argTextFormat, string argFixFormat) => ((double)value).ToStringTextShort(argTextFormat, argFixFormat);
    public static string ToStringTextShort(this float value, TextFormat? argTextFormat, string argFixFormat) => ((double)value).ToStringTextShort(argTextFormat, argFixFormat);

    /// <summary>The same ratio as the float form, but 0 when max equals min.</summary>
    public static float GetProgress(this double current, double min, double max)
    {
        if (max == min) return 0;
        return Math.Clamp((float)((current - min) / Math.Abs(max - min)), 0, 1);
    }

    public static int RemainSecondsToInt(this double seconds) => (int)Math.Max(0, Math.Ceiling(seconds));
}
