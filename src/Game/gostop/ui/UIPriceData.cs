using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The price label of the building and secretary screens: the icon of the price's currency and
/// its amount, money in Korean units (or their short form) with "냥", gems grouped with "개";
/// in English the amount alone (15.6K, 1,500).
/// </summary>
public sealed class UIPriceData : MonoBehaviour
{
    /// <summary>One object per currency, indexed by <see cref="CURRENCY_TYPE"/>; only the price's own shows.</summary>
    public List<SceneObject?> m_objCurrencyTypes = [];
    public List<Text?> m_txtAmount = [];
    public bool m_bShortString;

    /// <summary>The price of step 0, for one step.</summary>
    public void Initialize(PriceData? price) => Initialize(price, 0, 1);

    /// <summary>The summed price of <paramref name="count"/> steps from <paramref name="step"/>; no record shows no currency and 0.</summary>
    public void Initialize(PriceData? price, int step, int count)
    {
        if (price is null) Initialize(CURRENCY_TYPE.NONE, 0);
        else Initialize(price.priceType, price.GetPrice(step, count));
    }

    public void Initialize(CURRENCY_TYPE type, long amount)
    {
        m_objCurrencyTypes.SetActiveIndex((int)type);
        string text = Format(type, amount, m_bShortString);
        foreach (var t in m_txtAmount)
            if (Alive(t)) t!.text = text;
    }

    /// <summary>The amount as the label writes it; in English the currency's icon beside it stands for the unit, which would not fit.</summary>
    public static string Format(CURRENCY_TYPE type, long amount, bool shortString) => type switch
    {
        CURRENCY_TYPE.GEM when StringLocalizer.isEnglishLoaded => amount.ToStringWithComma(),
        CURRENCY_TYPE.MONEY when StringLocalizer.isEnglishLoaded => shortString ? Defines.Text.GetAmountShort(amount, false, 1) : ExactCompact(amount),
        CURRENCY_TYPE.GEM => Defines.Text.GetGemText(amount),
        CURRENCY_TYPE.MONEY => shortString ? Defines.Text.GetMoneyShortText(amount, false, 1) : Defines.Text.GetMoneyText(amount),
        _ => "",
    };

    // A full price from six digits on is written in thousands or millions when that loses nothing
    // (300K, 1.25M), as comma groups run wider than the Korean units.
    static string ExactCompact(long amount)
    {
        if (amount < 100000) return Defines.Text.GetAmount(amount);
        long unit = 1000;
        while (unit <= long.MaxValue / 1000 && amount >= unit * 1000) unit *= 1000;
        return amount % (unit / 100) == 0 ? Defines.Text.GetAmountShort(amount, false, 2) : Defines.Text.GetAmount(amount);
    }
}
