using System.Collections;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

public sealed partial class TimeManager
{
    TimeSpan m_timeClientGap;
    TimeSpan m_timeLocalGap;

    // The run's last correction, kept for the clock of the next scene: a reload (a restore) must
    // not drop it, or Now jumps by the device's error and may cross midnight.
    static TimeSpan s_timeClientGap;
    Routine? m_coFetchServerTime;

    /// <summary>Starts the fetch sequence unless one is running.</summary>
    public void FetchServerTime()
    {
        if (m_coFetchServerTime is { IsDone: false }) return;
        m_coFetchServerTime = StartCoroutine(CoFetchServerTime());
    }

    void StopFetch()
    {
        StopCoroutine(m_coFetchServerTime);
        m_coFetchServerTime = null;
    }

    IEnumerator CoFetchServerTime()
    {
        var sources = PlatformServices.Current.TimeSources;
        yield return CoRequest(sources.Primary, static text => SelvarkTimeServer.Parse(text));
        if (!s_bSyncedServerTime && sources.Fallback is { } fallback) yield return CoRequest(fallback, static text => TimeScriptWebApp.Parse(text));
        // With no answer the last correction stays: a jump to the device's time could cross midnight.
        if (!s_bSyncedServerTime) UpdateTime();
        s_bFetchedFinished = true;
    }

    IEnumerator CoRequest(ITimeSource source, Func<string, ITime?> parse)
    {
        var request = source.Request();
        while (!request.isDone) yield return null;
        string text = request.text;
        if (request.error is not null)
        {
            DebugEmpty.LogError($"TimeManager.OnGetRequest('{source.Name}') - isNetworkError!\nError: {request.error}");
            text = "";
        }
        var reply = parse(text);
        if (reply is null || !reply.isValid)
        {
            s_bSyncedServerTime = false;
            yield break;
        }
        var t = reply.UtcNow;
        s_bSyncedServerTime = true;
        s_dateLastFetched.Value = t;
        s_fNextServerFetchRealTime = Time.realtimeSinceStartup + fetchInterval;
        SetServerTime(t);
    }

    void SetServerTime(DateTime utc)
    {
        var deviceUtc = DeviceUtcNow;
        m_timeClientGap = utc - deviceUtc;
        s_timeClientGap = m_timeClientGap;
        m_timeLocalGap = DeviceLocalNow - deviceUtc;
        UpdateTime();
    }

    void UpdateTime()
    {
        s_dateServerTime = DateTime.SpecifyKind(DeviceUtcNow + m_timeClientGap, DateTimeKind.Utc);
        s_dateLocalTime = DateTime.SpecifyKind(s_dateServerTime + m_timeLocalGap, DateTimeKind.Unspecified);
    }
}
