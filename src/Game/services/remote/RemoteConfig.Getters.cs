using System.Globalization;
using System.Text.Json;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

public sealed partial class RemoteConfig
{
    /// <summary>Keys under this prefix name coupon codes, which stay out of the log.</summary>
    const string SecretKeyPrefix = "COUPON_ID_";

    static readonly JsonSerializerOptions s_jsonOptions = new() { IncludeFields = true, MaxDepth = 32 };

    public static string GetString(string key, string defaultValue) =>
        Read(key, defaultValue, "GetString", v => v.Text);

    public static long GetLong(string key, long defaultValue) =>
        Read(key, defaultValue, "GetLong", v => ParseLong(v.Text));

    public static double GetDouble(string key, double defaultValue) =>
        Read(key, defaultValue, "GetDouble", v => double.Parse(v.Text, NumberStyles.Float, CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue) =>
        Read(key, defaultValue, "GetInt", v => checked((int)ParseLong(v.Text)));

    public static float GetFloat(string key, float defaultValue) => (float)GetDouble(key, defaultValue);

    public static T GetValue<T>(string key, T defaultValue) =>
        Read(key, defaultValue, $"GetValue<{typeof(T).Name}>", v => ParseRecord<T>(v.Text));

    /// <summary>Like <see cref="GetValue{T}"/> for a value kept enciphered; the deciphered text never reaches the log.</summary>
    public static T GetEncryptedValue<T>(string key, T defaultValue) =>
        Read(key, defaultValue, $"GetEncryptedValue<{typeof(T).Name}>", v => ParseRecord<T>(AesEncryptor.DecryptString(v.Text)), logValue: false);

    static T ParseRecord<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, s_jsonOptions) ?? throw new JsonException("the value is null");

    static long ParseLong(string text)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l)) return l;
        // A whole number written with a fraction or exponent ("10.0", "1e3") still reads.
        double d = double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        if (d != Math.Floor(d) || d < long.MinValue || d >= 9.2233720368547758e18) throw new FormatException($"'{text}' is not a whole number");
        return (long)d;
    }

    static T Read<T>(string key, T defaultValue, string what, Func<RemoteValue, T> convert, bool logValue = true)
    {
        if (!isInitialized.value) return defaultValue;
        var config = RemoteServices.baseInstance?.RemoteConfig;
        if (config is null || !config.TryGetValue(key, out var value)) return defaultValue;
        bool secret = key.StartsWith(SecretKeyPrefix, StringComparison.Ordinal);
        string shownKey = secret ? SecretKeyPrefix + "***" : key;
        try
        {
            if (value.Kind == RemoteValueKind.Null) throw new FormatException("the key holds null");
            var result = convert(value);
            string shown = secret || !logValue ? $"({value.Text.Length} characters)" : value.Text;
            Log.Info($"RemoteConfig.{what}({shownKey}) = {shown}");
            return result;
        }
        catch (Exception e) when (e is FormatException or OverflowException or JsonException or NotSupportedException or ArgumentException or InvalidOperationException or System.Security.Cryptography.CryptographicException)
        {
            Log.Error($"RemoteConfig.{what}({shownKey}) is failed!{Environment.NewLine}{e.GetType().Name}: {e.Message}");
            return defaultValue;
        }
    }

    /// <summary>
    /// Whether this build may run: true when no version is required; otherwise the required
    /// and the running version are compared part by part from the left over the shorter of the
    /// two, and the first part that differs decides (a part that is no number counts as 0).
    /// </summary>
    public static bool CheckClientVersion() => CheckClientVersion(Application.version);

    public static bool CheckClientVersion(string clientVersion)
    {
        var required = GetString(VALID_CLIENT_VERSION, "");
        if (string.IsNullOrEmpty(required)) return true;
        var requiredParts = required.Split(CLIENT_VERSION_DELIMETER);
        var clientParts = (clientVersion ?? "").Split(CLIENT_VERSION_DELIMETER);
        for (int i = 0; i < Math.Min(requiredParts.Length, clientParts.Length); i++)
        {
            int need = PartNumber(requiredParts[i]);
            int have = PartNumber(clientParts[i]);
            if (have != need) return have > need;
        }
        return true;
    }

    static int PartNumber(string part) => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public const string VALID_CLIENT_VERSION = "VALID_CLIENT_VERSION";
    public const char CLIENT_VERSION_DELIMETER = '.';
}
