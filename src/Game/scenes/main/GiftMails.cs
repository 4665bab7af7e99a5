using System.Globalization;
using Kestrin;

namespace Dalmoria;

/// <summary>
/// The game's own gift mails: one at each milestone level, listed in the mailbox for 30 days
/// from the moment it appears. Their ids start at 10001, apart from the operator's mail ids.
/// </summary>
public static class GiftMails
{
    public const int LifetimeHours = 30 * 24;

    static readonly (int id, int level, int gems, long money)[] s_gifts =
    [
        (10001, 3, 10, 5_000),
        (10002, 5, 30, 20_000),
        (10003, 10, 50, 100_000),
        (10004, 15, 50, 300_000),
        (10005, 20, 100, 1_000_000),
        (10006, 30, 100, 5_000_000),
        (10007, 50, 200, 30_000_000),
    ];

    static string Key(int level, string part) => string.Create(CultureInfo.InvariantCulture, $"TXT_MAIL_GIFT_LV{level}_{part}");

    public static List<ClientMailData> Create() => s_gifts.Select(g => new ClientMailData
    {
        m_iID = g.id,
        m_eType = MAIL_TYPE.NORMAL,
        m_szTitle = Key(g.level, "TITLE"),
        m_szBody = Key(g.level, "BODY"),
        m_iExpireHours = LifetimeHours,
        m_iConditionLevel = g.level,
        m_lstAttachments = [new RewardData(CURRENCY_TYPE.GEM, g.gems), new RewardData(CURRENCY_TYPE.MONEY, g.money)],
    }).ToList();
}
