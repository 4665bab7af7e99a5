using System.Security.Cryptography;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// Typed values in the device's preference store with key and value enciphered, so that the
/// saved game can be neither read nor edited in place. A preference key is the Base64 of the
/// key enciphered under the shipped IV "encryptprefs" (the same on every run); a value is the
/// Base64 of a fresh IV and its ciphertext followed by a two-character type marker. A missing,
/// wrongly typed or damaged entry reads as the default, so a stored value never stops a load.
/// Without the IV resource nothing is read or written. Main thread only. No value is cached:
/// every read deciphers its entry (a number without allocating, since some are read every frame);
/// only the enciphered form of each key name is kept, which cannot change while the cipher does not.
/// </summary>
public static partial class EncryptPrefs
{
    public const string ENCRYPTPREFS_SETTING_FILE = "encryptprefs";
    public const string INT_POSTFIX = "!I";
    public const string LONG_POSTFIX = "!L";
    public const string FLOAT_POSTFIX = "!F";
    public const string DOUBLE_POSTFIX = "!D";
    public const string BOOL_POSTFIX = "!B";
    public const string SHORT_POSTFIX = "!s";
    public const string STRING_POSTFIX = "!S";

    static readonly Lazy<byte[]> s_vector = new(LoadVector);
    static readonly Dictionary<string, string> s_keyNames = new(StringComparer.Ordinal);

    // Each boot keys the cipher anew, so the key names are enciphered anew.
    static EncryptPrefs() => Kestrin.Engine.Runtime.Booting += s_keyNames.Clear;

    /// <summary>The 16 bytes of the shipped key IV; empty when the resource is missing.</summary>
    public static byte[] vector => s_vector.Value;

    static IPreferenceStore store => PlatformServices.Current.Preferences;

    static bool usable => vector.Length == AesEncryptor.IvLength;

    public static byte[] LoadVector()
    {
        using var stream = typeof(EncryptPrefs).Assembly.GetManifestResourceStream(ENCRYPTPREFS_SETTING_FILE);
        var bytes = new byte[AesEncryptor.IvLength];
        if (stream is null || stream.Length != bytes.Length || stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) != bytes.Length)
        {
            Log.Error("failed load setting file : " + ENCRYPTPREFS_SETTING_FILE);
            return [];
        }
        return bytes;
    }

    /// <summary>The preference key under which <paramref name="key"/> is stored.</summary>
    public static string EncryptKey(string key)
    {
        if (!s_keyNames.TryGetValue(key, out var name))
        {
            name = AesEncryptor.EncryptIV(key, vector);
            s_keyNames[key] = name;
        }
        return name;
    }

    /// <summary>The bytes to decipher of a stored text of the given marker, or null.</summary>
    public static byte[]? GetEncryptedData(string encrypted, string postfix)
    {
        if (encrypted.Length == 0 || !encrypted.EndsWith(postfix, StringComparison.Ordinal)) return null;
        try
        {
            return Convert.FromBase64String(encrypted[..^postfix.Length]);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static T Get<T>(string key, T defaultValue, string postfix, Func<byte[], T> read)
    {
        if (!usable) return defaultValue;
        var data = GetEncryptedData(store.GetString(EncryptKey(key), ""), postfix);
        if (data is null) return defaultValue;
        try
        {
            return read(AesEncryptor.Decrypt(data));
        }
        catch (CryptographicException)
        {
            return defaultValue;
        }
    }

    /// <summary>A number read as <see cref="Get{T}"/> reads one (the default for a missing, wrongly marked or damaged entry), on the stack.</summary>
    static T GetNumber<T>(string key, T defaultValue, string postfix) where T : unmanaged
    {
        if (!usable) return defaultValue;
        string stored = store.GetString(EncryptKey(key), "");
        if (stored.Length == 0 || !stored.EndsWith(postfix, StringComparison.Ordinal)) return defaultValue;
        var text = stored.AsSpan(0, stored.Length - postfix.Length);
        // A number's entry is its IV and one block; a much longer text is not a number of ours.
        if (text.Length > 4 * AesEncryptor.MaxNumberData / 3 + 4) return defaultValue;
        Span<byte> data = stackalloc byte[AesEncryptor.MaxNumberData];
        Span<byte> plain = stackalloc byte[AesEncryptor.MaxNumberData];
        if (!Convert.TryFromBase64Chars(text, data, out int length)) return defaultValue;
        if (!AesEncryptor.TryDecrypt(data[..length], plain, out int written)) return defaultValue;
        return AesEncryptor.TryFromBytes(plain[..written], out T value) ? value : defaultValue;
    }

    static void Set(string key, byte[] payload, string postfix)
    {
        if (!usable) return;
        store.SetString(EncryptKey(key), Convert.ToBase64String(AesEncryptor.Encrypt(payload)) + postfix);
    }

    public static bool HasKey(string key) => usable && store.HasKey(EncryptKey(key));

    public static void DeleteKey(string key)
    {
        if (usable) store.DeleteKey(EncryptKey(key));
    }

    /// <summary>Removes every preference, enciphered or plain.</summary>
    public static void DeleteAll() => store.DeleteAll();

    /// <summary>Writes the store to disk now.</summary>
    public static void Save() => store.Save();
}
