using System.Globalization;
using Kestrin;

namespace Dalmoria;

public sealed partial class DerizedaVeraze
{
    /// <summary>
    /// The reward an attachment of a mail or coupon stands for: "MONEY" with a 64-bit amount or
    /// "GEM" with a 32-bit one (keys exact, an unreadable amount counts as 0); none for other keys
    /// and for an amount of 0. A reward record is its own reward.
    /// </summary>
    public static RewardData? GetRewardData(IAttachment? attachment)
    {
        if (attachment is null) return null;
        if (attachment is RewardData reward) return reward;
        long amount;
        CURRENCY_TYPE type;
        switch (attachment.key)
        {
            case RewardData.KEY_MONEY:
                type = CURRENCY_TYPE.MONEY;
                amount = long.TryParse(attachment.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long money) ? money : 0;
                break;
            case RewardData.KEY_GEM:
                type = CURRENCY_TYPE.GEM;
                amount = int.TryParse(attachment.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int gems) ? gems : 0;
                break;
            default:
                return null;
        }
        return amount == 0 ? null : new RewardData(type, amount);
    }

    /// <summary>The play-log line of a received mail: its title and the money and gems it paid.</summary>
    public static void LogFileMailReceived(string title, IEnumerable<RewardData?>? rewards)
    {
        if (rewards is null) return;
        long money = 0, gems = 0;
        foreach (var reward in rewards)
        {
            if (reward is null) continue;
            if (reward.type == CURRENCY_TYPE.MONEY) money = SaturatingMath.Add(money, reward.amount);
            else if (reward.type == CURRENCY_TYPE.GEM) gems = SaturatingMath.Add(gems, reward.amount);
        }
        LogManager.LogLine("우편 받기", Invariant($"우편 제목 =, {title}, 획득머니 =, {money}, 획득보석 =, {gems}"));
    }
}
