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
        if (reply is null || !reply.isValid || !IsUsable(reply.UtcNow))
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

    /// <summary>Years a reply may lie from the device's clock; one further off is a broken source, not a correction.</summary>
    public const int MaxYearsFromDevice = 100;

    /// <summary>
    /// Whether a replied time can set the clock: within <see cref="MaxYearsFromDevice"/> years of
    /// the device's, and still a date once the local offset is added.
    /// </summary>
    static bool IsUsable(DateTime utc)
    {
        var device = DeviceUtcNow;
        if (Math.Abs(utc.Year - device.Year) > MaxYearsFromDevice) return false;
        long local = utc.Ticks + (DeviceLocalNow - device).Ticks;
        return local >= DateTime.MinValue.Ticks && local <= DateTime.MaxValue.Ticks;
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
        s_dateServerTime = DateTime.SpecifyKind(Add(DeviceUtcNow, m_timeClientGap), DateTimeKind.Utc);
        s_dateLocalTime = DateTime.SpecifyKind(Add(s_dateServerTime, m_timeLocalGap), DateTimeKind.Unspecified);
    }

    // A device clock moved to the calendar's edge must not make every frame throw: the sum stops there.
    static DateTime Add(DateTime time, TimeSpan gap)
    {
        long ticks = time.Ticks + gap.Ticks;
        return new DateTime(Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
    }
}
