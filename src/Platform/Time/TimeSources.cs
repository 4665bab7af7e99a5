namespace Kestrin.Platform;

/// <summary>The clock's two time sources, the main one and the one asked when it gives no time.</summary>
public sealed record TimeSources(ITimeSource Primary, ITimeSource Fallback)
{
    /// <summary>An https source for each address that is set, the system clock for each that is not.</summary>
    public static TimeSources FromSettings(Settings settings, IWebClient web, TimeProvider clock) => new(
        Pick(settings.TimeSourceAddress, web, clock, TimeReplyShape.DateTimeText),
        Pick(settings.TimeFallbackAddress, web, clock, TimeReplyShape.Fields));

    static ITimeSource Pick(Uri? address, IWebClient web, TimeProvider clock, TimeReplyShape shape) =>
        address is null ? new SystemClockTimeSource(clock, shape) : new HttpsTimeSource(web, address);

    /// <summary>Whether any source asks the network.</summary>
    public bool UsesNetwork => Primary is HttpsTimeSource || Fallback is HttpsTimeSource;
}
