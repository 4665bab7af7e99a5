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
    internal int encKey;
    internal int encValue;

    public EncUInt(uint initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    uint Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(uint value)
    {
        encKey = unchecked((int)EncryptManager.Key);
        encValue = unchecked((int)(encKey ^ unchecked((int)value)));
    }

    readonly uint Decrypt() => unchecked((uint)(encKey ^ encValue));

    public static implicit operator EncUInt(uint value) => new(value);
    public static implicit operator uint(EncUInt value) => value.Value;

    public readonly uint ToSystemType() => Value;
    public void SetValue(uint value) => Value = value;

    public static EncUInt operator ++(EncUInt v) => new(unchecked(v.Value + 1));
    public static EncUInt operator --(EncUInt v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncUInt other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncUInt other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncUInt other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncUInt other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = unchecked((int)Value);
    public void OnAfterDeserialize() => Value = unchecked((uint)camValue);
}
