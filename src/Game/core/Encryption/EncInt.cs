using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 32-bit signed number kept scrambled in memory with the key of its last write; converts to and from <c>int</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncInt, int>))]
public struct EncInt : IEncryptor<int>, IComparable, IComparable<EncInt>, IEquatable<EncInt>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public int camValue;
    Scrambled<int, int> m_bits;

    public EncInt(int initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly int encKey => m_bits.encKey;
    internal readonly int encValue => m_bits.encValue;

    public static implicit operator EncInt(int value) => new(value);
    public static implicit operator int(EncInt value) => value.m_bits.Read();

    public readonly int ToSystemType() => m_bits.Read();
    public void SetValue(int value) => m_bits.Write(value);

    public static EncInt operator ++(EncInt v) => new(v.m_bits.Next());
    public static EncInt operator --(EncInt v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncInt other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncInt other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncInt other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncInt other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => m_bits.Text(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => m_bits.Text(format, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
