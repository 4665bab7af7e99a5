using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 32-bit floating-point number kept scrambled in memory with the key of its last write; converts to and from <c>float</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncFloat, float>))]
public struct EncFloat : IEncryptor<float>, IComparable, IComparable<EncFloat>, IEquatable<EncFloat>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public float camValue;
    internal int encKey;
    internal int encValue;
    UnionValue encryptor;

    public EncFloat(float initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    float Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(float value)
    {
        encKey = unchecked((int)EncryptManager.Key);
        encryptor.orgType = value;
        encValue = encKey ^ encryptor.encType;
        encryptor.encType = encValue;
    }

    readonly float Decrypt()
    {
        var bits = default(UnionValue);
        bits.encType = encKey ^ encValue;
        return bits.orgType;
    }

    public static implicit operator EncFloat(float value) => new(value);
    public static implicit operator float(EncFloat value) => value.Value;

    public readonly float ToSystemType() => Value;
    public void SetValue(float value) => Value = value;

    public static EncFloat operator ++(EncFloat v) => new(unchecked(v.Value + 1));
    public static EncFloat operator --(EncFloat v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncFloat other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncFloat other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncFloat other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncFloat other && Equals(other);
    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString(CultureInfo.InvariantCulture);
    public readonly string ToString(string? format) => Value.ToString(format, CultureInfo.InvariantCulture);
    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);
    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);

    public void OnBeforeSerialize() => camValue = Value;
    public void OnAfterDeserialize() => Value = camValue;

    /// <summary>The plain value's bits read as integers.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct UnionValue
    {
        [FieldOffset(0)] public float orgType;
        [FieldOffset(0)] public int encType;
    }
}
