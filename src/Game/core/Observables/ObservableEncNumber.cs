/*
 * Gives scrambled observables arithmetic by working on plain values: the operators read Value,
 * which unscrambles the store, and ++ and -- assign their result back through the same property.
 * That setter asks Equals whether to store and notify, so the equality defined here decides when
 * an assignment reaches the observers.
 */
using System.Numerics;
using Kestrin.EncryptType;

namespace Kestrin.ObservableType;

/// <summary>
/// The scrambled numeric observables: equality by the number's own operator on the plain value,
/// ten explicit conversions, and ++/-- through the change rule.
/// </summary>
public abstract class ObservableEncNumber<T, EncT, thisT> : ObservableType<T, EncT, thisT>
    where T : struct, INumberBase<T>
    where EncT : struct, IEncryptor<T>
    where thisT : ObservableEncNumber<T, EncT, thisT>
{
    protected ObservableEncNumber(T initValue) : base(initValue) { }

    /// <summary>
    /// NaN differs from itself, so assigning NaN over NaN counts as a change and notifies again.
    /// </summary>
    public override bool Equals(T newValue) => newValue == curValue.ToSystemType();

    public static explicit operator float(ObservableEncNumber<T, EncT, thisT> o) => float.CreateTruncating(o.Value);
    public static explicit operator double(ObservableEncNumber<T, EncT, thisT> o) => double.CreateTruncating(o.Value);
    public static explicit operator long(ObservableEncNumber<T, EncT, thisT> o) => long.CreateTruncating(o.Value);
    public static explicit operator ulong(ObservableEncNumber<T, EncT, thisT> o) => ulong.CreateTruncating(o.Value);
    public static explicit operator int(ObservableEncNumber<T, EncT, thisT> o) => int.CreateTruncating(o.Value);
    public static explicit operator uint(ObservableEncNumber<T, EncT, thisT> o) => uint.CreateTruncating(o.Value);
    public static explicit operator short(ObservableEncNumber<T, EncT, thisT> o) => short.CreateTruncating(o.Value);
    public static explicit operator ushort(ObservableEncNumber<T, EncT, thisT> o) => ushort.CreateTruncating(o.Value);
    /// <summary>
    /// Integers keep their low bits instead of throwing: an int of 300 becomes 44.
    /// </summary>
    public static explicit operator byte(ObservableEncNumber<T, EncT, thisT> o) => byte.CreateTruncating(o.Value);
    public static explicit operator sbyte(ObservableEncNumber<T, EncT, thisT> o) => sbyte.CreateTruncating(o.Value);

    public static thisT operator ++(ObservableEncNumber<T, EncT, thisT> o)
    {
        // Integer types wrap, so int.MaxValue steps to int.MinValue and observers are told as for
        // other changes.
        o.Value = unchecked(o.Value + T.One);
        return (thisT)o;
    }

    public static thisT operator --(ObservableEncNumber<T, EncT, thisT> o)
    {
        o.Value = unchecked(o.Value - T.One);
        // The operand itself is changed and returned, so no separate copy keeps the old value.
        return (thisT)o;
    }
}
