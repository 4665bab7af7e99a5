using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A secretary's hire as the shop shows it: whether she is hired, and the time left, written again each new second.</summary>
public sealed class HireCountdown
{
    DateTime m_dateHiredEnd = DateTime.MinValue;
    int m_iLastRemainSec = -1;

    public bool isHired { get; private set; }

    /// <summary>When set, a time of a day or more breaks after its days, for a narrow card.</summary>
    public bool m_bDaysOnOwnLine;

    public void Set(SecretarySave? save)
    {
        isHired = save?.isHired == true;
        m_dateHiredEnd = save?.hiredEndDate ?? DateTime.MinValue;
        m_iLastRemainSec = -1;
    }

    /// <summary>While she is hired, writes the time left to the text when it has reached another second.</summary>
    public void Show(Text? text)
    {
        if (!isHired || !EngineObject.Alive(text)) return;
        int remain = DateTimeExtensions.RemainSeconds(TimeManager.Now, m_dateHiredEnd).RemainSecondsToInt();
        if (remain == m_iLastRemainSec) return;
        m_iLastRemainSec = remain;
        string shown = remain.FromSecondsToText(Defines.Text.DayTimeFormat);
        text!.text = m_bDaysOnOwnLine && remain >= Constants.Time.SECONDS_PER_DAY ? DaysOnOwnLine(shown) : shown;
    }

    /// <summary>The count of days and its unit on one line, the rest on the next: 6일23:59:59 becomes 6일 and 23:59:59.</summary>
    public static string DaysOnOwnLine(string shown)
    {
        int unit = 0;
        while (unit < shown.Length && char.IsAsciiDigit(shown[unit])) unit++;
        int rest = unit;
        while (rest < shown.Length && !char.IsAsciiDigit(shown[rest])) rest++;
        // A count without a unit of letters is already hours and less.
        if (unit == 0 || rest >= shown.Length || !char.IsLetter(shown[unit])) return shown;
        return shown[..rest].TrimEnd() + "\n" + shown[rest..];
    }
}
