using System.Globalization;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One reward row: the icon of its currency, its amount and, where the row has one, a sentence saying what was won.</summary>
public sealed class UIRewardData : CachedBehaviour
{
    /// <summary>Icons by currency value: 0 money, 1 gems.</summary>
    public SceneObject?[]? m_objRewardTypes;
    public Text? m_txtRewardAmount;
    public Text? m_txtRewardMessage;

    /// <summary>Shows a reward; none, or one of no known currency, shows no icon and empty texts.</summary>
    public void Initialize(RewardData? reward)
    {
        var type = reward?.type ?? CURRENCY_TYPE.NONE;
        long amount = reward?.amount ?? 0;
        m_objRewardTypes.SetActiveIndex((int)type);
        if (Alive(m_txtRewardAmount)) m_txtRewardAmount!.text = AmountText(type, amount);
        if (Alive(m_txtRewardMessage)) m_txtRewardMessage!.text = MessageText(type, amount);
    }

    public static string AmountText(CURRENCY_TYPE type, long amount) => type switch
    {
        CURRENCY_TYPE.GEM => string.Format(CultureInfo.InvariantCulture, "x{0:n0}", amount),
        CURRENCY_TYPE.MONEY => Defines.Text.GetMoneyBesideIcon(amount),
        _ => string.Empty,
    };

    public static string MessageText(CURRENCY_TYPE type, long amount) => type switch
    {
        CURRENCY_TYPE.GEM => Defines.Text.Format(Defines.Text.REWARD_GEM_RECEIVED_FORMAT, amount.ToStringWithComma()),
        CURRENCY_TYPE.MONEY => Defines.Text.Format(Defines.Text.REWARD_MONEY_RECEIVED_FORMAT, Defines.Text.GetAmount(amount)),
        _ => string.Empty,
    };
}
