using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 64-bit unsigned number kept scrambled in memory with the key of its last write; converts to and from <c>ulong</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncULong, ulong>))]
public struct EncULong : IEncryptor<ulong>, IComparable, IComparable<EncULong>, IEquatable<EncULong>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public long camValue;
    internal long encKey;
    internal long encValue;

    public EncULong(ulong initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    ulong Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(ulong value)
    {
        encKey = unchecked((long)EncryptManager.Key);
        encValue = unchecked((long)(encKey ^ unchecked((long)value)));
    }

    readonly ulong Decrypt() => unchecked((ulong)(encKey ^ encValue));

    public static implicit operator EncULong(ulong value) => new(value);
    public static implicit operator ulong(EncULong value) => value.Value;

    public readonly ulong ToSystemType() => Value;
    public void SetValue(ulong value) => Value = value;

    public static EncULong operator ++(EncULong v) => new(unchecked(v.Value + 1));
    public static EncULong operator --(EncULong v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncULong other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncULong other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncULong other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncULong other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = unchecked((long)Value);
    public void OnAfterDeserialize() => Value = unchecked((ulong)camValue);
}
