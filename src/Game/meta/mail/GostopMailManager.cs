using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The game's mailbox: the operator's remote mails and the game's own gift mails, each offered
/// when the player reaches its level. Receiving pays the rewards with a reason that tells the two
/// kinds apart, opens the reward list and writes a play-log line. Gift mails are examined only
/// while the saved data are loaded and not being replaced, so a load never pays one twice.
/// </summary>
public sealed partial class GostopMailManager : RemoteCloudMailBox
{
    public const string REASON_REMOTE = "우편 보상(원격)";
    public const string REASON_CLIENT = "우편 보상(클라)";

    public static EventEx.Type<List<ClientMailData>> onClientMailList;
    public static EventEx.Type<ClientMailData> onReceivedClientMail;
    public static List<ClientMailData> s_clientMailList = new();

    static readonly CloudData<Dictionary<int, long>> s_clientMailSendTimes = new("CLOUD_RECEIVED_CLIENT_MAIL_LIST", CloudConflictRule.Latest, null, null);

    static GostopMailManager() => Runtime.Booting += () =>
    {
        onClientMailList = default;
        onReceivedClientMail = default;
        s_clientMailList = new();
    };

    /// <summary>Every gift mail of the game, as the scene configures them.</summary>
    public List<ClientMailData> m_clientMailSettings = new();

    /// <summary>The gift mails held back by level at the last examination.</summary>
    public List<ClientMailData> m_clientMailReserved = new();

    EventEx.On<RemoteMailData>? m_onReceivedMail;
    EventEx.On? m_onLoadComplete;
    EventEx.On<ObEncInt>? m_onLevel;

    public static List<ClientMailData> clientMails => s_clientMailList;

    public static bool isExistMail => s_clientMailList.Count > 0 || userMails.Count > 0;

    /// <summary>When each gift mail first became visible, in ticks by id.</summary>
    public static Dictionary<int, long> clientMailSendTimes => s_clientMailSendTimes.value ??= new Dictionary<int, long>();

    static bool canExamine => PlayManager.isDataLoaded && CloudManager.isDataLoaded && !CloudValue.isPulling;

    protected override void Start()
    {
        base.Start();
        m_onReceivedMail = OnReceivedRemoteMail;
        m_onLoadComplete = FetchClientMail;
        m_onLevel = _ => RefreshClientMail(m_clientMailReserved);
        onReceivedMail.Add(m_onReceivedMail);
        m_clientMailReserved = new List<ClientMailData>(m_clientMailSettings);
        if (PlayManager.isDataLoaded) FetchClientMail();
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        PlayManager.userLevel.AddObserver(m_onLevel, true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        onReceivedMail.Delete(m_onReceivedMail);
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        PlayManager.userLevel.DelObserver(m_onLevel);
    }

    /// <summary>Examines every configured gift mail anew; the visible list is rebuilt from them.</summary>
    public void FetchClientMail()
    {
        if (!canExamine) return;
        s_clientMailList.Clear();
        RefreshClientMail(m_clientMailSettings);
    }

    /// <summary>
    /// Examines the given gift mails against the player's level: received ones are passed over,
    /// those above the level are held back, hidden ones are paid at once and listed ones become
    /// visible (expired ones are dropped). Nothing happens while the saved data are not in place.
    /// </summary>
    public void RefreshClientMail(List<ClientMailData> list)
    {
        if (!canExamine) return;
        var reserved = new List<ClientMailData>();
        int level = PlayManager.userLevel.Value;
        var received = mailSaves;
        var now = TimeManager.LocalNow;
        foreach (var mail in list.ToList())
        {
            if (mail is null || received.Contains(mail.ID)) continue;
            if (level < mail.m_iConditionLevel)
            {
                reserved.Add(mail);
                continue;
            }
            if (mail.type == MAIL_TYPE.HIDDEN)
            {
                ProcessRecvMail(mail);
                continue;
            }
            mail.SetSendTime(GetClientSendTime(mail.ID));
            if (!mail.IsExpired(now) && !s_clientMailList.Contains(mail)) s_clientMailList.Add(mail);
        }
        m_clientMailReserved = reserved;
        onClientMailList.Call(s_clientMailList);
    }

    /// <summary>When the gift mail first became visible; now, stored, for its first time.</summary>
    public static DateTime GetClientSendTime(int id)
    {
        if (clientMailSendTimes.TryGetValue(id, out long ticks)) return DateTimeExtensions.JsonData.ToDateTime(ticks);
        var now = TimeManager.LocalNow;
        clientMailSendTimes[id] = now.Ticks;
        s_clientMailSendTimes.SaveLocal();
        return now;
    }

    protected override void Update()
    {
        base.Update();
        var now = TimeManager.LocalNow;
        bool removed = false;
        for (int i = s_clientMailList.Count - 1; i >= 0; i--)
        {
            if (!s_clientMailList[i].IsExpired(now)) continue;
            s_clientMailList.RemoveAt(i);
            removed = true;
        }
        if (removed) onClientMailList.Call(s_clientMailList);
    }
}
