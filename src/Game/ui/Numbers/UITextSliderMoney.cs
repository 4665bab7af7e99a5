namespace Kestrin;

/// <summary>A rolling money text: comma-grouped (or an inner format) with a currency text after it; each step is cut toward zero.</summary>
public sealed class UITextSliderMoney : UITextSlide<long>
{
    protected override long Interpolate(long start, long target, float startTime, float duration, float now) => LerpValue(start, target, startTime, duration, now);

    public string m_szPostfix = "";
    public ValueFormatter? m_moneyFormatter;

    public string currency { get => m_szPostfix; set => m_szPostfix = value; }

    public static long LerpValue(long start, long target, float startTime, float duration, float now)
    {
        if (start == target) return start;
        float p = Progress(startTime, duration, now);
        if (p >= 1) return target;
        if (p <= 0) return start;
        return start + (long)(p * (float)(target - start));
    }

    /// <summary>Installs the inner format and the currency, and shows the value at once.</summary>
    public void Initialize(long value, ValueFormatter? formatter, string currencyText)
    {
        m_moneyFormatter = formatter;
        m_valueFormatter = MoneyFormat;
        m_szPostfix = currencyText;
        SetValue(value);
    }

    public override void InitializeText()
    {
        base.InitializeText();
        m_valueFormatter ??= MoneyFormat;
    }

    public string MoneyFormat(long value) => (m_moneyFormatter is { } inner ? inner(value) : value.ToStringWithComma()) + m_szPostfix;
}
