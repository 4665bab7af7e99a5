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
    internal sbyte encKey;
    internal sbyte encValue;

    public EncSByte(sbyte initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    sbyte Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(sbyte value)
    {
        encKey = unchecked((sbyte)EncryptManager.Key);
        encValue = unchecked((sbyte)(encKey ^ value));
    }

    readonly sbyte Decrypt() => unchecked((sbyte)(encKey ^ encValue));

    public static implicit operator EncSByte(sbyte value) => new(value);
    public static implicit operator sbyte(EncSByte value) => value.Value;

    public readonly sbyte ToSystemType() => Value;
    public void SetValue(sbyte value) => Value = value;

    public static EncSByte operator ++(EncSByte v) => new(unchecked((sbyte)(v.Value + 1)));
    public static EncSByte operator --(EncSByte v) => new(unchecked((sbyte)(v.Value - 1)));

    public readonly int CompareTo(object? obj) => obj is EncSByte other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncSByte other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncSByte other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncSByte other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
