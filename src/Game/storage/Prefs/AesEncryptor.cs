using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// The AES cipher beneath the encrypted preferences: 128-bit blocks, CBC, PKCS#7 padding, one
/// key for the whole store taken from the settings. Random-IV forms put the IV in front of the
/// ciphertext; texts are UTF-8 and Base64. A failed decryption throws
/// <see cref="CryptographicException"/> to the caller. Main thread only: the shared cipher's
/// IV changes with every random-IV encryption. This deters editing saves; it is not secrecy.
/// </summary>
public static partial class AesEncryptor
{
    public const int keySize = 16;
    public const int IvLength = 16;

    /// <summary>Text and bytes convert as UTF-8 without a byte-order mark.</summary>
    public static readonly UTF8Encoding encoder = new(encoderShouldEmitUTF8Identifier: false);

    static Aes? s_aes;

    /// <summary>The most bytes <see cref="TryDecrypt"/> takes: an IV and three blocks.</summary>
    internal const int MaxNumberData = IvLength + 48;

    static Aes? s_blockCipher;
    static ICryptoTransform? s_blockDecryptor;
    static readonly byte[] s_blockIn = new byte[MaxNumberData - IvLength];
    static readonly byte[] s_blockOut = new byte[MaxNumberData - IvLength];

    // Each boot keys the cipher anew from the settings it installs.
    static AesEncryptor() => Kestrin.Engine.Runtime.Booting += ResetKey;

    /// <summary>The key text of the store's cipher: 16 ASCII characters from the settings (never logged or shown).</summary>
    public static string keyString => encoder.GetString(keyBytes);

    static byte[] keyBytes => PlatformServices.IsInstalled ? PlatformServices.Current.Settings.CipherKey : encoder.GetBytes(Settings.DefaultCipherKey);

    /// <summary>The shared cipher, keyed at first use with the first 16 bytes of <see cref="keyString"/>.</summary>
    public static Aes aes => s_aes ??= CreateCipher(keyBytes);

    static Aes CreateCipher(byte[] key)
    {
        if (key.Length != keySize) throw new ArgumentException("the preference cipher key must be 16 bytes");
        var cipher = Aes.Create();
        cipher.BlockSize = 128;
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        cipher.Key = key;
        return cipher;
    }

    /// <summary>A fresh random IV, which becomes the shared cipher's current IV.</summary>
    public static byte[] GenerateIV()
    {
        var iv = new byte[IvLength];
        Kestrin.Engine.Rand.FillUnpredictable(iv);
        aes.IV = iv;
        return iv;
    }

    /// <summary>IV16 followed by the ciphertext of <paramref name="buffer"/> under a fresh IV.</summary>
    public static byte[] Encrypt(byte[] buffer)
    {
        var iv = GenerateIV();
        var cipher = aes.EncryptCbc(buffer, iv, PaddingMode.PKCS7);
        var result = new byte[IvLength + cipher.Length];
        iv.CopyTo(result, 0);
        cipher.CopyTo(result, IvLength);
        return result;
    }

    /// <summary>The plaintext of IV16 followed by ciphertext.</summary>
    public static byte[] Decrypt(byte[] buffer)
    {
        if (buffer.Length < IvLength) throw new CryptographicException("the enciphered data is shorter than its IV");
        return aes.DecryptCbc(buffer.AsSpan(IvLength), buffer.AsSpan(0, IvLength), PaddingMode.PKCS7);
    }

    public static byte[] EncryptIV(byte[] buffer, byte[] IV) => aes.EncryptCbc(buffer, IV, PaddingMode.PKCS7);

    public static byte[] DecryptIV(byte[] buffer, byte[] IV) => aes.DecryptCbc(buffer, IV, PaddingMode.PKCS7);

    public static byte[] EncryptKeyIV(byte[] buffer, byte[] key, byte[] IV)
    {
        using var cipher = CreateCipher(key);
        return cipher.EncryptCbc(buffer, IV, PaddingMode.PKCS7);
    }

