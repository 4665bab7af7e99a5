/*
 * Checks how EncryptPrefs stores typed values as encrypted text and how AesEncryptor works beneath
 * it. A set call encrypts both name and value and puts them in the preference store; a get call
 * finds the entry by its encrypted name, checks the type marker, decrypts, and falls back to the
 * caller's default if any step fails. EncryptPrefs is static and works on the installed store, so
 * each test opens a StorageRig first and reads the raw text through rig.Prefs.
 */
using System.Security.Cryptography;
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.Storage;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because the preferences
/// and engine are reached through static members.
/// </summary>
[Collection("engine")]
public class EncryptPrefsTests
{
    [Fact]
    public void EveryTypeRoundTripsUnderItsOwnMarkerAndNoTextIsReadable()
    {
        using var rig = new StorageRig();
        EncryptPrefs.SetInt("i", -123456);
        EncryptPrefs.SetLong("l", long.MinValue + 3);
        EncryptPrefs.SetFloat("f", 0.1f);
        EncryptPrefs.SetDouble("d", Math.E);
        EncryptPrefs.SetBool("b", true);
        EncryptPrefs.SetShort("s", -2);
        EncryptPrefs.SetString("t", "돈 1,000");
        EncryptPrefs.SetString("empty", "");

        Assert.Equal(-123456, EncryptPrefs.GetInt("i"));
        Assert.Equal(long.MinValue + 3, EncryptPrefs.GetLong("l"));
        Assert.Equal(0.1f, EncryptPrefs.GetFloat("f"));
        Assert.Equal(Math.E, EncryptPrefs.GetDouble("d"));
        Assert.True(EncryptPrefs.GetBool("b"));
        Assert.Equal(-2, EncryptPrefs.GetShort("s"));
        Assert.Equal("돈 1,000", EncryptPrefs.GetString("t"));
        // An empty string that was stored is a value, not a missing entry, so the default must not
        // replace it.
        Assert.Equal("", EncryptPrefs.GetString("empty", "default"));

        // The entry exists but was written as a bool, so its marker does not match and the int
        // read gives the default. The long read of an int entry below behaves the same.
        Assert.Equal(7, EncryptPrefs.GetInt("b", 7));
        Assert.Equal(9L, EncryptPrefs.GetLong("i", 9));
        Assert.Equal("x", EncryptPrefs.GetString("never", "x"));
        Assert.False(EncryptPrefs.HasKey("never"));
        Assert.False(EncryptPrefs.HasKey("I"));
        Assert.False(rig.Prefs.HasKey("i"));
    }

    [Fact]
    public void AnIntEntryHasItsFixedFormAndAFreshIvEachWrite()
    {
        using var rig = new StorageRig();
        var key = EncryptPrefs.EncryptKey("CLOUD_LEVEL");
        // Name encryption must repeat exactly, using the fixed vector, or a later read could not
        // find the entry. Values take a fresh IV instead, so equal numbers give different texts.
        Assert.Equal(key, EncryptPrefs.EncryptKey("CLOUD_LEVEL"));
        Assert.NotEqual(key, EncryptPrefs.EncryptKey("cloud_level"));
        Assert.Equal(16, EncryptPrefs.vector.Length);

        EncryptPrefs.SetInt("CLOUD_LEVEL", 5);
        var first = rig.Prefs.GetString(key);
        EncryptPrefs.SetInt("CLOUD_LEVEL", 5);
        var second = rig.Prefs.GetString(key);
        // A 16-byte IV and one 16-byte AES block holding the padded int make 32 bytes, which is 44
        // Base64 characters; the two-character marker brings it to 46.
        Assert.Equal(46, first.Length);
        Assert.EndsWith("!I", first);
        Assert.NotEqual(first, second);
        Assert.Equal(5, EncryptPrefs.GetInt("CLOUD_LEVEL"));
        Assert.Equal("CLOUD_LEVEL", AesEncryptor.DecryptIV(key, EncryptPrefs.vector));

        EncryptPrefs.DeleteKey("CLOUD_LEVEL");
        Assert.False(EncryptPrefs.HasKey("CLOUD_LEVEL"));
        Assert.Equal(3, EncryptPrefs.GetInt("CLOUD_LEVEL", 3));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("no marker")]
    [InlineData("not base64")]
    [InlineData("too short")]
    [InlineData("other key")]
    public void ADamagedEntryReadsAsTheDefault(string damage)
    {
        using var rig = new StorageRig();
        EncryptPrefs.SetInt("n", 42);
        var key = EncryptPrefs.EncryptKey("n");
        var text = rig.Prefs.GetString(key);
        // Each case breaks a different step of reading: a Base64 length that is no multiple of
        // four, a missing type marker, characters outside the Base64 alphabet, too few bytes for
        // an AES block, and a well-formed entry encrypted under a different key.
        rig.Prefs.SetString(key, damage switch
        {
            "cut" => text[1..],
            "no marker" => text[..^2],
            "not base64" => "@@@@" + text[4..],
            "too short" => Convert.ToBase64String(new byte[8]) + "!I",
            _ => Convert.ToBase64String(AesEncryptor.EncryptKeyIV(BitConverter.GetBytes(42), RandomNumberGenerator.GetBytes(16), new byte[16])) + "!I",
        });
        Assert.Equal(-1, EncryptPrefs.GetInt("n", -1));
    }

