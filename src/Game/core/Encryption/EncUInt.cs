using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 32-bit unsigned number kept scrambled in memory with the key of its last write; converts to and from <c>uint</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncUInt, uint>))]
public struct EncUInt : IEncryptor<uint>, IComparable, IComparable<EncUInt>, IEquatable<EncUInt>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public int camValue;
    Scrambled<uint, int> m_bits;

    public EncUInt(uint initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly int encKey => m_bits.encKey;
    internal readonly int encValue => m_bits.encValue;

    public static implicit operator EncUInt(uint value) => new(value);
    public static implicit operator uint(EncUInt value) => value.m_bits.Read();

    public readonly uint ToSystemType() => m_bits.Read();
    public void SetValue(uint value) => m_bits.Write(value);

    public static EncUInt operator ++(EncUInt v) => new(v.m_bits.Next());
    public static EncUInt operator --(EncUInt v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncUInt other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncUInt other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncUInt other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncUInt other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = unchecked((int)m_bits.Read());
    public void OnAfterDeserialize() => m_bits.Write(unchecked((uint)camValue));
}
