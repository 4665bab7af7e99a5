using Kestrin;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    public const string PREFS_KEY_PLAY_SPEED = "PREFS_KEY_PLAY_SPEED";

    static PlaySpeed? s_currentSpeed;
    static PrefsInt? s_playSpeed;

    static PrefsInt playSpeedPref => s_playSpeed ??= new PrefsInt(PREFS_KEY_PLAY_SPEED, (int)SPEED.SPEED_FAST);

    /// <summary>The timings in force; the stored speed's until the table reads them.</summary>
    public static PlaySpeed currentSpeed => s_currentSpeed ??= TableTuning.GetSpeed(playSpeedIndex);

    public static int playSpeedIndex
    {
        get => playSpeedPref.Value;
        set
        {
            if (value == playSpeedPref.Value) return;
            playSpeedPref.Value = value;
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
