/*
 * Gives the encrypted store one getter and setter per type, each passing its type marker to the
 * shared read and write paths. The entry's name comes from the key alone, so writing a key as
 * another type replaces the old value. After SetInt, GetLong finds "!I" instead of "!L" and
 * returns its default.
 */
namespace Kestrin;

public static partial class EncryptPrefs
{
    public static int GetInt(string key, int defaultValue = 0) => GetNumber(key, defaultValue, INT_POSTFIX);
    public static long GetLong(string key, long defaultValue = 0) => GetNumber(key, defaultValue, LONG_POSTFIX);
    public static float GetFloat(string key, float defaultValue = 0f) => GetNumber(key, defaultValue, FLOAT_POSTFIX);
    public static double GetDouble(string key, double defaultValue = 0.0) => GetNumber(key, defaultValue, DOUBLE_POSTFIX);
    /// <summary>
    /// The default travels as a byte too, so that a missing entry and a stored one pass the same
    /// nonzero test.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetNumber(key, (byte)(defaultValue ? 1 : 0), BOOL_POSTFIX) != 0;
    /// <summary>
    /// Differs from the string marker only in case, which the ordinal comparison keeps apart.
    /// </summary>
    public static short GetShort(string key, short defaultValue = 0) => GetNumber(key, defaultValue, SHORT_POSTFIX);
    /// <summary>
    /// Takes the allocating path, since text can exceed the size limit of GetNumber.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") => Get(key, defaultValue, STRING_POSTFIX, AesEncryptor.encoder.GetString);

    public static void SetInt(string key, int value) => Set(key, AesEncryptor.ToBytes(value), INT_POSTFIX);
    public static void SetLong(string key, long value) => Set(key, AesEncryptor.ToBytes(value), LONG_POSTFIX);
    public static void SetFloat(string key, float value) => Set(key, AesEncryptor.ToBytes(value), FLOAT_POSTFIX);
    public static void SetDouble(string key, double value) => Set(key, AesEncryptor.ToBytes(value), DOUBLE_POSTFIX);
    public static void SetBool(string key, bool value) => Set(key, [(byte)(value ? 1 : 0)], BOOL_POSTFIX);
    public static void SetShort(string key, short value) => Set(key, AesEncryptor.ToBytes(value), SHORT_POSTFIX);
    public static void SetString(string key, string value) => Set(key, AesEncryptor.encoder.GetBytes(value), STRING_POSTFIX);
}
