using System.Globalization;
using System.Text;

namespace Kestrin;

/// <summary>
/// A time layout: a number pattern for days, hours, minutes and seconds, the largest unit
/// (larger counts are carried into it; FULL writes each with its own count) and the smallest
/// unit written even at 0. Once a unit is written, the digital layouts write every lower unit
/// too, so two hours never reads as two minutes.
/// </summary>
public sealed partial class TimeFormat
{
    public enum Unit { NONE = 0, SECOND = 1, MINUTE = 2, HOUR = 3, DAY = 4, FULL = 5 }

    public static readonly TimeFormat Default = new("0D ", "0:", "00:", "00", Unit.DAY, Unit.SECOND, true);
    public static readonly TimeFormat DefaultHours = new("0D ", "0:", "00:", "00", Unit.HOUR, Unit.MINUTE, true);
    public static readonly TimeFormat KoreanFullText = new("0일", " 0시간", " 0분", " 0초", Unit.FULL, Unit.NONE, true);
    public static readonly TimeFormat KoreanFullTextMilli = new("0일", "0시간", "0분", "0.#초", Unit.FULL, Unit.NONE, false);
    public static readonly TimeFormat KoreanDay = new("0일", "0:", "00:", "00", Unit.DAY, Unit.SECOND, true);
    public static readonly TimeFormat KoreanDayMin = new("0일", "0:", "00:", "00", Unit.DAY, Unit.MINUTE, true);
    public static readonly TimeFormat EnglishFullText = new("0d", " 0h", " 0m", " 0s", Unit.FULL, Unit.NONE, true);
    public static readonly TimeFormat EnglishFullTextMilli = new("0d", " 0h", " 0m", " 0.#s", Unit.FULL, Unit.NONE, false);

    readonly string m_szDays, m_szHours, m_szMinutes, m_szSeconds;
    readonly Unit m_unitMax, m_unitMin;
    readonly bool m_bCeilSeconds;

    /// <summary>Patterns: '0' a digit, '#' an optional digit, '.' the decimal point; every other character is written as it is.</summary>
    public TimeFormat(string days, string hours, string minutes, string seconds, Unit unitMax, Unit unitMin, bool ceilSeconds)
    {
        m_szDays = days;
        m_szHours = hours;
        m_szMinutes = minutes;
        m_szSeconds = seconds;
        m_unitMax = unitMax;
        m_unitMin = unitMin < unitMax ? unitMin : unitMax;
        m_bCeilSeconds = ceilSeconds;
    }

    public string days => m_szDays;
    public string hours => m_szHours;
    public string minutes => m_szMinutes;
    public string seconds => m_szSeconds;
    public Unit unitMax => m_unitMax;
    public Unit unitMin => m_unitMin;
    public bool ceilSeconds => m_bCeilSeconds;

    static string Write(double value, string pattern)
    {
        var format = new StringBuilder(pattern.Length * 2);
        foreach (char c in pattern)
        {
            if (c is not ('0' or '#' or '.')) format.Append('\\');
            format.Append(c);
        }
        return value.ToString(format.ToString(), CultureInfo.InvariantCulture);
    }
}
