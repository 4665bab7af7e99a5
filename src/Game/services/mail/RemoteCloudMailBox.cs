using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// The player's view of the remote mails: the released, unexpired, listed mails not yet received,
/// newest first. Receiving a mail records its id in a cloud-saved list, then hands each of its
/// attachments to <see cref="ProcessAttachment"/>, so that no id is paid twice; hidden mails are
/// received silently when the list is built. The list is built only once the saved data are
/// loaded, so that received mails are never offered again at start.
/// </summary>
public class RemoteCloudMailBox : RemoteMailBox
{
    public static EventEx.Type<List<RemoteMailData>> onUserMailList;
    public static EventEx.Type<RemoteMailData> onReceivedMail;
    public static EventEx.Type<IAttachment> s_recvAttachment;

    static readonly CloudData<List<int>> s_mailSaves = new("CLOUD_RECEIVED_MAIL_LIST", CloudConflictRule.Latest, null, null);
    static List<RemoteMailData> s_cloudMailList = new();

    static RemoteCloudMailBox() => Runtime.Booting += () =>
    {
        onUserMailList = default;
        onReceivedMail = default;
        s_recvAttachment = default;
        s_cloudMailList = new();
    };

    /// <summary>Ids of every mail received, remote and scene mails alike.</summary>
    public static List<int> mailSaves => s_mailSaves.value ??= new List<int>();

    public static List<RemoteMailData> userMails => s_cloudMailList;

    /// <summary>Records that <paramref name="id"/> was received and writes the list to the device.</summary>
    public static void AddMailReceived(int id)
    {
        mailSaves.Add(id);
        s_mailSaves.SaveLocal();
    }

    EventEx.On<IAttachment>? m_onAttachment;
    EventEx.On? m_onLoaded;
    EventEx.On<IEnumerable<RemoteMailData>?>? m_onMailList;

    /// <summary>Grants one attachment of a mail being received; the game's mailbox pays it.</summary>
    public virtual void ProcessAttachment(IAttachment attachment) { }

    protected override void Awake()
    {
        m_onAttachment = ProcessAttachment;
        s_recvAttachment.Add(m_onAttachment);
    }

    protected override void Start()
    {
        base.Start();
        m_onLoaded = OnCloudLoaded;
        m_onMailList = OnRemoteMailList;
        CloudManager.onLoadComplete.Add(m_onLoaded);
        if (CloudManager.isDataLoaded) OnCloudLoaded();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onRemoteMailList.Delete(m_onMailList);
        CloudManager.onLoadComplete.Delete(m_onLoaded);
        s_recvAttachment.Delete(m_onAttachment);
    }

    void OnCloudLoaded()
    {
        onRemoteMailList.Add(m_onMailList);
        if (isInitialized) OnRemoteMailList(sortedMailData);
    }

    void OnRemoteMailList(IEnumerable<RemoteMailData>? mails)
    {
        if (mails is not null)
        {
            s_cloudMailList.Clear();
            var received = mailSaves;
            foreach (var mail in mails.ToList())
            {
                if (mail is null || received.Contains(mail.ID)) continue;
                if (mail.type == MAIL_TYPE.HIDDEN) ProcessRecvMail(mail);
                else s_cloudMailList.Add(mail);
            }
        }
        onUserMailList.Call(s_cloudMailList);
    }

    protected override void Update()
    {
        base.Update();
        var now = TimeManager.LocalNow;
        bool removed = false;
        for (int i = s_cloudMailList.Count - 1; i >= 0; i--)
        {
            if (!s_cloudMailList[i].IsExpired(now)) continue;
            s_cloudMailList.RemoveAt(i);
            removed = true;
        }
        if (removed) onUserMailList.Call(s_cloudMailList);
    }

    /// <summary>
    /// Receives a mail: false, paying nothing, for none, before the saved data are loaded, for an id
    /// already received and for an expired mail. The id is recorded before anything is paid, so a
    /// backup taken while paying never holds the reward without the id.
    /// </summary>
    public static bool ProcessRecvMail(RemoteMailData? mail)
    {
        if (mail is null || !CloudManager.isDataLoaded) return false;
        if (mailSaves.Contains(mail.ID) || mail.IsExpired(TimeManager.LocalNow)) return false;
        AddMailReceived(mail.ID);
        if (mail.attachments is { } attachments)
            foreach (var attachment in attachments.ToList()) s_recvAttachment.Call(attachment);
        s_mailSaves.SaveLocal();
        return true;
    }

    public static void RequestRecvMail(int id) => RequestRecvMail(GetMailData(id));

    /// <summary>Receives a listed mail, takes it off the player's list and announces both; an unknown or received mail does nothing.</summary>
    public static void RequestRecvMail(RemoteMailData? mail)
    {
        if (!ProcessRecvMail(mail)) return;
        s_cloudMailList.Remove(mail!);
        onUserMailList.Call(s_cloudMailList);
        onReceivedMail.Call(mail!);
    }
}
