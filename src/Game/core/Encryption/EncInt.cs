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
    internal int encKey;
    internal int encValue;

    public EncInt(int initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    int Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(int value)
    {
        encKey = unchecked((int)EncryptManager.Key);
        encValue = unchecked((int)(encKey ^ value));
    }

    readonly int Decrypt() => unchecked((int)(encKey ^ encValue));

    public static implicit operator EncInt(int value) => new(value);
    public static implicit operator int(EncInt value) => value.Value;

    public readonly int ToSystemType() => Value;
    public void SetValue(int value) => Value = value;

    public static EncInt operator ++(EncInt v) => new(unchecked(v.Value + 1));
    public static EncInt operator --(EncInt v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncInt other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncInt other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncInt other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncInt other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
