using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// A rolling number display without a component: its owner hands it the text to write and drives
/// it every frame (<see cref="UpdateValue"/>, then <see cref="UpdateColor(Text?)"/>). A roll steps
/// from the shown value to the target in whole units over <see cref="duration"/>, tinted by its
/// direction until 0.2 s after it ends. A mutable value: keep it in a plain field of its owner.
/// </summary>
public struct DelayValue
{
    /// <summary>Turns the shown value into text.</summary>
    public delegate string ValueFormatter(long value);

    const float TINT_AFTER = 0.2f;

    public float m_fDuration;
    public SKColor m_colDefault;
    public SKColor m_colPositive;
    public SKColor m_colNegative;
    public bool m_bUnscaledTime;
    float m_fStartTime;
    long m_iStartValue;
    long m_iDestValue;
    long m_iCurValue;
    float m_fColorEndTime;
    SKColor m_colorDelay;
    ValueFormatter? m_valueFormatter;

    public float duration { readonly get => m_fDuration; set => m_fDuration = value; }
    public SKColor defaultColor { readonly get => m_colDefault; set => m_colDefault = value; }
    public SKColor positiveColor { readonly get => m_colPositive; set => m_colPositive = value; }
    public SKColor negativeColor { readonly get => m_colNegative; set => m_colNegative = value; }
    public bool unscaledTime { readonly get => m_bUnscaledTime; set => m_bUnscaledTime = value; }
    public ValueFormatter? valueFormatter { readonly get => m_valueFormatter; set => m_valueFormatter = value; }
    public readonly long curValue => m_iCurValue;

    /// <summary>The real-time clock when <see cref="unscaledTime"/> is set, else the game clock (which stops while the game is paused).</summary>
    public readonly float currentTime => m_bUnscaledTime ? Time.unscaledTime : Time.time;

    public void SetDelayValue(long target) => SetDelayValue(m_iCurValue, target);

    public void SetDelayValue(long start, long target)
    {
        var tint = start < target ? m_colPositive : start > target ? m_colNegative : m_colDefault;
        SetDelayValue(start, target, tint);
    }

    /// <summary>Starts a roll; the shown value moves at the next <see cref="UpdateValue"/>.</summary>
    public void SetDelayValue(long start, long target, SKColor tint)
    {
        float now = currentTime;
        m_fStartTime = now;
        m_iStartValue = start;
        m_iDestValue = target;
        m_colorDelay = tint;
        m_fColorEndTime = now + m_fDuration + TINT_AFTER;
    }

    /// <summary>Shows the value at once, without a roll.</summary>
    public void SetValue(long value, Text? text)
    {
        m_iCurValue = value;
        m_iDestValue = value;
        ApplyText(text);
    }

    public readonly void ApplyText(Text? text)
    {
        if (!EngineObject.Alive(text)) return;
        text!.text = m_valueFormatter is null ? m_iCurValue.ToStringWithComma() : m_valueFormatter(m_iCurValue);
    }

    /// <summary>Advances the roll; writes the text only when the shown value changed.</summary>
    public void UpdateValue(Text? text)
    {
        if (m_iCurValue == m_iDestValue) return;
        long v = LerpValue(m_iStartValue, m_iDestValue, m_fStartTime, m_fDuration, currentTime);
        if (v == m_iCurValue) return;
        m_iCurValue = v;
        ApplyText(text);
    }

    public readonly void UpdateColor(Text? text) => UpdateColor(text, m_colDefault);

    /// <summary>The roll's tint while it lasts, else <paramref name="color"/>; set only when the text's colour differs.</summary>
    public readonly void UpdateColor(Text? text, SKColor color)
    {
        if (!EngineObject.Alive(text)) return;
        var want = m_fColorEndTime > currentTime ? m_colorDelay : color;
        if (text!.color != want) text.color = want;
    }

    /// <summary>The value a roll shows at <paramref name="now"/>: the start before it begins, whole steps toward the target, the target from its end on.</summary>
    public static long LerpValue(long start, long target, float startTime, float duration, float now)
    {
        if (start == target || duration <= 0) return target;
        float p = (now - startTime) / duration;
        if (p >= 1) return target;
        if (p <= 0) return start;
        return start + (long)(p * (float)(target - start));
    }
}
