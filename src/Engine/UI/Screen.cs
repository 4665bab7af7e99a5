namespace Kestrin.Engine;

/// <summary>Which way up the screen is; the numbers are the ones stored and compared by the interface kit.</summary>
public enum ScreenOrientation { Unknown = 0, Portrait = 1, PortraitUpsideDown = 2, LandscapeLeft = 3, LandscapeRight = 4, AutoRotation = 5 }

/// <summary>
/// The window as a screen, in window units (the world space of root canvases). A minimised
/// window keeps the last size it had, so that nothing lays itself out for an empty screen. A
/// window is portrait when it is at least as tall as it is wide. A desktop window has no
/// cut-outs: the safe area is the whole screen.
/// </summary>
public static class Screen
{
    static System.Numerics.Vector2 s_last = new(1, 1);

    static System.Numerics.Vector2 Size
    {
        get
        {
            var size = Runtime.Current.Host.WindowSize;
            if (size.X > 0 && size.Y > 0) s_last = size;
            return s_last;
        }
    }

    public static float width => Size.X;
    public static float height => Size.Y;

    public static ScreenOrientation orientation => Size.Y >= Size.X ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    public static Rect safeArea => new(0, 0, Size.X, Size.Y);

    /// <summary>
    /// Seconds of no input before the display may sleep: <see cref="SleepTimeout.NeverSleep"/> keeps
    /// it awake while the game runs, <see cref="SleepTimeout.SystemSetting"/> leaves it to the system.
    /// A desktop has no other time-out of its own, so other values count as the system's.
    /// </summary>
    public static int sleepTimeout
    {
        get => s_sleepTimeout;
        set
        {
            s_sleepTimeout = value;
            Runtime.Current.Host.KeepAwake(value == SleepTimeout.NeverSleep);
        }
    }

    static int s_sleepTimeout = SleepTimeout.SystemSetting;

    static Screen() => Runtime.Booting += () => s_sleepTimeout = SleepTimeout.SystemSetting;
}

/// <summary>The two special values of <see cref="Screen.sleepTimeout"/>.</summary>
public static class SleepTimeout
{
    public const int NeverSleep = -1;
    public const int SystemSetting = -2;
}
