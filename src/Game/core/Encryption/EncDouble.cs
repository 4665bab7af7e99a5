using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 64-bit floating-point number kept scrambled in memory with the key of its last write; converts to and from <c>double</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncDouble, double>))]
public struct EncDouble : IEncryptor<double>, IComparable, IComparable<EncDouble>, IEquatable<EncDouble>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public double camValue;
    Scrambled<double, long> m_bits;

    public EncDouble(double initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly long encKey => m_bits.encKey;
    internal readonly long encValue => m_bits.encValue;

    public static implicit operator EncDouble(double value) => new(value);
    public static implicit operator double(EncDouble value) => value.m_bits.Read();

    public readonly double ToSystemType() => m_bits.Read();
    public void SetValue(double value) => m_bits.Write(value);

    public static EncDouble operator ++(EncDouble v) => new(v.m_bits.Next());
    public static EncDouble operator --(EncDouble v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncDouble other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncDouble other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncDouble other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncDouble other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
