using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Kestrin;

/// <summary>
/// The game's clock and pause service. It corrects the device clock by a time source's answer,
/// so that rent, construction and daily resets cannot be moved by changing the system time;
/// raises a per-second and a local day-change event; counts focus time today and since start;
/// flags when no time has been confirmed for longer than the expiry limit; counts game pauses
/// and sets the engine's time scale; and reports long absences. A scene component whose state
/// and requests are static: everyone reads <see cref="Now"/> and <see cref="LocalNow"/>.
/// Without the scene object the clock is the device's, pauses still count, and nothing expires.
/// </summary>
public sealed partial class TimeManager : StaticBehaviour<TimeManager>
{
    public const int SECONDS_PER_MINUTE = 60;
    public const int MINUTES_PER_HOUR = 60;
    public const int HOURS_PER_DAY = 24;
    public const int SECONDS_PER_HOUR = 3600;
    public const int SECONDS_PER_DAY = 86400;
    public const int MINUTES_PER_DAY = 1440;

    /// <summary>An absence longer than this (seconds) fetches the time again and raises <see cref="onTimeOut"/>.</summary>
    public float resumeTimeOut = 600;

    /// <summary>The expiry limit in seconds between now and the last confirmed time.</summary>
    public float expireServerTime = 86400;

    /// <summary>Seconds of real time between periodic fetches.</summary>
    public float fetchInterval = 600;

    static DateTime s_dateServerTime;
    static DateTime s_dateLocalTime;
    static bool s_bSyncedServerTime;
    static bool s_bFetchedFinished;
    static PrefsDateTime s_dateLastFetched = null!;
    static bool s_bExpiredServerTime;
    static float s_fNextServerFetchRealTime;

    static float s_fFocusedTime;
    static float s_fFocusedTimeTodayStarted;
    static PrefsFloat s_fFocusedTimeToday = null!;
    static PrefsLong s_lFocusedTimeSavedTime = null!;

    /// <summary>Whole seconds of focus since the game started.</summary>
    public static ObEncInt focusedSeconds = new();

    public static EventEx.Type<DateTime> onSeconds;
    public static EventEx.Type onLocalDayPassed;
    public static EventEx.Type<float> onReturnToOnline;
    public static EventEx.Type onTimeOut;
    public static EventEx.Type onPauseGame;
    public static EventEx.Type onResumeGame;
    public static EventEx.Type onGameSpeed;

    static TimeManager()
    {
        ResetStatics();
        Runtime.Booting += ResetStatics;
    }

    static void ResetStatics()
    {
        s_dateServerTime = s_dateLocalTime = DateTime.MinValue;
        s_bSyncedServerTime = s_bFetchedFinished = s_bExpiredServerTime = false;
        s_dateLastFetched = new PrefsDateTime("PREFS_LAST_FETCHED_SERVER_TIME", DateTime.MinValue);
        s_fNextServerFetchRealTime = 0;
        s_timeClientGap = TimeSpan.Zero;
        s_fFocusedTime = s_fFocusedTimeTodayStarted = 0;
        s_fFocusedTimeToday = new PrefsFloat("PREFS_FOCUSED_TIME_TODAY", 0);
        s_lFocusedTimeSavedTime = new PrefsLong("PREFS_FOCUSED_TIME_SAVED_TIME", 0);
        focusedSeconds = new ObEncInt();
        onSeconds.DeleteAll();
        onLocalDayPassed.DeleteAll();
        onReturnToOnline.DeleteAll();
        onTimeOut.DeleteAll();
        onPauseGame.DeleteAll();
        onResumeGame.DeleteAll();
        onGameSpeed.DeleteAll();
        ResetPause();
    }

    /// <summary>The device's UTC time, from the host's clock.</summary>
    public static DateTime DeviceUtcNow => Time.clock.GetUtcNow().UtcDateTime;

    /// <summary>The device's local time, from the host's clock.</summary>
    public static DateTime DeviceLocalNow => Time.clock.GetLocalNow().DateTime;

    /// <summary>The corrected UTC time; the device's until the first fetch has ended. Fixed within a frame.</summary>
    public static DateTime Now => s_bFetchedFinished ? s_dateServerTime : DeviceUtcNow;

    /// <summary>The corrected local time, for day boundaries; the device's until the first fetch has ended.</summary>
    public static DateTime LocalNow => s_bFetchedFinished ? s_dateLocalTime : DeviceLocalNow;

    public static DateTime GetTime() => Now;

    public static DateTime GetLocalTime() => LocalNow;

    public static bool isSyncedServerTime => s_bSyncedServerTime;
    public static bool isFetchedFinished => s_bFetchedFinished;
    public static bool isExpiredServerTime => s_bExpiredServerTime;
    public static bool isFetching => Alive(instance) && instance!.m_coFetchServerTime is { IsDone: false };

    /// <summary>The time the last fetch confirmed, as stored.</summary>
    public static DateTime lastFetchedServerTime => s_dateLastFetched.Value;

    public static float focusedTime => s_fFocusedTime;

    /// <summary>Seconds of focus today: the stored value plus this run's since the day began.</summary>
    public static float focusedTimeToday => s_fFocusedTimeToday.Value + s_fFocusedTime - s_fFocusedTimeTodayStarted;
}
