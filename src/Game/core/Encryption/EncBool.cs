using System.Globalization;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A flag kept scrambled in memory with the key of its last write; converts to and from <c>bool</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncBool, bool>))]
public struct EncBool : IEncryptor<bool>, IComparable, IComparable<EncBool>, IEquatable<EncBool>, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public bool camValue;
    internal bool encKey;
    internal bool encValue;

    public EncBool(bool initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    bool Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(bool value)
    {
        encKey = (EncryptManager.Key & 1) != 0;
        encValue = encKey ^ value;
    }

    readonly bool Decrypt() => encKey ^ encValue;

    public static implicit operator EncBool(bool value) => new(value);
    public static implicit operator bool(EncBool value) => value.Value;

    public readonly bool ToSystemType() => Value;
    public void SetValue(bool value) => Value = value;

    public readonly int CompareTo(object? obj) => obj is EncBool other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncBool other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncBool other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncBool other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;
}
