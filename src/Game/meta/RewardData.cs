using System.Globalization;
using Kestrin;

namespace Dalmoria;

/// <summary>
/// One payout of one currency: game money in won or a count of gems. Mails, coupons, missions
/// and attendance describe what they pay as these records and grant them through
/// <see cref="ProcessReward"/>, whose reason reaches the money log.
/// </summary>
public sealed partial class RewardData : IAttachment
{
    public const string KEY_MONEY = "MONEY";
    public const string KEY_GEM = "GEM";

    CURRENCY_TYPE m_eType;
    long m_lAmount;

    public RewardData(CURRENCY_TYPE eType, long lAmount)
    {
        m_eType = eType;
        m_lAmount = lAmount;
    }

    public CURRENCY_TYPE type => m_eType;
    public long amount => m_lAmount;

    public string key => m_eType switch
    {
        CURRENCY_TYPE.MONEY => KEY_MONEY,
        CURRENCY_TYPE.GEM => KEY_GEM,
        _ => string.Empty,
    };

    public string value => m_lAmount.ToString(CultureInfo.InvariantCulture);

    public long rewardMoney => m_eType == CURRENCY_TYPE.MONEY ? m_lAmount : 0;

    public int rewardGem => m_eType == CURRENCY_TYPE.GEM ? unchecked((int)m_lAmount) : 0;

    /// <summary>Pays the reward to the player; a reward of no known currency pays nothing.</summary>
    public void ProcessReward(string szReason)
    {
        switch (m_eType)
        {
            case CURRENCY_TYPE.GEM:
                PlayManager.AddPlayerGem(unchecked((int)m_lAmount), szReason);
                break;
            case CURRENCY_TYPE.MONEY:
                PlayManager.AddPlayerMoney(m_lAmount, szReason);
                break;
        }
    }

    public override string ToString() => key + ":" + value;
}
