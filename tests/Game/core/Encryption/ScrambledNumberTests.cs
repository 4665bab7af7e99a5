/*
 * Checks the Enc number types, which store a value scrambled together with the key it was written
 * under, against the plain types they stand in for. EncryptManager holds the current key and
 * replaces it as the host runs. The tests therefore write values, call RenewKey to step the host
 * until the key differs, and then read the values back. Others compare ordering, wrapping,
 * formatting and serialization with the plain type's behaviour.
 */
using System.Text.Json;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class ScrambledNumberTests
{
    /// <summary>
    /// Steps two frames of 0.05 s and asserts that the key changed, so a caller can't go on with
    /// the old key by accident. The callers touch EncryptManager.Instance before writing their
    /// values.
    /// </summary>
    static void RenewKey(HeadlessHost host)
    {
        long before = EncryptManager.Key;
        host.Step(2, 0.05f);
        Assert.NotEqual(before, EncryptManager.Key);
    }

    [Fact]
    public void ValuesKeepTheKeyTheyWereWrittenWith()
    {
        var host = TestHost.Boot();
        Assert.NotNull(EncryptManager.Instance);
        EncInt first = 123456;
        // Copying the struct takes the scrambled value and its key along, so the copy still reads
        // 123456 after the manager has moved to another key.
        var copy = first;
        EncBool flagA = true;
        RenewKey(host);
        EncInt second = 123456;
        EncBool flagB = true;
        // The same number written under two keys differs in both stored fields, so equality and
        // ordering have to work on the unscrambled values.
        Assert.NotEqual(first.encKey, second.encKey);
        Assert.NotEqual(first.encValue, second.encValue);
        Assert.True(first.Equals(second));
        Assert.Equal(0, first.CompareTo(second));
        Assert.Equal(123456, (int)copy);
        Assert.True(flagA && flagB);
        // A bool needs just one key bit: the lowest bit of the manager's key at the time of
        // writing. The comparison holds because no frame has run since flagB was written.
        Assert.Equal((EncryptManager.Key & 1) != 0, flagB.encKey);

        EncLong wide = long.MinValue + 5;
        EncDouble d = -2.5e300;
        EncDecimal m = 79228162514264337593543950335m;
        EncFloat f = 1.25f;
        RenewKey(host);
        Assert.Equal(long.MinValue + 5, (long)wide);
        Assert.Equal(-2.5e300, (double)d);
        Assert.Equal(79228162514264337593543950335m, (decimal)m);
        Assert.Equal(1.25f, (float)f);
    }

    [Fact]
    public void EveryWidthReadsBackItsExtremesUnderALaterKey()
    {
        var host = TestHost.Boot();
        Assert.NotNull(EncryptManager.Instance);
        EncByte b0 = byte.MinValue, b1 = byte.MaxValue;
        EncSByte sb0 = sbyte.MinValue, sb1 = sbyte.MaxValue;
        EncChar c0 = char.MinValue, c1 = char.MaxValue;
        EncShort s0 = short.MinValue, s1 = short.MaxValue;
        EncUShort us0 = ushort.MinValue, us1 = ushort.MaxValue;
        EncUInt u0 = uint.MinValue, u1 = uint.MaxValue;
        EncULong ul0 = ulong.MinValue, ul1 = ulong.MaxValue;
        // m1 is the negative decimal closest to zero, with the full 28 decimal places, so the sign
        // and scale bits must survive scrambling as well as the digits.
        EncDecimal m0 = decimal.MinValue, m1 = -0.0000000000000000000000000001m;
        EncDouble nan = double.NaN, inf = double.NegativeInfinity;
        RenewKey(host);
        Assert.Equal((byte.MinValue, byte.MaxValue), ((byte)b0, (byte)b1));
        Assert.Equal((sbyte.MinValue, sbyte.MaxValue), ((sbyte)sb0, (sbyte)sb1));
        Assert.Equal((char.MinValue, char.MaxValue), ((char)c0, (char)c1));
        Assert.Equal((short.MinValue, short.MaxValue), ((short)s0, (short)s1));
        Assert.Equal((ushort.MinValue, ushort.MaxValue), ((ushort)us0, (ushort)us1));
        Assert.Equal((uint.MinValue, uint.MaxValue), ((uint)u0, (uint)u1));
        Assert.Equal((ulong.MinValue, ulong.MaxValue), ((ulong)ul0, (ulong)ul1));
        Assert.Equal((decimal.MinValue, -0.0000000000000000000000000001m), ((decimal)m0, (decimal)m1));
        Assert.True(double.IsNaN(nan) && double.IsNegativeInfinity(inf));

        // Wrapping at both ends, with the result scrambled under the key of its own write.
        b1++; sb1++; c1++; s1++; us1++; u1++; ul1++;
        sb0--; s0--; us0--; u0--; ul0--;
        Assert.Equal((0, sbyte.MinValue, char.MinValue, short.MinValue, 0, 0u, 0ul), ((byte)b1, (sbyte)sb1, (char)c1, (short)s1, (ushort)us1, (uint)u1, (ulong)ul1));
        Assert.Equal((sbyte.MaxValue, short.MaxValue, ushort.MaxValue, uint.MaxValue, ulong.MaxValue), ((sbyte)sb0, (short)s0, (ushort)us0, (uint)u0, (ulong)ul0));
        // Decimal is kept apart from the wrapping cases because plain decimal arithmetic throws on
        // overflow. Going up from MinValue stays in range and must keep all 29 digits.
        m0++;
        Assert.Equal(decimal.MinValue + 1, (decimal)m0);
        Assert.Equal("-79,228,162,514,264,337,593,543,950,334", m0.ToString("n0"));
    }

    [Fact]
    public void OrderingEqualityAndIncrementsFollowThePlainType()
    {
        EncFloat nan = float.NaN;
        EncFloat nan2 = float.NaN;
        // Equals follows the == operator here, under which NaN differs from itself, while
        // CompareTo follows float.CompareTo, which ranks two NaNs as equal. Plain float.Equals
        // would answer true.
        Assert.False(nan.Equals(nan2));
        Assert.Equal(0, nan.CompareTo(nan2));
        // Read as signed, 4294967295 would be -1 and sort below 1, so this fails if the comparison
        // loses the unsigned type.
        Assert.True(((EncUInt)4294967295u).CompareTo((EncUInt)1u) > 0);
        Assert.True(((EncULong)ulong.MaxValue).CompareTo((EncULong)1ul) > 0);
        Assert.True(((EncBool)false).CompareTo((EncBool)true) < 0);

        EncByte b = 255;
        b++;
        Assert.Equal(0, (byte)b);
        EncInt min = int.MinValue;
        min--;
        Assert.Equal(int.MaxValue, (int)min);
        EncChar c = 'a';
        c++;
        Assert.Equal('b', (char)c);

        Assert.Equal(1, ((EncInt)5).CompareTo(null));
        // A boxed plain int is not equal to an EncInt; the boxed object has to be an EncInt too.
        Assert.False(((EncInt)5).Equals((object)5));
        Assert.True(((EncInt)5).Equals((object)(EncInt)5));
        Assert.Equal(5.GetHashCode(), ((EncInt)5).GetHashCode());
        Assert.Equal("1,234.50", ((EncDouble)1234.5).ToString("n2"));
        Assert.Equal("True", ((EncBool)true).ToString());
    }

    [Fact]
    public void SerializationCopiesThePlainValueOut()
    {
        EncInt v = 42;
        v.OnBeforeSerialize();
        Assert.Equal(42, v.camValue);
        // camValue is signed even for EncUInt, so the unsigned value passes through it by its
        // bits: -1 comes back as uint.MaxValue.
        var read = new EncUInt { camValue = -1 };
        read.OnAfterDeserialize();
        Assert.Equal(uint.MaxValue, (uint)read);

        // JSON carries the plain number and bool, with neither key nor scrambled value.
        // 5,000,000,000 doesn't fit in 32 bits, so a narrowing converter would show up here.
        var json = JsonSerializer.Serialize(new Holder { money = 5_000_000_000L, on = true });
        Assert.Equal("""{"money":5000000000,"on":true}""", json);
        var back = JsonSerializer.Deserialize<Holder>(json)!;
        Assert.Equal(5_000_000_000L, (long)back.money);
        Assert.True(back.on);
    }

    sealed class Holder
    {
        public EncLong money { get; set; }
        public EncBool on { get; set; }
    }

    [Fact]
    public void KeyIntervalIsClamped()
    {
        TestHost.Boot();
        // Values outside 0.02 to 1 second are moved to the nearer limit instead of being refused.
        EncryptManager.KeyUpdateInterval = 0.001f;
        Assert.Equal(0.02f, EncryptManager.KeyUpdateInterval);
        EncryptManager.KeyUpdateInterval = 5f;
        Assert.Equal(1.0f, EncryptManager.KeyUpdateInterval);
    }
}
