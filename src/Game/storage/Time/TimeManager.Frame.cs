/*
 * Runs the clock's frame loop and its reaction to leaving and returning. Start restores the saved
 * focus date and the run's correction, then requests the time. From then on Update raises the
 * second event, advances the corrected time, counts focus and repeats the fetch.
 */
using Kestrin.Engine;

namespace Kestrin;

public sealed partial class TimeManager
{
    long m_iLastSeconds;
    float m_fApplicationPausedRealTime;
    bool m_bFocusedNow;
    DateTime m_dateTimeLastUpdate;

    protected override void Start()
    {
        m_dateTimeLastUpdate = DateTimeExtensions.JsonData.ToDateTime(s_lFocusedTimeSavedTime.Value);
        // Fills the corrected times from the carried correction, so they are usable before the new
        // request answers.
        SetServerTime(DeviceUtcNow + s_timeClientGap);
        FetchServerTime();
    }

    protected override void Update()
    {
        var local = LocalNow;
        long seconds = local.Ticks / TimeSpan.TicksPerSecond;
        // After a backward correction no second is reported until local time passes the highest
        // one already raised; a forward jump raises one event, not one per second skipped.
        if (seconds > m_iLastSeconds)
        {
            m_iLastSeconds = seconds;
            onSeconds.Call(local);
        }

        if (s_bFetchedFinished)
        {
            UpdateTime();
            if (Application.isFocused) CountFocus(local);
        }

        if (Time.realtimeSinceStartup > s_fNextServerFetchRealTime)
        {
            // Moved on before the request, so a failed fetch waits a full interval instead of
            // restarting every frame.
            s_fNextServerFetchRealTime += fetchInterval;
            StopFetch();
            FetchServerTime();
        }

        s_bExpiredServerTime = Math.Abs((Now - s_dateLastFetched.Value).TotalSeconds) > expireServerTime;
    }

    void CountFocus(DateTime local)
    {
        // The first counted frame after a return is left out, since its delta can include the
        // absence.
        if (m_bFocusedNow) m_bFocusedNow = false;
        else s_fFocusedTime += Time.unscaledDeltaTime;
        if (DateTimeExtensions.HasDayPassed(m_dateTimeLastUpdate, local))
        {
            s_fFocusedTimeToday.Value = 0;
            s_fFocusedTimeTodayStarted = s_fFocusedTime;
            onLocalDayPassed.Call();
        }
        focusedSeconds.Value = (int)s_fFocusedTime;
        m_dateTimeLastUpdate = local;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) PauseGame(false);
        else ResumeGame();
        OnLeaveOrReturn(leaving: paused);
    }

    protected override void OnApplicationFocus(bool focused) => OnLeaveOrReturn(leaving: !focused);

    void OnLeaveOrReturn(bool leaving)
    {
        if (leaving)
        {
            m_fApplicationPausedRealTime = Time.realtimeSinceStartup;
            return;
        }
        m_bFocusedNow = true;
        float away = Time.realtimeSinceStartup - m_fApplicationPausedRealTime;
        onReturnToOnline.Call(away);
        if (away > resumeTimeOut)
        {
            FetchServerTime();
            onTimeOut.Call();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Must precede the move of the start mark: with 100 stored, a total of 50 and a mark of
        // 20, this saves 130.
        s_fFocusedTimeToday.Value = focusedTimeToday;
        s_lFocusedTimeSavedTime.Value = m_dateTimeLastUpdate.Ticks;
        // The stored total now holds this run's time; counting restarts from here after a reload.
        s_fFocusedTimeTodayStarted = s_fFocusedTime;
    }
}
