using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin;

/// <summary>
/// The vibration switch, stored in the preferences and announced on change, and the haptic
/// operations. A desktop has no vibration, so the operations only log what they would do.
/// </summary>
public static class HapticManager
{
    public const string PREFS_KEY_VIBRATION = "PREFS_KEY_VIBRATION";

    public enum NotificationFeedback { Success = 0, Warning = 1, Error = 2 }

    public enum ImpactFeedback { Light = 0, Medium = 1, Heavy = 2 }

    public static EventEx.Type<bool> onVibration;

    static HapticManager() => Runtime.Booting += () => onVibration = default;

    public static bool isVibrationOn
    {
        get => PlatformServices.Current.Preferences.GetInt(PREFS_KEY_VIBRATION, 1) > 0;
        set
        {
            if (value == isVibrationOn) return;
            PlatformServices.Current.Preferences.SetInt(PREFS_KEY_VIBRATION, value ? 1 : 0);
            onVibration.Call(value);
        }
    }

    public static void Notification(NotificationFeedback kind) => Log.Info($"HapticManager.Notification({kind})");

    public static void Impact(ImpactFeedback kind) => Log.Info($"HapticManager.Impact({kind})");

    public static void Selection() => Log.Info("HapticManager.Selection()");

    public static bool IsSupport() => false;

    public static void Vibrate(long milliseconds) { }

    public static void Vibrate(long[] pattern, int repeat) { }

    public static void Cancel() { }
}
