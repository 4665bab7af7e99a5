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
    internal char encKey;
    internal char encValue;

    public EncChar(char initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    char Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(char value)
    {
        encKey = unchecked((char)EncryptManager.Key);
        encValue = (char)(encKey ^ value);
    }

    readonly char Decrypt() => (char)(encKey ^ encValue);

    public static implicit operator EncChar(char value) => new(value);
    public static implicit operator char(EncChar value) => value.Value;

    public readonly char ToSystemType() => Value;
    public void SetValue(char value) => Value = value;

    public static EncChar operator ++(EncChar v) => new(unchecked((char)(v.Value + 1)));
    public static EncChar operator --(EncChar v) => new(unchecked((char)(v.Value - 1)));

    public readonly int CompareTo(object? obj) => obj is EncChar other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncChar other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncChar other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncChar other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
