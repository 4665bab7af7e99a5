namespace Kestrin;

/// <summary>
/// One coupon of the remote configuration, as the JSON record under "COUPON_ID_" + its code,
/// valid from its start to its end, both included.
/// </summary>
public sealed class RemoteCouponData
{
    /// <summary>One thing a coupon carries: a key ("MONEY", "GEM") and its amount as text.</summary>
    public sealed class AttachmentData : IAttachment
    {
        public string m_szKey = "";
        public string m_szValue = "";

        public string key => m_szKey ?? "";
        public string value => m_szValue ?? "";
    }

    public string m_szID = "";
    public string m_szName = "";
    public string m_szTargetUserID = "";
    public DateTimeExtensions.JsonData m_dateStart = new(DateTime.MinValue.Ticks);
    public DateTimeExtensions.JsonData m_dateEnd = new(DateTime.MaxValue.Ticks);
    public List<AttachmentData?>? m_lstAttachments;

    public string ID => m_szID ?? "";
    public string name => m_szName ?? "";
    public string targetUserID => m_szTargetUserID ?? "";
    public DateTime startTime => m_dateStart;
    public DateTime endTime => m_dateEnd;
    public List<AttachmentData?>? attachments => m_lstAttachments;

    public bool IsAvailable(DateTime now) => now >= startTime && now <= endTime;
}
