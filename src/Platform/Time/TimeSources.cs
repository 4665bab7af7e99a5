namespace Kestrin.Platform;

/// <summary>
/// The clock's two time sources, the main one and the one asked when it gives no time. The
/// fallback may be missing: then a main source that gives no time leaves the clock as it was.
/// </summary>
public sealed record TimeSources(ITimeSource Primary, ITimeSource? Fallback)
{
    /// <summary>
    /// An https source for each address that is set. With no main address the system clock
    /// stands in for it (and for the fallback when that is unset too); with a main address an
    /// unset fallback is none, since a system clock that always answers would hand the clock to
    /// the computer's time whenever the server is silent.
    /// </summary>
    public static TimeSources FromSettings(Settings settings, IWebClient web, TimeProvider clock)
    {
        var primary = settings.TimeSourceAddress;
        var fallback = settings.TimeFallbackAddress;
        return new(
            Pick(primary, web, clock, TimeReplyShape.DateTimeText),
            fallback is null && primary is not null ? null : Pick(fallback, web, clock, TimeReplyShape.Fields));
    }

    static ITimeSource Pick(Uri? address, IWebClient web, TimeProvider clock, TimeReplyShape shape) =>
        address is null ? new SystemClockTimeSource(clock, shape) : new HttpsTimeSource(web, address);

    /// <summary>Whether any source asks the network.</summary>
    public bool UsesNetwork => Primary is HttpsTimeSource || Fallback is HttpsTimeSource;
}
