namespace Dalmoria;

/// <summary>Money and score products that stop at the type's limit instead of wrapping to a negative number.</summary>
public static class SaturatingMath
{
    public static long Multiply(long a, long b)
    {
        long r;
        try
        {
            r = checked(a * b);
        }
        catch (OverflowException)
        {
            r = (a < 0) == (b < 0) ? long.MaxValue : long.MinValue;
        }
        return r;
    }

    public static long Add(long a, long b)
    {
        long r = unchecked(a + b);
        if (((a ^ r) & (b ^ r)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return r;
    }

    public static int ClampToInt(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;

    /// <summary>A float product truncated to a whole amount, saturating at the 64-bit limits.</summary>
    public static long Truncate(float v)
    {
        if (float.IsNaN(v)) return 0;
        if (v >= long.MaxValue) return long.MaxValue;
        if (v <= long.MinValue) return long.MinValue;
        return (long)v;
    }
}
