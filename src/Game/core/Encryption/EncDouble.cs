using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Serialization;
using Kestrin.Engine;

namespace Kestrin.EncryptType;

/// <summary>A 64-bit floating-point number kept scrambled in memory with the key of its last write; converts to and from <c>double</c>. A mutable value: keep it in a plain field, since <c>SetValue</c> on a copy changes only the copy.</summary>
[JsonConverter(typeof(EncJsonConverter<EncDouble, double>))]
public struct EncDouble : IEncryptor<double>, IComparable, IComparable<EncDouble>, IEquatable<EncDouble>, IFormattable, ISerializationCallbackReceiver
{
    /// <summary>Plain copy written before serialization and read back after it.</summary>
    public double camValue;
    internal long encKey;
    internal long encValue;
    UnionValue encryptor;

    public EncDouble(double initValue)
    {
        this = default;
        Encrypt(initValue);
    }

    double Value
    {
        readonly get => Decrypt();
        set => Encrypt(value);
    }

    void Encrypt(double value)
    {
        encKey = unchecked((long)EncryptManager.Key);
        encryptor.orgType = value;
        encValue = encKey ^ encryptor.encType;
        encryptor.encType = encValue;
    }

    readonly double Decrypt()
    {
        var bits = default(UnionValue);
        bits.encType = encKey ^ encValue;
        return bits.orgType;
    }

    public static implicit operator EncDouble(double value) => new(value);
    public static implicit operator double(EncDouble value) => value.Value;

    public readonly double ToSystemType() => Value;
    public void SetValue(double value) => Value = value;

    public static EncDouble operator ++(EncDouble v) => new(unchecked(v.Value + 1));
    public static EncDouble operator --(EncDouble v) => new(unchecked(v.Value - 1));

    public readonly int CompareTo(object? obj) => obj is EncDouble other ? CompareTo(other) : 1;
    public readonly int CompareTo(EncDouble other) => Value.CompareTo(other.Value);
    public readonly bool Equals(EncDouble other) => Value == other.Value;
    public override readonly bool Equals(object? obj) => obj is EncDouble other && Equals(other);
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
        [FieldOffset(0)] public double orgType;
        [FieldOffset(0)] public long encType;
    }
}
