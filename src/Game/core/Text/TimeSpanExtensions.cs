namespace Kestrin;

/// <summary>Time texts and whole seconds of time spans.</summary>
public static class TimeSpanExtensions
{
    public static string ToText(this TimeSpan span, TimeFormat? format = null) =>
        FloatExtensions.ToText(span.Days, span.Hours, span.Minutes, span.Seconds, format);

    public static string ToKoreanText(this TimeSpan span) => span.ToText(TimeFormat.KoreanFullText);

    /// <summary>Whole seconds, truncated toward zero.</summary>
    public static long TotalSecondsLong(this TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;
}
