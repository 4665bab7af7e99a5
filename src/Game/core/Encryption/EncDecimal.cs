using System.Globalization;

namespace Kestrin.EncryptType;

/// <summary>A 128-bit decimal number kept scrambled in memory with the key of its last write; converts to and from <c>decimal</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
public struct EncDecimal : IEncryptor<decimal>, IComparable, IComparable<EncDecimal>, IEquatable<EncDecimal>, IFormattable
{
    Scrambled<decimal, Int128> m_bits;

    public EncDecimal(decimal initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly Int128 encKey => m_bits.encKey;
    internal readonly Int128 encValue => m_bits.encValue;

    public static implicit operator EncDecimal(decimal value) => new(value);
    public static implicit operator decimal(EncDecimal value) => value.m_bits.Read();

    public readonly decimal ToSystemType() => m_bits.Read();
    public void SetValue(decimal value) => m_bits.Write(value);

    public static EncDecimal operator ++(EncDecimal v) => new(v.m_bits.Next());
    public static EncDecimal operator --(EncDecimal v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncDecimal other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncDecimal other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncDecimal other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncDecimal other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);
}
