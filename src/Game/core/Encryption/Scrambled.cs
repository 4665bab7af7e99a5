using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kestrin.EncryptType;

/// <summary>
/// The storage behind every scrambled number: the plain value's bits XOR-ed with the global key
/// cut to the width of <typeparamref name="TBits"/>, kept together with that key, so a later key
/// never disturbs a value already written and a copy reads back wherever it goes. Equality,
/// ordering, hash and text are the plain type's own. Lives in a plain field of its number.
/// </summary>
internal struct Scrambled<T, TBits>
    where T : unmanaged, INumberBase<T>, IComparable<T>
    where TBits : unmanaged, IBinaryInteger<TBits>
{
    internal TBits encKey;
    internal TBits encValue;

    /// <summary>Scrambles the value with the key of this moment.</summary>
    public void Write(T value)
    {
        encKey = CutKey(EncryptManager.Key);
        encValue = encKey ^ Unsafe.BitCast<T, TBits>(value);
    }

    /// <summary>The plain value, read with the key it was written with.</summary>
    public readonly T Read() => Unsafe.BitCast<TBits, T>(encKey ^ encValue);

    /// <summary>The plain value plus one (integers wrap, a character moves one code unit).</summary>
    public readonly T Next() => unchecked(Read() + T.One);

    public readonly T Previous() => unchecked(Read() - T.One);

    /// <summary>The plain type's equality operator: a floating NaN equals nothing; the keys do not count.</summary>
    public readonly bool SameValue(Scrambled<T, TBits> other) => Read() == other.Read();

    /// <summary>The plain type's ordering: unsigned as unsigned, a floating NaN before every number and equal to NaN.</summary>
    public readonly int CompareTo(Scrambled<T, TBits> other) => Read().CompareTo(other.Read());

    public readonly int Hash() => Read().GetHashCode();

    public readonly string Text(string? format, IFormatProvider? provider) => Read().ToString(format, provider);

    // The key's low bits for widths up to 64; a 128-bit value takes the whole key in each half.
    static TBits CutKey(long key) => TBits.CreateTruncating(((Int128)key << 64) | (ulong)key);
}
