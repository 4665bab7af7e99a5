using System.Globalization;

namespace Kestrin;

/// <summary>
/// A unit-suffix number format: the value is divided by the largest unit it reaches, cut to a
/// number of decimals (rounded up or down) and followed by the unit's text (1.5K, 2.5B, 1.2만).
/// </summary>
public sealed class TextFormat
{
    /// <summary>One unit: its size and the text written after the number.</summary>
    public readonly record struct Unit(double size, string text);

    public static readonly Unit[] englishShortUnits = [new(1000, "K"), new(1000000, "M"), new(1000000000, "B"), new(1e12, "Trillion"), new(1e15, "Quadrillion")];
    public static readonly Unit[] englishUnits = [new(1000000, "M"), new(1e12, "Trillion")];
    public static readonly Unit[] koreanUnits = [new(10000, "만"), new(1e8, "억"), new(1e12, "조"), new(1e16, "경")];

    public static readonly TextFormat EnglishShort = new(englishShortUnits, 2, false);
    public static readonly TextFormat English = new(englishUnits, 2, false);
    public static readonly TextFormat EnglishNoFloat = new(englishUnits, 0, false);
    public static readonly TextFormat Korean = new(koreanUnits, 1, false);

    readonly Unit[] m_arrUnits;
    readonly int m_iPrecision;
    readonly bool m_bCeil;

    /// <param name="units">ascending by size</param>
    public TextFormat(Unit[] units, int precision = 2, bool ceil = false)
    {
        m_arrUnits = units;
        m_iPrecision = precision;
        m_bCeil = ceil;
    }

    public string ToString(double argValue)
    {
        double p = (float)Math.Pow(10, m_iPrecision);
        for (int i = m_arrUnits.Length - 1; i >= 0; i--)
        {
            var unit = m_arrUnits[i];
            if (unit.size > argValue) continue;
            if (unit.size == 1) return ToStringWithComma(argValue, m_iPrecision);
            double scaled = p * argValue / unit.size;
            double v = (m_bCeil ? Math.Ceiling(scaled) : Math.Floor(scaled)) / p;
            return ToStringWithComma(v, m_iPrecision) + unit.text;
        }
        return ToStringWithComma(argValue, m_iPrecision);
    }

    /// <summary>Comma groups; a fraction keeps up to <paramref name="argPrecision"/> decimals without trailing zeros.</summary>
    public static string ToStringWithComma(double argValue, int argPrecision)
    {
        if (argValue == Math.Floor(argValue)) return argValue.ToString("n0", CultureInfo.InvariantCulture);
        string text = argValue.ToString("n" + argPrecision.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // Only decimals are trimmed: with no decimal point the zeros belong to the integer.
        return text.Contains('.') ? text.TrimEnd('0').TrimEnd('.') : text;
    }
}
