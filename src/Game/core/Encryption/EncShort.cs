using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 16-bit signed number kept scrambled in memory with the key of its last write; converts to and from <c>short</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncShort, short>))]
public struct EncShort : IEncryptor<short>, IComparable, IComparable<EncShort>, IEquatable<EncShort>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public short camValue;
    Scrambled<short, short> m_bits;

    public EncShort(short initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly short encKey => m_bits.encKey;
    internal readonly short encValue => m_bits.encValue;

    public static implicit operator EncShort(short value) => new(value);
    public static implicit operator short(EncShort value) => value.m_bits.Read();

    public readonly short ToSystemType() => m_bits.Read();
    public void SetValue(short value) => m_bits.Write(value);

    public static EncShort operator ++(EncShort v) => new(v.m_bits.Next());
    public static EncShort operator --(EncShort v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncShort other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncShort other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncShort other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncShort other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
