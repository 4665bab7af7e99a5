using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 64-bit signed number kept scrambled in memory with the key of its last write; converts to and from <c>long</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncLong, long>))]
public struct EncLong : IEncryptor<long>, IComparable, IComparable<EncLong>, IEquatable<EncLong>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public long camValue;
    internal long encKey;
    internal long encValue;

    public EncLong(long initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    long Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(long value)
    {
        encKey = unchecked((long)EncryptManager.Key);
        encValue = unchecked((long)(encKey ^ value));
    }

    readonly long Decrypt() => unchecked((long)(encKey ^ encValue));

    public static implicit operator EncLong(long value) => new(value);
    public static implicit operator long(EncLong value) => value.Value;

    public readonly long ToSystemType() => Value;
    public void SetValue(long value) => Value = value;

    public static EncLong operator ++(EncLong v) => new(unchecked(v.Value + 1));
    public static EncLong operator --(EncLong v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncLong other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncLong other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncLong other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncLong other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
