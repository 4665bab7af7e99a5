using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 16-bit character kept scrambled in memory with the key of its last write; converts to and from <c>char</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncChar, char>))]
public struct EncChar : IEncryptor<char>, IComparable, IComparable<EncChar>, IEquatable<EncChar>, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public char camValue;
    Scrambled<char, char> m_bits;

    public EncChar(char initValue)
    {
        this = default;
        m_bits.Write(initValue);
    }

    internal readonly char encKey => m_bits.encKey;
    internal readonly char encValue => m_bits.encValue;

    public static implicit operator EncChar(char value) => new(value);
    public static implicit operator char(EncChar value) => value.m_bits.Read();

    public readonly char ToSystemType() => m_bits.Read();
    public void SetValue(char value) => m_bits.Write(value);

    public static EncChar operator ++(EncChar v) => new(v.m_bits.Next());
    public static EncChar operator --(EncChar v) => new(v.m_bits.Previous());

    public readonly int CompareTo(object? obj) => obj is EncChar other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncChar other) => m_bits.CompareTo(other.m_bits);
    public readonly bool Equals(EncChar other) => m_bits.SameValue(other.m_bits);
    public override readonly bool Equals(object? obj) => obj is EncChar other && Equals(other);
    public override readonly int GetHashCode() => m_bits.Hash();

    public override readonly string ToString() => m_bits.Text(null, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => m_bits.Text(null, provider);

    public void OnBeforeSerialize() => camValue = m_bits.Read();
    public void OnAfterDeserialize() => m_bits.Write(camValue);
}
