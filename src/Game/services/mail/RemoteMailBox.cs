using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Reads the operator's mails from the remote configuration ("MAIL_ID_LIST" and one record under
/// "MAIL_ID_" + each id): keeps the mails released and not expired, holds back those whose send
/// time lies ahead and releases them in its per-frame step as their times pass, and announces the
/// list newest first. A missing or inconsistent record is logged and skipped.
/// </summary>
public class RemoteMailBox : CachedBehaviour
{
    public const string KEY_MAIL_ID_PREFIX = "MAIL_ID_";
    public const string KEY_MAIL_ID_LIST = "MAIL_ID_LIST";
    public static readonly char[] DELIMETER_MAIL_ID_LIST = [','];

    /// <summary>The current mails newest first, or none for unchanged.</summary>
    public static EventEx.Type<IEnumerable<RemoteMailData>?> onRemoteMailList;

    static SortedDictionary<int, RemoteMailData> s_lstMails = new();
    static Queue<RemoteMailData> s_queueReservedMail = new();
    static bool s_bInitialized;

    static RemoteMailBox() => Runtime.Booting += () =>
    {
        onRemoteMailList = default;
        s_lstMails = new();
        s_queueReservedMail = new();
        s_bInitialized = false;
    };

    /// <summary>Builds the mails as soon as the remote configuration is ready.</summary>
    public bool m_refreshMailOnStart = true;

    EventEx.On<bool>? m_onConfigInitialized;

    public static IReadOnlyDictionary<int, RemoteMailData> mailData => s_lstMails;

    public static bool isInitialized => s_bInitialized;

    /// <summary>The released mails by send time, latest first; equal times keep id order.</summary>
    public static IEnumerable<RemoteMailData> sortedMailData => s_lstMails.Values.OrderByDescending(m => m.sendTime).ToList();

    public static RemoteMailData? GetMailData(int id) => s_lstMails.TryGetValue(id, out var mail) ? mail : null;

    /// <summary>Fetches the configuration and rebuilds; within five seconds of the last fetch, re-announces or builds from the values in force.</summary>
    public static void RefreshMailBox()
    {
        if (RemoteConfig.FetchAsync(OnConfigFetched)) return;
        if (s_bInitialized) onRemoteMailList.Call(null);
        else OnConfigFetched(true);
    }

    static void OnConfigFetched(bool success)
    {
        if (!success)
        {
            onRemoteMailList.Call(null);
            return;
        }
        s_lstMails.Clear();
        s_queueReservedMail.Clear();
        var ids = RemoteConfig.GetString(KEY_MAIL_ID_LIST, "")?.Split(DELIMETER_MAIL_ID_LIST, StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (ids.Length > 0)
        {
            var now = TimeManager.LocalNow;
            var reserved = new List<RemoteMailData>();
            foreach (var idText in ids)
            {
                if (!int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) || id <= 0) continue;
                var mail = RemoteConfig.GetValue<RemoteMailData?>(KEY_MAIL_ID_PREFIX + idText, null);
                if (mail is null)
                {
                    Log.Error($"RemoteMailBox.OnConfigFetched() - not exist mail. ID = {idText}");
                    continue;
                }
                if (mail.ID != id)
                {
                    Log.Error($"RemoteMailBox.OnConfigFetched() - wrong mail ID. key ID = {idText}, mail ID = {mail.ID}");
                    continue;
                }
                if (mail.IsExpired(now)) continue;
                if (mail.IsReserved(now)) reserved.Add(mail);
                else s_lstMails[id] = mail;
            }
            foreach (var mail in reserved.OrderBy(m => m.sendTime)) s_queueReservedMail.Enqueue(mail);
            s_bInitialized = true;
        }
        onRemoteMailList.Call(sortedMailData);
    }

    protected override void Start()
    {
        m_onConfigInitialized = OnConfigInitialized;
        RemoteConfig.isInitialized.AddObserver(m_onConfigInitialized, true);
    }

    void OnConfigInitialized(bool ready)
    {
        if (ready && m_refreshMailOnStart) RefreshMailBox();
    }

    protected override void Update()
    {
        var now = TimeManager.LocalNow;
        bool released = false;
        while (s_queueReservedMail.Count > 0 && s_queueReservedMail.Peek().sendTime <= now)
        {
            var mail = s_queueReservedMail.Dequeue();
            s_lstMails[mail.ID] = mail;
            released = true;
        }
        if (released) onRemoteMailList.Call(sortedMailData);
    }

    protected override void OnDestroy() => RemoteConfig.isInitialized.DelObserver(m_onConfigInitialized);
}
