namespace Kestrin;

/// <summary>
/// One notice of the notice board, as the JSON record under "NOTICE_ID_" + its id; its start
/// time's ticks are its id. Fields absent from the record keep the defaults below.
/// </summary>
public sealed class RemoteNoticeData : IComparable<RemoteNoticeData>
{
    public DateTimeExtensions.JsonData m_dateStart = new(DateTime.MinValue.Ticks);
    public string m_szTitle = "";
    public string m_szBody = "";
    public bool m_bRepeat;
    public DateTimeExtensions.JsonData m_dateExpire = new(DateTime.MaxValue.Ticks);

    public long ID => m_dateStart.value;
    public DateTime startTime => m_dateStart;
    public DateTime expireTime => m_dateExpire;
    public string title => m_szTitle ?? "";
    public string body => m_szBody ?? "";
    public bool isRepeat => m_bRepeat;

    public bool IsExpired(DateTime now) => now > expireTime;

    public bool IsReserved(DateTime checkpoint) => startTime > checkpoint;

    public int CompareTo(RemoteNoticeData? other) => other is null ? 1 : ID.CompareTo(other.ID);
}
