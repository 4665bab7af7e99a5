using System.Text.Json;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class ScrambledNumberTests
{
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
        var copy = first;
        EncBool flagA = true;
        RenewKey(host);
        EncInt second = 123456;
        EncBool flagB = true;
        Assert.NotEqual(first.encKey, second.encKey);
        Assert.NotEqual(first.encValue, second.encValue);
        Assert.True(first.Equals(second));
        Assert.Equal(0, first.CompareTo(second));
        Assert.Equal(123456, (int)copy);
        Assert.True(flagA && flagB);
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
    public void OrderingEqualityAndIncrementsFollowThePlainType()
    {
        EncFloat nan = float.NaN;
        EncFloat nan2 = float.NaN;
        Assert.False(nan.Equals(nan2));
        Assert.Equal(0, nan.CompareTo(nan2));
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
        var read = new EncUInt { camValue = -1 };
        read.OnAfterDeserialize();
        Assert.Equal(uint.MaxValue, (uint)read);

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
        EncryptManager.KeyUpdateInterval = 0.001f;
        Assert.Equal(0.02f, EncryptManager.KeyUpdateInterval);
        EncryptManager.KeyUpdateInterval = 5f;
        Assert.Equal(1.0f, EncryptManager.KeyUpdateInterval);
    }
}
