namespace Kestrin.Engine;

/// <summary>
/// The frame clocks. Game time is fixed at the start of each frame and scaled by
/// <see cref="timeScale"/>; unscaled time and real time run on regardless (real time also
/// while the window is minimised).
/// </summary>
public static class Time
{
    public static float timeScale = 1f;
    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static int frameCount { get; internal set; }

    /// <summary>Seconds since start-up, read live from the host's monotonic clock.</summary>
    public static float realtimeSinceStartup => (float)Runtime.Current.Host.Clock.GetElapsedTime(Runtime.Current.StartStamp).TotalSeconds;

    /// <summary>The host's wall clock (UTC and local zone); injectable for tests.</summary>
    public static TimeProvider clock => Runtime.Current.Host.Clock;

    internal static void Reset()
    {
        timeScale = 1f;
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0;
        frameCount = 0;
    }

    internal static void Advance(float unscaledDt)
    {
        unscaledDeltaTime = unscaledDt;
        deltaTime = unscaledDt * timeScale;
        unscaledTime += unscaledDt;
        time += deltaTime;
        frameCount++;
    }
}
