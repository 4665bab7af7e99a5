using Kestrin;

namespace Dalmoria;

/// <summary>
/// A price that grows with use: a currency, a base price, an increase and a multiplier, evaluated
/// at a step (buildings owned, grade reached, ability level). Read from a table by its parser and
/// never changed afterwards. Prices stop at the 64-bit maximum instead of wrapping negative.
/// </summary>
public sealed partial class PriceData
{
    CURRENCY_TYPE m_ePriceType;
    long m_lBasePrice;
    long m_lIncPrice;
    float m_fMulPrice;

    PriceData(CURRENCY_TYPE ePriceType, long lBasePrice, long lIncPrice, float fMulPrice)
    {
        m_ePriceType = ePriceType;
        m_lBasePrice = lBasePrice;
        m_lIncPrice = lIncPrice;
        m_fMulPrice = fMulPrice;
    }

    public CURRENCY_TYPE priceType => m_ePriceType;
    public long basePrice => m_lBasePrice;
    public long upgradeIncrease => m_lIncPrice;
    public float upgradeMultiplier => m_fMulPrice;

    /// <summary>The price of one step: base + (1 + mult)^step x inc, or base + inc x (step - 1) when the multiplier is 0.</summary>
    public long GetPrice(int argStep)
    {
        if (m_fMulPrice != 0f)
        {
            float grown = MathF.Pow(1f + m_fMulPrice, argStep) * m_lIncPrice;
            return SaturatingMath.Add(m_lBasePrice, SaturatingMath.Truncate(grown));
        }
        return SaturatingMath.Add(m_lBasePrice, SaturatingMath.Multiply(m_lIncPrice, (long)argStep - 1));
    }

    /// <summary>The sum of the prices of <paramref name="argCount"/> steps from <paramref name="argCurStep"/>; 0 for no steps.</summary>
    public long GetPrice(int argCurStep, int argCount)
    {
        long sum = 0;
        for (int i = 0; i < argCount; i++) sum = SaturatingMath.Add(sum, GetPrice((int)Math.Min((long)argCurStep + i, int.MaxValue)));
        return sum;
    }

    /// <summary>The price of a step as shown: money in Korean units, gems counted with separators.</summary>
    public string ToString(int argStep) => m_ePriceType switch
    {
        CURRENCY_TYPE.MONEY => Defines.Text.GetMoneyText(GetPrice(argStep)),
        CURRENCY_TYPE.GEM => Defines.Text.Format(Defines.Text.GEM_PRICE_FORMAT, GetPrice(argStep).ToStringWithComma()),
        _ => string.Empty,
    };
}
