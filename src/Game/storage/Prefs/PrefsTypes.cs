namespace Kestrin;

/// <summary>A 32-bit int preference of the encrypted store.</summary>
public sealed class PrefsInt(string newKey, int defaultValue) : PrefsValue<int, PrefsInt>(newKey, defaultValue)
{
    protected override int Load(string key, int fallback) => EncryptPrefs.GetInt(key, fallback);
    protected override void Store(string key, int value) => EncryptPrefs.SetInt(key, value);
}

/// <summary>A 64-bit int preference of the encrypted store.</summary>
public sealed class PrefsLong(string newKey, long defaultValue) : PrefsValue<long, PrefsLong>(newKey, defaultValue)
{
    protected override long Load(string key, long fallback) => EncryptPrefs.GetLong(key, fallback);
    protected override void Store(string key, long value) => EncryptPrefs.SetLong(key, value);
}

/// <summary>A float preference of the encrypted store; writes compare with ordinary float inequality.</summary>
public sealed class PrefsFloat(string newKey, float defaultValue) : PrefsValue<float, PrefsFloat>(newKey, defaultValue)
{
    protected override float Load(string key, float fallback) => EncryptPrefs.GetFloat(key, fallback);
    protected override void Store(string key, float value) => EncryptPrefs.SetFloat(key, value);
    protected override bool Same(float a, float b) => a == b;
}

/// <summary>A flag preference, stored as the int 1 or 0; any stored int above 0 reads as true.</summary>
public sealed class PrefsBool(string newKey, bool defaultValue) : PrefsValue<bool, PrefsBool>(newKey, defaultValue)
{
    public static bool IntToBool(int value) => value > 0;
    public static int BoolToInt(bool value) => value ? 1 : 0;

    protected override bool Load(string key, bool fallback) => IntToBool(EncryptPrefs.GetInt(key, BoolToInt(fallback)));
    protected override void Store(string key, bool value) => EncryptPrefs.SetInt(key, BoolToInt(value));
}

/// <summary>
/// A date-time preference, stored as its ticks and read back with unspecified kind; writes
/// compare instants by ticks. Stored ticks outside the valid range read as the cached value.
/// </summary>
public sealed class PrefsDateTime(string newKey, DateTime defaultValue) : PrefsValue<DateTime, PrefsDateTime>(newKey, defaultValue)
{
    protected override DateTime Load(string key, DateTime fallback)
    {
        long ticks = EncryptPrefs.GetLong(key, fallback.Ticks);
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks) return fallback;
        return new DateTime(ticks, DateTimeKind.Unspecified);
    }

    protected override void Store(string key, DateTime value) => EncryptPrefs.SetLong(key, value.Ticks);
    protected override bool Same(DateTime a, DateTime b) => a.Ticks == b.Ticks;
}
