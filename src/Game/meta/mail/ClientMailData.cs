using Kestrin;

namespace Dalmoria;

/// <summary>
/// A gift mail of the game itself, offered once the player reaches its level: listed in the
/// mailbox (NORMAL) or granted at once (HIDDEN). Its send time is the moment it first became
/// visible, which its lifetime counts from.
/// </summary>
public sealed class ClientMailData : IMailData
{
    public int m_iID;
    public MAIL_TYPE m_eType = MAIL_TYPE.NORMAL;
    public string m_szTitle = "";
    public string m_szBody = "";
    public DateTimeExtensions.JsonData m_dateSendMail = new(DateTime.MinValue.Ticks);
    public int m_iExpireHours;
    public List<RewardData> m_lstAttachments = new();
    public int m_iConditionLevel;

    public int ID => m_iID;
    public MAIL_TYPE type => m_eType;
    public string title => m_szTitle ?? "";
    public string body => m_szBody ?? "";
    public DateTime sendTime => m_dateSendMail;
    public DateTime expireTime => RemoteMailData.ExpireTime(sendTime, m_iExpireHours);
    public int expireHours => m_iExpireHours;
    public IEnumerable<IAttachment>? attachments => m_lstAttachments;

    public List<RewardData> rewards => m_lstAttachments;
    public int conditionLevel => m_iConditionLevel;

    public void SetSendTime(DateTime time) => m_dateSendMail = time;

    public bool IsExpired(DateTime now) => now > expireTime;
}
