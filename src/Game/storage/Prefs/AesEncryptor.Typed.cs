/*
 * Turns single primitive values into enciphered Base64 text and back, on top of the byte-array
 * cipher of the same class. Encrypting takes the value to little-endian bytes, then to a fresh IV
 * followed by ciphertext, then to Base64; decrypting runs that path backwards, from the text or
 * from bytes already decoded. The result does not record its type, so the caller must decrypt with
 * the type it encrypted. Failures are thrown, not replaced by a default.
 */
namespace Kestrin;

public static partial class AesEncryptor
{
    /// <summary>
    /// An int's 4 bytes pad to one 16-byte block, which with the IV makes 32 bytes and so 44
    /// characters. Equal values give different texts, because the IV is new each time.
    /// </summary>
    static string EncryptValue<T>(T value) where T : unmanaged => Convert.ToBase64String(Encrypt(ToBytes(value)));

    /// <summary>
    /// A payload smaller than T throws CryptographicException, but a larger one passes and only its
    /// first bytes count: the long 4294967297 read as an int gives 1.
    /// </summary>
    static T DecryptValue<T>(byte[] encrypted) where T : unmanaged => FromBytes<T>(Decrypt(encrypted));

    /// <summary>
    /// Text that is not Base64 throws FormatException before anything is deciphered.
    /// </summary>
    static T DecryptValue<T>(string encrypted) where T : unmanaged => DecryptValue<T>(Convert.FromBase64String(encrypted));

    public static string Encrypt(bool unencrypted) => EncryptValue((byte)(unencrypted ? 1 : 0));
    /// <summary>
    /// Enciphers the two bytes of the UTF-16 unit, not UTF-8 as the string overload does.
    /// </summary>
    public static string Encrypt(char unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(short unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(ushort unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(int unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(uint unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(long unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(ulong unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(float unencrypted) => EncryptValue(unencrypted);
    public static string Encrypt(double unencrypted) => EncryptValue(unencrypted);

    public static bool DecryptBool(string encrypted) => DecryptValue<byte>(encrypted) != 0;
    public static bool DecryptBool(byte[] encrypted) => DecryptValue<byte>(encrypted) != 0;
    public static char DecryptChar(string encrypted) => DecryptValue<char>(encrypted);
    public static char DecryptChar(byte[] encrypted) => DecryptValue<char>(encrypted);
    public static short DecryptShort(string encrypted) => DecryptValue<short>(encrypted);
    public static short DecryptShort(byte[] encrypted) => DecryptValue<short>(encrypted);
    public static ushort DecryptUShort(string encrypted) => DecryptValue<ushort>(encrypted);
    public static ushort DecryptUShort(byte[] encrypted) => DecryptValue<ushort>(encrypted);
    public static int DecryptInt(string encrypted) => DecryptValue<int>(encrypted);
    public static int DecryptInt(byte[] encrypted) => DecryptValue<int>(encrypted);
    public static uint DecryptUInt(string encrypted) => DecryptValue<uint>(encrypted);
    public static uint DecryptUInt(byte[] encrypted) => DecryptValue<uint>(encrypted);
    public static long DecryptLong(string encrypted) => DecryptValue<long>(encrypted);
    public static long DecryptLong(byte[] encrypted) => DecryptValue<long>(encrypted);
    public static ulong DecryptULong(string encrypted) => DecryptValue<ulong>(encrypted);
    public static ulong DecryptULong(byte[] encrypted) => DecryptValue<ulong>(encrypted);
    public static float DecryptFloat(string encrypted) => DecryptValue<float>(encrypted);
    public static float DecryptFloat(byte[] encrypted) => DecryptValue<float>(encrypted);
    public static double DecryptDouble(string encrypted) => DecryptValue<double>(encrypted);
    public static double DecryptDouble(byte[] encrypted) => DecryptValue<double>(encrypted);
}
