using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The game's mailbox popup: the operator's mails and the game's gift mails in one list, latest
/// first. Each opening fetches the remote mails anew; any change of the main screen's mode closes it.
/// </summary>
public sealed class UIGostopMailBox : UIMailBox<UIGostopMailBoxItem>
{
    public List<IMailData> m_lstMailDatas = new();

    EventEx.On<UIInGame.MODE>? m_onRequestMode;
    EventEx.On<List<ClientMailData>>? m_onClientMailList;

    /// <summary>Opens the loaded mailbox; false when none is loaded.</summary>
    public static bool RequestOpenMailBox() => RequestOpen();

    public override void Open(EventEx.On? onClose)
    {
        base.Open(onClose);
        Show(RemoteCloudMailBox.userMails, GostopMailManager.s_clientMailList);
        RemoteMailBox.RefreshMailBox();
    }

    public override void Close() => base.Close();

    public override void OnUserMailList(List<RemoteMailData> mails) => Show(mails, GostopMailManager.s_clientMailList);

    void OnClientMailList(List<ClientMailData> mails) => Show(mails, RemoteCloudMailBox.userMails);

    // Latest first; the sort is stable, so equal times keep the order the lists were joined in.
    void Show(IEnumerable<IMailData> first, IEnumerable<IMailData> second)
    {
        m_lstMailDatas = first.Concat(second).OrderByDescending(m => m.sendTime).ToList();
        ListMails(m_lstMailDatas);
    }

    void OnRequestMode(UIInGame.MODE mode) => Close();

    protected override void Start()
    {
        base.Start();
        m_onRequestMode = OnRequestMode;
        m_onClientMailList = OnClientMailList;
        UIInGame.onRequestMode.Add(m_onRequestMode);
        GostopMailManager.onClientMailList.Add(m_onClientMailList);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIInGame.onRequestMode.Delete(m_onRequestMode);
        GostopMailManager.onClientMailList.Delete(m_onClientMailList);
    }
}
