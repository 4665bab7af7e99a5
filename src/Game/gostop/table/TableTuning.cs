using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Values of the table that the remote configuration may tune: the shuffle's advantage levels and
/// the play speeds. Each has a working default; a tuned value is taken only when it is sane.
/// </summary>
public static class TableTuning
{
    public const int DEFAULT_ADVANTAGE_LEVEL = 10;
    public const int DEFAULT_EQUAL_SHUFFLE_LEVEL = 100;
    public const int DEFAULT_EQUAL_SHUFFLE_PERCENT_MAX = 30;

    static readonly PlaySpeed?[] s_speeds = new PlaySpeed?[5];

    public static int advantageLevel = DEFAULT_ADVANTAGE_LEVEL;
    public static int equalShuffleLevel = DEFAULT_EQUAL_SHUFFLE_LEVEL;
    public static int equalShufflePercentMax = DEFAULT_EQUAL_SHUFFLE_PERCENT_MAX;

    static TableTuning() => Runtime.Booting += () =>
    {
        advantageLevel = DEFAULT_ADVANTAGE_LEVEL;
        equalShuffleLevel = DEFAULT_EQUAL_SHUFFLE_LEVEL;
        equalShufflePercentMax = DEFAULT_EQUAL_SHUFFLE_PERCENT_MAX;
        Array.Clear(s_speeds);
    };

    /// <summary>The timings of a speed: a sane tuned record, else the built-in one.</summary>
    public static PlaySpeed GetSpeed(int index)
    {
        int i = Math.Clamp(index, 0, PlaySpeed.Defaults.Length - 1);
        return s_speeds[i] ?? PlaySpeed.Defaults[i];
    }

    /// <summary>Takes a tuned speed; a missing, non-finite, negative or overlong record is refused.</summary>
    public static bool SetSpeed(SPEED speed, PlaySpeed? value)
    {
        int i = (int)speed;
        if (i < 0 || i >= s_speeds.Length || value is null || !value.isSane) return false;
        s_speeds[i] = value;
        return true;
    }

    /// <summary>Uses these timings for every speed (fast runs and tests).</summary>
    public static void SetAllSpeeds(PlaySpeed value)
    {
        for (int i = 0; i < s_speeds.Length; i++) s_speeds[i] = value;
    }
}
