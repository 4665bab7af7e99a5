using Kestrin.Platform;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    public const string PREFS_KEY_PLAY_SPEED = "PREFS_KEY_PLAY_SPEED";

    static PlaySpeed? s_currentSpeed;

    /// <summary>The timings in force; the stored speed's until the table reads them.</summary>
    public static PlaySpeed currentSpeed => s_currentSpeed ??= TableTuning.GetSpeed(playSpeedIndex);

    /// <summary>The chosen play speed, a plain preference (fast by default).</summary>
    public static int playSpeedIndex
    {
        get => PlatformServices.Current.Preferences.GetInt(PREFS_KEY_PLAY_SPEED, (int)SPEED.SPEED_FAST);
        set
        {
            if (value == playSpeedIndex) return;
            PlatformServices.Current.Preferences.SetInt(PREFS_KEY_PLAY_SPEED, value);
            s_currentSpeed = TableTuning.GetSpeed(value);
            Card.openSpeed = s_currentSpeed.cardFlipSpeed;
            onPlaySpeedIndex.Call((SPEED)value);
        }
    }

    public static void InitPlaySpeed()
    {
        s_currentSpeed = TableTuning.GetSpeed(playSpeedIndex);
        Card.openSpeed = s_currentSpeed.cardFlipSpeed;
    }
}
