using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 32-bit floating-point number kept scrambled in memory with the key of its last write; converts to and from <c>float</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncFloat, float>))]
public struct EncFloat : IEncryptor<float>, IComparable, IComparable<EncFloat>, IEquatable<EncFloat>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public float camValue;
    Scrambled<float, int> m_bits;

    public EncFloat(float initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly int encKey => m_bits.encKey;
    internal readonly int encValue => m_bits.encValue;

    public static implicit operator EncFloat(float value) => new(value);
    public static implicit operator float(EncFloat value) => value.m_bits.Read();

    public readonly float ToSystemType() => m_bits.Read();
    public void SetValue(float value) => m_bits.Write(value);

    public static EncFloat operator ++(EncFloat v) => new(v.m_bits.Next());
    public static EncFloat operator --(EncFloat v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncFloat other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncFloat other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncFloat other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncFloat other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
