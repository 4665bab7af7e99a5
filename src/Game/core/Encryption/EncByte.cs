using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>An 8-bit unsigned number kept scrambled in memory with the key of its last write; converts to and from <c>byte</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncByte, byte>))]
public struct EncByte : IEncryptor<byte>, IComparable, IComparable<EncByte>, IEquatable<EncByte>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public byte camValue;
    Scrambled<byte, byte> m_bits;

    public EncByte(byte initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly byte encKey => m_bits.encKey;
    internal readonly byte encValue => m_bits.encValue;

    public static implicit operator EncByte(byte value) => new(value);
    public static implicit operator byte(EncByte value) => value.m_bits.Read();

    public readonly byte ToSystemType() => m_bits.Read();
    public void SetValue(byte value) => m_bits.Write(value);

    public static EncByte operator ++(EncByte v) => new(v.m_bits.Next());
    public static EncByte operator --(EncByte v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncByte other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncByte other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncByte other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncByte other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