    [Fact]
    public void TheTypedCipherFormsReadBackAndFailLoudly()
    {
        using var rig = new StorageRig();
        Assert.Equal(ulong.MaxValue, AesEncryptor.DecryptULong(AesEncryptor.Encrypt(ulong.MaxValue)));
        Assert.Equal('한', AesEncryptor.DecryptChar(AesEncryptor.Encrypt('한')));
        Assert.True(AesEncryptor.DecryptBool(AesEncryptor.Encrypt(true)));
        Assert.Equal(double.NaN, AesEncryptor.DecryptDouble(AesEncryptor.Encrypt(double.NaN)));
        Assert.Equal("안녕", AesEncryptor.DecryptString(AesEncryptor.Encrypt("안녕")));
        // The int's payload is 4 bytes where a long needs 8. Unlike EncryptPrefs, this layer
        // throws instead of returning a default.
        Assert.Throws<CryptographicException>(() => AesEncryptor.DecryptLong(AesEncryptor.Encrypt(1)));
        Assert.ThrowsAny<CryptographicException>(() => AesEncryptor.Decrypt(new byte[8]));
    }
    [Fact]
    public void ReadingANumberAllocatesNothingAndAgreesWithTheFullCipher()
    {
        // The time service reads its stored fetch time every frame.
        using var rig = new StorageRig();
        EncryptPrefs.SetLong("fetched", 638_000_000_000_000L);
        EncryptPrefs.SetInt("count", 7);
        // These first reads run before the counter is taken, so one-time costs such as JIT
        // compilation stay out of the measurement.
        Assert.Equal(638_000_000_000_000L, EncryptPrefs.GetLong("fetched"));
        Assert.Equal(1, EncryptPrefs.GetInt("missing", 1));
        long before = GC.GetAllocatedBytesForCurrentThread();
        long sum = 0;
        for (int i = 0; i < 100; i++) sum += EncryptPrefs.GetLong("fetched") + EncryptPrefs.GetInt("count") + EncryptPrefs.GetInt("missing", 1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100 * (638_000_000_000_000L + 8), sum);

        var random = new Random(11);
        Span<byte> plain = stackalloc byte[AesEncryptor.MaxNumberData];
        // Sizes 0 to 40 cover an empty payload, partly filled blocks and exact multiples of 16,
        // where padding adds a whole block.
        for (int size = 0; size <= 40; size++)
        {
            var payload = new byte[size];
            random.NextBytes(payload);
            var sealed_ = AesEncryptor.Encrypt(payload);
            Assert.True(AesEncryptor.TryDecrypt(sealed_, plain, out int written));
            Assert.Equal(payload, plain[..written].ToArray());
            // Damaged data can still decrypt by chance, so the test does not demand a failure,
            // only that the buffer-based path and the full cipher reach the same verdict.
            sealed_[^1] ^= 0x5A;
            bool fullOk = true;
            try { AesEncryptor.Decrypt(sealed_); } catch (CryptographicException) { fullOk = false; }
            Assert.Equal(fullOk, AesEncryptor.TryDecrypt(sealed_, plain, out _));
        }
    }
}
