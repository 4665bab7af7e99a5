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
    internal short encKey;
    internal short encValue;

    public EncShort(short initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    short Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(short value)
    {
        encKey = unchecked((short)EncryptManager.Key);
        encValue = unchecked((short)(encKey ^ value));
    }

    readonly short Decrypt() => unchecked((short)(encKey ^ encValue));

    public static implicit operator EncShort(short value) => new(value);
    public static implicit operator short(EncShort value) => value.Value;

    public readonly short ToSystemType() => Value;
    public void SetValue(short value) => Value = value;

    public static EncShort operator ++(EncShort v) => new(unchecked((short)(v.Value + 1)));
    public static EncShort operator --(EncShort v) => new(unchecked((short)(v.Value - 1)));

    public readonly int CompareTo(object? obj) => obj is EncShort other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncShort other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncShort other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncShort other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
