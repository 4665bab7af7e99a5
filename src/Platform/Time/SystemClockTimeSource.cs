using System.Globalization;

namespace Kestrin.Platform;

/// <summary>
/// The time source used when no address is set: it answers at once, from the system clock,
/// with the record the clock expects, so that an offline machine keeps a confirmed time.
/// </summary>
public sealed class SystemClockTimeSource(TimeProvider clock, TimeReplyShape shape) : ITimeSource
{
    static readonly Uri s_address = new("about:system-clock");

    public string Name => "system clock";

    public WebRequest Request() => WebRequest.Answered(s_address, Reply(clock.GetUtcNow().UtcDateTime, shape));

    /// <summary>The JSON record for <paramref name="utc"/> in <paramref name="shape"/>.</summary>
    public static string Reply(DateTime utc, TimeReplyShape shape) => shape switch
    {
        TimeReplyShape.DateTimeText => "{\"currentDateTime\":\"" + utc.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture) + "\"}",
        _ => string.Format(CultureInfo.InvariantCulture,
            "{{\"year\":{0},\"month\":{1},\"day\":{2},\"hours\":{3},\"minutes\":{4},\"seconds\":{5},\"millis\":{6}}}",
            utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second, utc.Millisecond),
    };
}
