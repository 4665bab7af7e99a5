/*
 * Lets plain observables be used much like ordinary numbers. The conversions only read Value,
 * while ++ and -- write it, so they change the object itself and can notify observers. The
 * inherited setter calls Equals before storing, which makes it the gate for notifications from an
 * assignment.
 */
using System.Numerics;

namespace Kestrin.ObservableType;

/// <summary>
/// The plain numeric observables: equality by the number's own operator (NaN never equals),
/// ten explicit conversions of the current value, and ++/-- that go through the change rule.
/// </summary>
public abstract class ObservableNumber<T, thisT> : ObservableType<T, thisT>
    where T : struct, INumberBase<T>
    where thisT : ObservableNumber<T, thisT>
{
    protected ObservableNumber(T initValue) : base(initValue) { }

    /// <summary>
    /// 0f and -0f compare equal, so assigning one over the other stores nothing and tells no
    /// observer.
    /// </summary>
    public override bool Equals(T newValue) => newValue == curValue.ToSystemType();

    public static explicit operator float(ObservableNumber<T, thisT> o) => float.CreateTruncating(o.Value);
    public static explicit operator double(ObservableNumber<T, thisT> o) => double.CreateTruncating(o.Value);
    public static explicit operator long(ObservableNumber<T, thisT> o) => long.CreateTruncating(o.Value);
    public static explicit operator ulong(ObservableNumber<T, thisT> o) => ulong.CreateTruncating(o.Value);
    public static explicit operator int(ObservableNumber<T, thisT> o) => int.CreateTruncating(o.Value);
    public static explicit operator uint(ObservableNumber<T, thisT> o) => uint.CreateTruncating(o.Value);
    public static explicit operator short(ObservableNumber<T, thisT> o) => short.CreateTruncating(o.Value);
    public static explicit operator ushort(ObservableNumber<T, thisT> o) => ushort.CreateTruncating(o.Value);
    public static explicit operator byte(ObservableNumber<T, thisT> o) => byte.CreateTruncating(o.Value);
    public static explicit operator sbyte(ObservableNumber<T, thisT> o) => sbyte.CreateTruncating(o.Value);

    public static thisT operator ++(ObservableNumber<T, thisT> o)
    {
        // A byte of 255 wraps to 0 and leaves 255 in PreValue; a float too large for adding 1 to
        // alter it stays equal, so nothing is notified.
        o.Value = unchecked(o.Value + T.One);
        // In y = x++ both names end up on the same object, already holding the new value.
        return (thisT)o;
    }

    public static thisT operator --(ObservableNumber<T, thisT> o)
    {
        o.Value = unchecked(o.Value - T.One);
        return (thisT)o;
    }
}
