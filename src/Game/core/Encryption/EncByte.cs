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
    internal byte encKey;
    internal byte encValue;

    public EncByte(byte initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    byte Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(byte value)
    {
        encKey = unchecked((byte)EncryptManager.Key);
        encValue = unchecked((byte)(encKey ^ value));
    }

    readonly byte Decrypt() => unchecked((byte)(encKey ^ encValue));

    public static implicit operator EncByte(byte value) => new(value);
    public static implicit operator byte(EncByte value) => value.Value;

    public readonly byte ToSystemType() => Value;
    public void SetValue(byte value) => Value = value;

    public static EncByte operator ++(EncByte v) => new(unchecked((byte)(v.Value + 1)));
    public static EncByte operator --(EncByte v) => new(unchecked((byte)(v.Value - 1)));

    public readonly int CompareTo(object? obj) => obj is EncByte other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncByte other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncByte other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncByte other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
