using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// The mailbox popup: one row for each mail, rebuilt whenever the player's mails change; it
/// reopens at the scroll position the list had when it was last built.
/// </summary>
public class UIMailBox<T> : UIPopupGlobal<UIMailBox<T>> where T : UIMailBoxItem
{
    /// <summary>The scrolled content of the list; its template is one row.</summary>
    public ChildMaker? m_mailItemMaker;

    EventEx.On<List<RemoteMailData>>? m_onUserMailList;

    public override void Open(EventEx.On? onClose)
    {
        base.Open(onClose);
        if (Alive(m_mailItemMaker)) m_mailItemMaker!.RestorePosition();
    }

    /// <summary>Replaces the rows with one for each mail, in order.</summary>
    public virtual void ListMails(IEnumerable<IMailData?>? mails)
    {
        if (mails is null || !Alive(m_mailItemMaker)) return;
        m_mailItemMaker!.ClearChildren();
        foreach (var mail in mails.ToList())
            if (mail is not null) m_mailItemMaker.CreateChild<T>()?.Initialize(mail);
        m_mailItemMaker.BackupPosition();
    }

    public virtual void OnUserMailList(List<RemoteMailData> mails) => ListMails(mails);

    protected override void Start()
    {
        m_onUserMailList = OnUserMailList;
        RemoteCloudMailBox.onUserMailList.Add(m_onUserMailList);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoteCloudMailBox.onUserMailList.Delete(m_onUserMailList);
    }

    /// <summary>The number of rows shown.</summary>
    public int rowCount => Alive(m_mailItemMaker) ? m_mailItemMaker!.childCount : 0;
}
