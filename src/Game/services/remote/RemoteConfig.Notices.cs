/*
 * Builds the notice board from remote configuration values and hands its notices out one at a
 * time. RefreshNoticeBoard starts a fetch whose callback, OnConfigFetched, reads the id list,
 * loads one record per id and announces the result through onRemoteNoticeList. PopNextNotice then
 * walks the same list with a shared index, and asking for the next notice is what confirms the
 * previous one. Confirming stores the notice's start time in the preferences, and the next rebuild
 * uses that time to leave out one-time notices already seen.
 */
using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

public sealed partial class RemoteConfig
{
    public const string KEY_NOTICE_ID_PREFIX = "NOTICE_ID_";
    public const string KEY_NOTICE_ID_LIST = "NOTICE_ID_LIST";
    public static readonly char[] DELIMETER_NOTICE_ID_LIST = [','];

    /// <summary>Raised when the notice list was (re)built, with none when the fetch failed.</summary>
    public static EventEx.Type<List<RemoteNoticeData>?> onRemoteNoticeList;

    static List<RemoteNoticeData?> s_lstNotices = new();
    static bool s_bInitializedNotice;
    static PrefsDateTime? s_dateNoticeCheck;
    static int s_iNoticeCheckedIndex = -1;

    static void ResetNotices()
    {
        onRemoteNoticeList = default;
        s_lstNotices = new List<RemoteNoticeData?>();
        s_bInitializedNotice = false;
        s_dateNoticeCheck = null;
        s_iNoticeCheckedIndex = -1;
    }

    static PrefsDateTime noticeCheck => s_dateNoticeCheck ??= new PrefsDateTime("PREFS_KEY_NOTICE", DateTime.MinValue);

    public static IReadOnlyList<RemoteNoticeData?> notices => s_lstNotices;

    /// <summary>Start time of the latest notice the player has confirmed.</summary>
    public static DateTime noticeCheckTime => noticeCheck.Value;

    // Day boundaries of notices follow the local clock.
    static DateTime LocalNow => TimeManager.LocalNow;

    /// <summary>Fetches and rebuilds the list; within five seconds of the last fetch, re-announces or builds from the values in force.</summary>
    public static void RefreshNoticeBoard()
    {
        // True means the rebuild comes later, when RemoteConfig's per-frame step runs the queued
        // callback, so the list is still the old one on return.
        if (FetchAsync(OnConfigFetched)) return;
        if (!isInitialized.value) return;
        if (s_bInitializedNotice) onRemoteNoticeList.Call(Present());
        else OnConfigFetched(true);
    }

    static List<RemoteNoticeData>? Present() => s_lstNotices.Where(n => n is not null).Select(n => n!).ToList();

    static void OnConfigFetched(bool success)
    {
        if (!success)
        {
            onRemoteNoticeList.Call(null);
            return;
        }
        s_lstNotices.Clear();
        // The index points into the list just cleared; at -1 the next pop confirms nothing and
        // starts from the first entry.
        s_iNoticeCheckedIndex = -1;
        var ids = GetString(KEY_NOTICE_ID_LIST, "")?.Split(DELIMETER_NOTICE_ID_LIST, StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (ids.Length > 0)
        {
            var now = LocalNow;
            var checkpoint = noticeCheckTime;
            foreach (var idText in ids)
            {
                if (!long.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || id <= 0) continue;
                var notice = GetValue<RemoteNoticeData?>(KEY_NOTICE_ID_PREFIX + idText, null);
                if (notice is null)
                {
                    Log.Error($"RemoteConfig.OnConfigFetched() - not exist notice. ID = {idText}");
                    continue;
                }
                if (notice.ID != id)
                {
                    Log.Error($"RemoteConfig.OnConfigFetched() - wrong notice ID. key ID = {idText}, mail ID = {notice.ID}");
                    continue;
                }
                // The checkpoint test is strict: with a checkpoint at day 10, a notice starting at
                // day 10 is left out and one starting at day 11 stays. A repeating notice ignores
                // the checkpoint and stays until it expires.
                if (!notice.IsExpired(now) && (notice.IsReserved(checkpoint) || notice.isRepeat)) s_lstNotices.Add(notice);
            }
            s_bInitializedNotice = true;
        }
        onRemoteNoticeList.Call(Present());
    }

    /// <summary>Confirms the notice handed out last and returns the next, or none at the end or before the list was built.</summary>
    public static RemoteNoticeData? PopNextNotice()
    {
        if (!s_bInitializedNotice) return null;
        // With two notices, the first call returns entry 0, the second confirms 0 and returns 1,
        // and the third confirms 1 and returns null.
        if (s_iNoticeCheckedIndex >= 0 && s_iNoticeCheckedIndex < s_lstNotices.Count) Confirm(s_lstNotices[s_iNoticeCheckedIndex]);
        while (++s_iNoticeCheckedIndex < s_lstNotices.Count)
        {
            var next = s_lstNotices[s_iNoticeCheckedIndex];
            if (next is not null) return next;
        }
        // Each further call at the end increments the index past Count; setting it back keeps it
        // from growing.
        s_iNoticeCheckedIndex = s_lstNotices.Count;
        return null;
    }

    static void Confirm(RemoteNoticeData? notice)
    {
        if (notice is null) return;
        // The stored time only moves forward, so confirming an older repeating notice doesn't
        // bring back newer ones already confirmed.
        if (noticeCheck.Value < notice.startTime) noticeCheck.Value = notice.startTime;
    }
}
