using System.Globalization;
using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>
/// A number text that rolls linearly from the shown value to a new one over a set time, tinted
/// green while it rises and red while it falls; the tint outlasts the roll by 0.2 s. Each number
/// type gives its interpolation.
/// </summary>
public abstract class UITextSlide<T> : MonoBehaviour where T : struct, INumber<T>
{
    /// <summary>Turns a shown value into its text.</summary>
    public delegate string ValueFormatter(T value);

    /// <summary>The value at <paramref name="now"/> of a roll from start to target that began at <paramref name="startTime"/>.</summary>
    protected abstract T Interpolate(T start, T target, float startTime, float duration, float now);

    const float TintAfterRoll = 0.2f;

    public float m_fDuration = 1;
    public SKColor m_colPositive = new(0, 255, 0);
    public SKColor m_colNegative = new(255, 0, 0);
    public bool m_bUnscaledTime;
    public Text? m_text;
    protected float m_fStartTime;
    protected T m_startValue, m_destValue, m_curValue;
    protected float m_fColorEndTime;
    protected SKColor m_colorDefault;
    protected SKColor m_colorDelay;
    bool m_bInitialized;
    protected ValueFormatter? m_valueFormatter;

    public float duration { get => m_fDuration; set => m_fDuration = value; }
    public SKColor positiveColor { get => m_colPositive; set => m_colPositive = value; }
    public SKColor negativeColor { get => m_colNegative; set => m_colNegative = value; }
    public bool unscaledTime { get => m_bUnscaledTime; set => m_bUnscaledTime = value; }
    public ValueFormatter? valueFormatter { get => m_valueFormatter; set => m_valueFormatter = value; }
    public T curValue => m_curValue;
    public float currentTime => m_bUnscaledTime ? Time.unscaledTime : Time.time;

    public Text? uiText
    {
        get
        {
            CheckInitialize();
            return m_text;
        }
    }

    public SKColor defaultColor
    {
        get
        {
            CheckInitialize();
            return m_colorDefault;
        }
        set
        {
            CheckInitialize();
            m_colorDefault = value;
            if (Alive(m_text)) m_text!.color = value;
        }
    }

    /// <summary>
    /// Rolls from the shown value. A target equal to the shown value ends a running roll there,
    /// so that the text settles on the value asked for last rather than on an older target.
    /// </summary>
    public void SetDelayValue(T target)
    {
        if (target == m_curValue)
        {
            if (m_destValue != m_curValue) SetValue(target);
            return;
        }
        SetDelayValue(m_curValue, target);
    }

    public void SetDelayValue(T start, T target)
    {
        CheckInitialize();
        var tint = target > start ? m_colPositive : target < start ? m_colNegative : m_colorDefault;
        SetDelayValue(start, target, tint);
    }

    public void SetDelayValue(T start, T target, SKColor tint)
    {
        if (start == target) return;
        SetValue(start);
        float now = currentTime;
        m_fStartTime = now;
        m_startValue = start;
        m_destValue = target;
        m_colorDelay = tint;
        m_fColorEndTime = now + m_fDuration + TintAfterRoll;
    }

    /// <summary>Shows the value at once and ends any roll.</summary>
    public void SetValue(T value)
    {
        CheckInitialize();
        m_curValue = m_destValue = value;
        ApplyText();
    }

    public void ApplyText()
    {
        if (!Alive(m_text)) return;
        m_text!.text = m_valueFormatter is { } format ? format(m_curValue) : m_curValue.ToString(null, CultureInfo.InvariantCulture);
    }

    public virtual void InitializeText()
    {
        m_text ??= GetComponent<Text>();
        if (Alive(m_text)) m_colorDefault = m_text!.color;
    }

    public void CheckInitialize()
    {
        if (m_bInitialized) return;
        m_bInitialized = true;
        InitializeText();
    }

    protected override void Update() => UpdateValue();

    void UpdateValue()
    {
        CheckInitialize();
        float now = currentTime;
        if (m_curValue == m_destValue)
        {
            if (m_fColorEndTime < now)
            {
                m_fColorEndTime = float.MaxValue;
                if (Alive(m_text)) m_text!.color = m_colorDefault;
            }
            return;
        }
        var v = Interpolate(m_startValue, m_destValue, m_fStartTime, m_fDuration, now);
        if (v == m_curValue) return;
        m_curValue = v;
        ApplyText();
        if (Alive(m_text)) m_text!.color = m_colorDelay;
    }

    /// <summary>The share of a roll done at <paramref name="now"/>; a roll of no length is done at once.</summary>
    protected static float Progress(float startTime, float duration, float now) => duration <= 0 ? 1 : (now - startTime) / duration;
}
