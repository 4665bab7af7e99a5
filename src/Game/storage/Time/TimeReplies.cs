using System.Globalization;
using System.Text.Json;

namespace Kestrin;

/// <summary>A time source's reply: the UTC time it names, and whether it names one at all.</summary>
public interface ITime
{
    DateTime UtcNow { get; }

    /// <summary>False when the fields do not form a valid date-time: such a reply is no answer.</summary>
    bool isValid { get; }
}

/// <summary>Reads the JSON object of a reply; fields of another type or missing read as empty.</summary>
static class TimeReplyJson
{
    public static JsonElement? Parse(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            using var doc = JsonDocument.Parse(text);
            return doc.RootElement.ValueKind == JsonValueKind.Object ? doc.RootElement.Clone() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";

    public static long Number(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt64(out var n) ? n : 0;
}

/// <summary>The main time source's reply: {"currentDateTime":"yyyy-MM-ddTHH:mm:ssZ"}.</summary>
public sealed class SelvarkTimeServer : ITime
{
    public const string Pattern = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    public string currentDateTime = "";

    /// <summary>The record of a reply; none for empty text or text that is not a JSON object.</summary>
    public static SelvarkTimeServer? Parse(string text) =>
        TimeReplyJson.Parse(text) is { } e ? new SelvarkTimeServer { currentDateTime = TimeReplyJson.Text(e, "currentDateTime") } : null;

    public static implicit operator SelvarkTimeServer?(string text) => Parse(text);

    bool TryTime(out DateTime utc) =>
        DateTime.TryParseExact(currentDateTime, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out utc);

    public bool isValid => TryTime(out _);

    /// <summary>The time named; the device's UTC time when the text does not parse.</summary>
    public DateTime UtcNow => TryTime(out var utc) ? DateTime.SpecifyKind(utc, DateTimeKind.Utc) : TimeManager.DeviceUtcNow;
}

/// <summary>The fallback time source's reply: its UTC date and time as separate numbers.</summary>
public sealed class TimeScriptWebApp : ITime
{
    public int year, month, day, hours, minutes, seconds, millis;

    public static TimeScriptWebApp? Parse(string text)
    {
        if (TimeReplyJson.Parse(text) is not { } e) return null;
        static int N(JsonElement e, string name) => (int)Math.Clamp(TimeReplyJson.Number(e, name), int.MinValue, int.MaxValue);
        return new TimeScriptWebApp
        {
            year = N(e, "year"),
            month = N(e, "month"),
            day = N(e, "day"),
            hours = N(e, "hours"),
            minutes = N(e, "minutes"),
            seconds = N(e, "seconds"),
            millis = N(e, "millis"),
        };
    }

    public static implicit operator TimeScriptWebApp?(string text) => Parse(text);

    bool TryTime(out DateTime utc)
    {
        utc = default;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hours is < 0 or > 23 || minutes is < 0 or > 59 || seconds is < 0 or > 59 || millis is < 0 or > 999)
            return false;
        utc = new DateTime(year, month, day, hours, minutes, seconds, millis, DateTimeKind.Utc);
        return true;
    }

    public bool isValid => TryTime(out _);

    public DateTime UtcNow => TryTime(out var utc) ? utc : DateTime.MinValue;
}

/// <summary>A world-clock reply: "currentFileTime" in 100-ns units since 1601-01-01 UTC. Not used by the clock.</summary>
public sealed class TimeWorldClockApi : ITime
{
    static readonly long s_maxFileTime = DateTime.MaxValue.ToFileTimeUtc();

    public long currentFileTime;

    public static TimeWorldClockApi? Parse(string text) =>
        TimeReplyJson.Parse(text) is { } e ? new TimeWorldClockApi { currentFileTime = TimeReplyJson.Number(e, "currentFileTime") } : null;

    public static implicit operator TimeWorldClockApi?(string text) => Parse(text);

    public bool isValid => currentFileTime >= 0 && currentFileTime <= s_maxFileTime;

    public DateTime UtcNow => currentFileTime < 0 ? DateTime.MinValue
        : currentFileTime > s_maxFileTime ? DateTime.MaxValue
        : DateTime.FromFileTimeUtc(currentFileTime);
}
