using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 64-bit signed number kept scrambled in memory with the key of its last write; converts to and from <c>long</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncLong, long>))]
public struct EncLong : IEncryptor<long>, IComparable, IComparable<EncLong>, IEquatable<EncLong>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public long camValue;
    Scrambled<long, long> m_bits;

    public EncLong(long initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly long encKey => m_bits.encKey;
    internal readonly long encValue => m_bits.encValue;

    public static implicit operator EncLong(long value) => new(value);
    public static implicit operator long(EncLong value) => value.m_bits.Read();

    public readonly long ToSystemType() => m_bits.Read();
    public void SetValue(long value) => m_bits.Write(value);

    public static EncLong operator ++(EncLong v) => new(v.m_bits.Next());
    public static EncLong operator --(EncLong v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncLong other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncLong other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncLong other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncLong other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
