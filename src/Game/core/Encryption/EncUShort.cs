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
    internal ushort encKey;
    internal ushort encValue;

    public EncUShort(ushort initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    ushort Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(ushort value)
    {
        encKey = unchecked((ushort)EncryptManager.Key);
        encValue = unchecked((ushort)(encKey ^ value));
    }

    readonly ushort Decrypt() => unchecked((ushort)(encKey ^ encValue));

    public static implicit operator EncUShort(ushort value) => new(value);
    public static implicit operator ushort(EncUShort value) => value.Value;

    public readonly ushort ToSystemType() => Value;
    public void SetValue(ushort value) => Value = value;

    public static EncUShort operator ++(EncUShort v) => new(unchecked((ushort)(v.Value + 1)));
    public static EncUShort operator --(EncUShort v) => new(unchecked((ushort)(v.Value - 1)));

    public readonly int CompareTo(object? obj) => obj is EncUShort other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncUShort other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncUShort other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncUShort other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
