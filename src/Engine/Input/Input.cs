using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// The keyboard and pointer of the current frame, read from the host: keys that went down, came
/// up or are held, the pointer's screen position, and the back key (Escape, counted on release).
/// </summary>
public static class Input
{
    static InputState State => Runtime.Current.Host.Input;

    /// <summary>True when <paramref name="key"/> went down in this frame.</summary>
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    /// <summary>True when <paramref name="key"/> came up in this frame.</summary>
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>True while <paramref name="key"/> is held.</summary>
    public static bool GetKey(Key key) => State.IsKeyHeld(key);

    /// <summary>True when Return went down in this frame (the confirmation of a typed entry).</summary>
    public static bool returnKeyDown => State.GetKeyDown(Key.Return);

    /// <summary>How often the back key was released in this frame; holding it counts nothing.</summary>
    public static int backKeyReleases
    {
        get
        {
            int n = 0;
            foreach (var e in State.Events)
                if (e.Kind == InputEventKind.KeyUp && e.Key == Key.Escape) n++;
            return n;
        }
    }

    /// <summary>True when the back key was released in this frame.</summary>
    public static bool backKeyUp => State.GetKeyUp(Key.Escape);

    /// <summary>The pointer in screen units (y up, origin lower left).</summary>
    public static Vector2 mousePosition => ScreenSpace.FromWindow(State.PointerPosition);
}
