using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Kestrin;

public sealed partial class TimeManager
{
    static int s_iPauseCount;
    static bool s_bTimeStoped;

    public static ObEncFloat baseTimeScale = new(1f);
    public static ObEncFloat playTimeScale = new(1f);

    public static bool isTimeStoped => s_bTimeStoped;
    public static bool isGamePaused => s_iPauseCount > 0;

    /// <summary>Whether the engine's time scale is 0.</summary>
    public static bool IsPaused => Time.timeScale == 0f;

    static void ResetPause()
    {
        s_iPauseCount = 0;
        s_bTimeStoped = false;
        baseTimeScale = new ObEncFloat(1f);
        playTimeScale = new ObEncFloat(1f);
    }

    static void ApplyTimeScale() =>
        Time.timeScale = s_bTimeStoped || s_iPauseCount > 0 ? 0f : baseTimeScale.Value * playTimeScale.Value;

    /// <summary>Adds one pause; the first, unless silent, raises <see cref="onPauseGame"/>.</summary>
    public static void PauseGame(bool bSilently = false)
    {
        s_iPauseCount++;
        ApplyTimeScale();
        if (!bSilently && s_iPauseCount == 1) onPauseGame.Call();
    }

    /// <summary>Removes one pause; the last raises <see cref="onResumeGame"/>. Without a pause it does nothing.</summary>
    public static void ResumeGame()
    {
        if (s_iPauseCount == 0) return;
        s_iPauseCount--;
        if (!s_bTimeStoped) ApplyTimeScale();
        if (s_iPauseCount == 0) onResumeGame.Call();
    }

    /// <summary>Sets the play-speed factor and raises <see cref="onGameSpeed"/>.</summary>
    public static void SetTimeScale(float timeScale)
    {
        playTimeScale.Value = timeScale;
        ApplyTimeScale();
        onGameSpeed.Call();
    }

    public static void SetTimeBaseScale(float fSpeed)
    {
        baseTimeScale.Value = fSpeed;
        ApplyTimeScale();
    }

    /// <summary>Stops (or restarts) game time regardless of pauses.</summary>
    public static void TimeStop(bool bStop)
    {
        if (bStop == s_bTimeStoped) return;
        s_bTimeStoped = bStop;
        ApplyTimeScale();
    }

    /// <summary>Holds at most one game pause: a popup or view keeps one in a plain field.</summary>
    public struct PauseHandler
    {
        bool m_bRequested;

        public readonly bool isRequested => m_bRequested;

        public void Pause()
        {
            if (m_bRequested) return;
            m_bRequested = true;
            PauseGame(false);
        }

        public void Resume()
        {
            if (!m_bRequested) return;
            m_bRequested = false;
            ResumeGame();
        }
    }
}
