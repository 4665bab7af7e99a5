using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 16-bit unsigned number kept scrambled in memory with the key of its last write; converts to and from <c>ushort</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncUShort, ushort>))]
public struct EncUShort : IEncryptor<ushort>, IComparable, IComparable<EncUShort>, IEquatable<EncUShort>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public ushort camValue;
    Scrambled<ushort, ushort> m_bits;

    public EncUShort(ushort initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly ushort encKey => m_bits.encKey;
    internal readonly ushort encValue => m_bits.encValue;

    public static implicit operator EncUShort(ushort value) => new(value);
    public static implicit operator ushort(EncUShort value) => value.m_bits.Read();

    public readonly ushort ToSystemType() => m_bits.Read();
    public void SetValue(ushort value) => m_bits.Write(value);

    public static EncUShort operator ++(EncUShort v) => new(v.m_bits.Next());
    public static EncUShort operator --(EncUShort v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncUShort other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncUShort other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncUShort other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncUShort other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
