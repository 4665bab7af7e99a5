using System.Globalization;

namespace Kestrin;

/// <summary>Money texts: comma groups, Korean four-digit units and one-unit abbreviations; safe sums.</summary>
public static class LongExtensions
{
    /// <summary>Unit of each four-digit group counted from the right.</summary>
    public static readonly string[] TEXT_UNITS = ["", "만", "억", "조", "경", "해"];

    static readonly (long threshold, long unit, string text)[] s_shortUnits =
    [
        (9999999999999999, 10000000000000000, "경"),
        (999999999999, 1000000000000, "조"),
        (99999999, 100000000, "억"),
        (9999, 10000, "만"),
    ];

    public static string ToStringWithComma(this long value) => value.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>The number in Korean four-digit groups (123456789 gives 1억2345만6789); below 10000, negatives included, plain digits.</summary>
    public static string ToStringKorean(this long value)
    {
        string digits = value.ToString(CultureInfo.InvariantCulture);
        if (value < 10000) return digits;
        var text = new System.Text.StringBuilder();
        int groups = (digits.Length + 3) / 4;
        int end = digits.Length - (groups - 1) * 4;
        int start = 0;
        for (int g = groups - 1; g >= 0; g--)
        {
            var group = digits.AsSpan(start, end - start).TrimStart('0');
            if (!group.IsEmpty) text.Append(group).Append(TEXT_UNITS[g]);
            start = end;
            end += 4;
        }
        return text.ToString();
    }

    /// <summary>
    /// The value in its largest Korean unit with <paramref name="iPrecision"/> decimals, rounded up
    /// or down (123456789 gives 1.2억 down, 1.3억 up); 9999 and below as plain digits. The scaling
    /// is exact, so round amounts print as themselves.
    /// </summary>
    public static string ToStringKoreanShort(this long value, bool bCeil, int iPrecision)
    {
        foreach (var (threshold, unit, text) in s_shortUnits)
        {
            if (value <= threshold) continue;
            int precision = Math.Clamp(iPrecision, 0, 18);
            long p = (long)Math.Pow(10, precision);
            Int128 scaled = (Int128)p * value;
            Int128 s = scaled / unit;
            if (bCeil && s * unit < scaled) s++;
            decimal result = (decimal)s / p;
            return result.ToString("0.##################", CultureInfo.InvariantCulture) + text;
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>a + b, saturating at the maximum when b is positive.</summary>
    public static long SafeAdd(this long a, long b) => b > 0 && a > long.MaxValue - b ? long.MaxValue : unchecked(a + b);

    /// <summary>A money sum: saturates at the maximum and floors at 0 when taking away.</summary>
    public static long SafeMoneyAdd(this long a, long b)
    {
        if (b > 0) return a.SafeAdd(b);
        if (b == 0) return a;
        long sum = unchecked(a + b);
        return sum < 0 || sum > a ? 0 : sum;
    }

    /// <summary>Digits of the number: 1 for 0.</summary>
    public static int Digits(this long n)
    {
        ulong magnitude = n < 0 ? (ulong)(-(n + 1)) + 1 : (ulong)n;
        int digits = 1;
        while (magnitude >= 10)
        {
            magnitude /= 10;
            digits++;
        }
        return digits;
    }

    public static string FromSecondsToText(this long seconds, TimeFormat? format = null) => ((float)seconds).RemainSecondsToText(format);
}
