namespace Kestrin;

/// <summary>
/// One mail sent through the remote configuration, as the JSON record under "MAIL_ID_" + its id.
/// A record without a send time is held back for good; a lifetime of 0 hours or less never ends.
/// </summary>
public class RemoteMailData : IMailData
{
    /// <summary>One thing a remote mail carries: a key ("MONEY", "GEM") and its amount as text.</summary>
    public sealed class AttachmentData : IAttachment
    {
        public string m_szKey = "";
        public string m_szValue = "";

        public string key => m_szKey ?? "";
        public string value => m_szValue ?? "";
    }

    public int m_iID;
    public MAIL_TYPE m_eType = MAIL_TYPE.NORMAL;
    public string m_szTitle = "";
    public string m_szBody = "";
    public string m_szTargetUserID = "";
    public DateTimeExtensions.JsonData m_dateSendMail = new(DateTime.MaxValue.Ticks);
    public int m_iExpireHours;
    public List<AttachmentData?>? m_lstAttachments;

    public virtual int ID => m_iID;
    public virtual MAIL_TYPE type => m_eType;
    public virtual string title => m_szTitle ?? "";
    public virtual string body => m_szBody ?? "";
    public virtual DateTime sendTime => m_dateSendMail;
    public virtual DateTime expireTime => ExpireTime(sendTime, m_iExpireHours);
    public virtual int expireHours => m_iExpireHours;
    public virtual IEnumerable<IAttachment>? attachments => m_lstAttachments?.Where(a => a is not null).Select(a => (IAttachment)a!);

    public string targetUserID => m_szTargetUserID ?? "";
    public List<AttachmentData?>? attachmentData => m_lstAttachments;

    public bool IsExpired(DateTime now) => now > expireTime;

    public bool IsReserved(DateTime now) => sendTime > now;

    /// <summary>The send time plus the lifetime when both fit in the calendar; otherwise never.</summary>
    public static DateTime ExpireTime(DateTime sendTime, int hours)
    {
        if (hours <= 0 || (DateTime.MaxValue - sendTime).TotalHours < hours) return DateTime.MaxValue;
        return sendTime.AddHours(hours);
    }
}
