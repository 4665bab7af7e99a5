using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.Ads;

public partial class UIButtonRV
{
    /// <summary>Seconds after the first reward of a ladder before the next video may start, by rewards counted.</summary>
    public static readonly IReadOnlyList<float> REWARD_VIDEO_COOLTIMES = [0f, 3f, 30f, 60f];
    public const float REWARD_VIDEO_COOL_INIT_TIME = 60f;

    /// <summary>Raised when a press is refused, with the rung and the real time its cool-down ends.</summary>
    public static EventEx.Type<int, float> onLimitRewardedTime;

    static int s_iRewardedIndex;
    static float s_fFirstRewardedTime;

    static readonly float[] s_coolTimes = [.. REWARD_VIDEO_COOLTIMES];

    static void ResetLadder()
    {
        onLimitRewardedTime = default;
        s_iRewardedIndex = 0;
        s_fFirstRewardedTime = 0;
    }

    public static int rewardedIndex => s_iRewardedIndex;

    /// <summary>Counts a reward into the ladder; the first starts it at the current real time.</summary>
    public static void SetRewardedTime()
    {
        if (s_fFirstRewardedTime > 0)
        {
            s_iRewardedIndex++;
            return;
        }
        s_iRewardedIndex = 1;
        s_fFirstRewardedTime = Time.realtimeSinceStartup;
    }

    /// <summary>Whether a video may start now; a refusal raises <see cref="onLimitRewardedTime"/> and asks for a video to be ready when it ends.</summary>
    public static bool CheckRewardedTime()
    {
        float now = Time.realtimeSinceStartup;
        int rung = s_coolTimes.ClampIndex(s_iRewardedIndex);
        float end = s_fFirstRewardedTime + s_coolTimes[rung];
        if (now < end)
        {
            onLimitRewardedTime.Call(rung, end);
            AdManager.LoadRewardVideo();
            return false;
        }
        if (end + REWARD_VIDEO_COOL_INIT_TIME < now || rung == s_coolTimes.Length - 1)
        {
            s_iRewardedIndex = 0;
            s_fFirstRewardedTime = 0;
        }
        return true;
    }

    /// <summary>The limit message: {0} the rung's cool-down in <paramref name="timeFormat"/>, {1} the rung.</summary>
    public static string GetRewardLimitText(int rung, string format, TimeFormat? timeFormat)
    {
        float cool = s_coolTimes[s_coolTimes.ClampIndex(rung)];
        return PluralText.Format(format ?? "", cool.RemainSecondsToText(timeFormat).Trim(), rung);
    }

    public AnalyticsParameter[] GetParameters() =>
        [new(ParameterRewardType, m_szLogValue ?? ""), new(ParameterButtonName, sceneObject.name)];

    public void LogPlayStart() => RemoteServices.Analytics.LogEvent(EventStartedPlay, GetParameters());
    public void LogPlayFailed() => RemoteServices.Analytics.LogEvent(EventFailedPlay, GetParameters());
    public void LogRewarded() => RemoteServices.Analytics.LogEvent(EventRewarded, GetParameters());
    public void LogTimeLimit() => RemoteServices.Analytics.LogEvent(EventTimeLimit, GetParameters());
}