    public static byte[] DecryptKeyIV(byte[] buffer, byte[] key, byte[] IV)
    {
        using var cipher = CreateCipher(key);
        return cipher.DecryptCbc(buffer, IV, PaddingMode.PKCS7);
    }

    public static string Encrypt(string unencrypted) => Convert.ToBase64String(Encrypt(encoder.GetBytes(unencrypted)));

    public static string DecryptString(string encrypted) => DecryptString(Convert.FromBase64String(encrypted));

    public static string DecryptString(byte[] encrypted) => encoder.GetString(Decrypt(encrypted));

    public static string Decrypt(string encrypted) => DecryptString(encrypted);

    public static string EncryptIV(string unencrypted, byte[] vector) => Convert.ToBase64String(EncryptIV(encoder.GetBytes(unencrypted), vector));

    public static string DecryptIV(string encrypted, byte[] vector) => encoder.GetString(DecryptIV(Convert.FromBase64String(encrypted), vector));

    /// <summary>
    /// Deciphers IV16 followed by its CBC ciphertext (at most <see cref="MaxNumberData"/> bytes in
    /// all) into <paramref name="plain"/> without allocating: the blocks go through one reused block
    /// decryptor and are chained here. False for a length or a PKCS#7 padding that is not valid.
    /// </summary>
    internal static bool TryDecrypt(ReadOnlySpan<byte> buffer, Span<byte> plain, out int written)
    {
        written = 0;
        int length = buffer.Length - IvLength;
        if (length <= 0 || length % IvLength != 0 || length > s_blockIn.Length || plain.Length < length) return false;
        buffer[IvLength..].CopyTo(s_blockIn);
        s_blockDecryptor ??= CreateBlockDecryptor();
        s_blockDecryptor.TransformBlock(s_blockIn, 0, length, s_blockOut, 0);
        // Each plain block is its deciphered block combined with the block before it (the IV first).
        for (int i = 0; i < length; i++) plain[i] = (byte)(s_blockOut[i] ^ buffer[i]);
        int pad = plain[length - 1];
        if (pad < 1 || pad > IvLength) return false;
        for (int i = length - pad; i < length; i++) if (plain[i] != pad) return false;
        written = length - pad;
        return true;
    }

    static ICryptoTransform CreateBlockDecryptor()
    {
        s_blockCipher = CreateCipher(keyBytes);
        s_blockCipher.Mode = CipherMode.ECB;
        s_blockCipher.Padding = PaddingMode.None;
        return s_blockCipher.CreateDecryptor();
    }

    /// <summary>A number read from the first bytes of <paramref name="payload"/>, stored little-endian; false when it is too short.</summary>
    internal static bool TryFromBytes<T>(ReadOnlySpan<byte> payload, out T value) where T : unmanaged
    {
        int size = Unsafe.SizeOf<T>();
        value = default;
        if (payload.Length < size) return false;
        Span<byte> bytes = stackalloc byte[size];
        payload[..size].CopyTo(bytes);
        if (!BitConverter.IsLittleEndian) bytes.Reverse();
        value = MemoryMarshal.Read<T>(bytes);
        return true;
    }

    /// <summary>The little-endian bytes of a number.</summary>
    internal static byte[] ToBytes<T>(T value) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).ToArray();
        if (!BitConverter.IsLittleEndian) Array.Reverse(bytes);
        return bytes;
    }

    /// <summary>A number read from the first bytes of <paramref name="payload"/>, stored little-endian.</summary>
    internal static T FromBytes<T>(byte[] payload) where T : unmanaged
    {
        int size = Unsafe.SizeOf<T>();
        if (payload.Length < size) throw new CryptographicException("the deciphered payload is too short");
        var bytes = payload.AsSpan(0, size).ToArray();
        if (!BitConverter.IsLittleEndian) Array.Reverse(bytes);
        return MemoryMarshal.Read<T>(bytes);
    }

    static void ResetKey()
    {
        s_aes?.Dispose();
        s_aes = null;
        s_blockDecryptor?.Dispose();
        s_blockDecryptor = null;
        s_blockCipher?.Dispose();
        s_blockCipher = null;
    }
}
