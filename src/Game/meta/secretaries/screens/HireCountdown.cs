using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A secretary's hire as the shop shows it: whether she is hired, and the time left, written again each new second.</summary>
public sealed class HireCountdown
{
    DateTime m_dateHiredEnd = DateTime.MinValue;
    int m_iLastRemainSec = -1;

    public bool isHired { get; private set; }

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
        text!.text = remain.FromSecondsToText(Defines.Text.DayTimeFormat);
    }
}
