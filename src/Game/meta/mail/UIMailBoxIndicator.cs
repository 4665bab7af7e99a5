/*
 * Keeps the badge at the sum of two mail lists, counted once at start and again whenever either
 * list's event fires.
 */
using Kestrin;

namespace Dalmoria;

/// <summary>The mailbox badge: the number of remote and gift mails waiting.</summary>
public sealed class UIMailBoxIndicator : UIBaseIndicator
{
    public int m_iCloudMailCount;
    public int m_iClientMailCount;

    EventEx.On<List<RemoteMailData>>? m_onUserMailList;
    EventEx.On<List<ClientMailData>>? m_onClientMailList;

    protected override void Start()
    {
        // The delegates stay in fields so that OnDestroy can take the same ones off the static
        // events.
        m_onUserMailList = OnUserMailList;
        m_onClientMailList = OnClientMailList;
        RemoteCloudMailBox.onUserMailList.Add(m_onUserMailList);
        GostopMailManager.onClientMailList.Add(m_onClientMailList);
        m_iCloudMailCount = RemoteCloudMailBox.userMails.Count;
        m_iClientMailCount = GostopMailManager.s_clientMailList.Count;
        UpdateCount(m_iCloudMailCount + m_iClientMailCount);
    }

    protected override void OnDestroy()
    {
        RemoteCloudMailBox.onUserMailList.Delete(m_onUserMailList);
        GostopMailManager.onClientMailList.Delete(m_onClientMailList);
    }

    void OnUserMailList(List<RemoteMailData>? mails)
    {
        // A null list keeps the last remote count. The gift count is read live from its list, so 3
        // remote mails arriving beside 2 gifts give 5.
        if (mails is not null) m_iCloudMailCount = mails.Count;
        UpdateCount(m_iCloudMailCount + GostopMailManager.s_clientMailList.Count);
    }

    void OnClientMailList(List<ClientMailData>? mails)
    {
        if (mails is not null) m_iClientMailCount = mails.Count;
        // Mirrors the remote handler: here the remote count is the one read live.
        UpdateCount(RemoteCloudMailBox.userMails.Count + m_iClientMailCount);
    }
}
