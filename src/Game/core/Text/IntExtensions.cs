using System.Globalization;

namespace Kestrin;

/// <summary>Texts, progress, digits, combinatorics and safe sums on 32-bit numbers.</summary>
public static class IntExtensions
{
    public static string ToStringWithComma(this int value) => value.ToString("n0", CultureInfo.InvariantCulture);

    public static string ToStringKorean(this int value) => ((long)value).ToStringKorean();

    public static string FromSecondsToText(this int seconds, TimeFormat? format = null) => ((float)seconds).RemainSecondsToText(format);

    public static string RemainSecondsToString(this int seconds, TimeFormat? format = null) => ((float)seconds).RemainSecondsToText(format);

    public static float GetProgress(this int current, int min, int max) => ((float)current).GetProgress(min, max);

    public static int Digits(this int n) => ((long)n).Digits();

    public static bool IsEven(this int value) => (value & 1) == 0;

    /// <summary>i! as a 64-bit product; 1 for i of 1 or less.</summary>
    public static long Factorial(this int i)
    {
        long product = 1;
        for (int k = 2; k <= i; k++) product = unchecked(product * k);
        return product;
    }

    /// <summary>The product of the integers from divisor + 1 up to top.</summary>
    public static long FactorialDivision(this int top, int divisor)
    {
        long product = 1;
        for (int k = divisor + 1; k <= top; k++) product = unchecked(product * k);
        return product;
    }

    /// <summary>The product of the r integers from n down to n - r + 1.</summary>
    public static long nPr(this int n, int r)
    {
        long product = 1;
        for (int k = 0; k < r; k++) product = unchecked(product * (n - k));
        return product;
    }

    public static long nCr(this int n, int r)
    {
        long divisor = r.Factorial();
        return divisor == 0 ? 0 : n.nPr(r) / divisor;
    }

    /// <summary>The chance of drawing exactly <paramref name="argNeedCount"/> of the wanted cards when picking from a deck.</summary>
    public static float GetProbability(this int argWantCount, int argNeedCount, int argDeckCount, int argPickCount)
    {
        if (argNeedCount <= 0) return 1;
        if (argPickCount <= 0 || argPickCount < argNeedCount) return 0;
        long hits = argWantCount.nCr(argNeedCount) * (argDeckCount - argWantCount).nCr(argPickCount - argNeedCount);
        return hits / (float)argDeckCount.nCr(argPickCount);
    }

    /// <summary>a + b, saturating at the type's limits.</summary>
    public static int SafeAdd(this int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
