using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>An 8-bit signed number kept scrambled in memory with the key of its last write; converts to and from <c>sbyte</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncSByte, sbyte>))]
public struct EncSByte : IEncryptor<sbyte>, IComparable, IComparable<EncSByte>, IEquatable<EncSByte>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public sbyte camValue;
    Scrambled<sbyte, sbyte> m_bits;

    public EncSByte(sbyte initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly sbyte encKey => m_bits.encKey;
    internal readonly sbyte encValue => m_bits.encValue;

    public static implicit operator EncSByte(sbyte value) => new(value);
    public static implicit operator sbyte(EncSByte value) => value.m_bits.Read();

    public readonly sbyte ToSystemType() => m_bits.Read();
    public void SetValue(sbyte value) => m_bits.Write(value);

    public static EncSByte operator ++(EncSByte v) => new(v.m_bits.Next());
    public static EncSByte operator --(EncSByte v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncSByte other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncSByte other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncSByte other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncSByte other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
