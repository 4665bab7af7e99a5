using System.Globalization;
using System.Runtime.InteropServices;

namespace Kestrin.EncryptType;

/// <summary>A 128-bit decimal number kept scrambled in memory with the key of its last write; converts to and from <c>decimal</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
public struct EncDecimal : IEncryptor<decimal>, IComparable, IComparable<EncDecimal>, IEquatable<EncDecimal>, IFormattable
{
    internal long encKey;
    internal decimal encValue;
    UnionValue encryptor;

    public EncDecimal(decimal initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    decimal Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(decimal value)
    {
        encKey = EncryptManager.Key;
        encryptor.orgType = value;
        encryptor.encType1 ^= encKey;
        encryptor.encType2 ^= encKey;
        encValue = encryptor.orgType;
    }

    readonly decimal Decrypt()
    {
        var bits = default(UnionValue);
        bits.orgType = encValue;
        bits.encType1 ^= encKey;
        bits.encType2 ^= encKey;
        return bits.orgType;
    }

    public static implicit operator EncDecimal(decimal value) => new(value);
    public static implicit operator decimal(EncDecimal value) => value.Value;

    public readonly decimal ToSystemType() => Value;
    public void SetValue(decimal value) => Value = value;

    public static EncDecimal operator ++(EncDecimal v) => new(unchecked(v.Value + 1));
    public static EncDecimal operator --(EncDecimal v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncDecimal other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncDecimal other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncDecimal other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncDecimal other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    /// <summary>The plain value's bits read as integers.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct UnionValue
    {
        [FieldOffset(0)] public decimal orgType;
        [FieldOffset(0)] public long encType1;
        [FieldOffset(8)] public long encType2;
    }
}
