using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// What the engine needs of the place it runs in: clocks, a data folder, the window's size,
/// input, an audio output, the clipboard and the browser. The desktop window and the
/// headless test host both implement it.
/// </summary>
public interface IHost
{
    /// <summary>Wall clock (UTC, local zone) and the monotonic timestamps of real time.</summary>
    TimeProvider Clock { get; }

    /// <summary>The folder for saved data, logs and caches.</summary>
    string DataDirectory { get; }

    /// <summary>Folder of the shipped assets (art, fonts, sounds, tables).</summary>
    string AssetDirectory { get; }

    /// <summary>Two-letter code of the system language.</summary>
    string SystemLanguage { get; }

    /// <summary>Drawable size in window units.</summary>
    Vector2 WindowSize { get; }

    /// <summary>Pixels per window unit.</summary>
    float PixelScale { get; }

    bool IsMinimized { get; }

    /// <summary>Input gathered since the last frame.</summary>
    InputState Input { get; }

    /// <summary>The sound output, or null when there is no device (play goes on silently).</summary>
    IAudioOutput? Audio { get; }

    string? GetClipboardText();
    void SetClipboardText(string text);

    /// <summary>Opens an absolute http(s) address; true when the host handed it on.</summary>
    bool OpenUrl(string url);

    /// <summary>
    /// Turns text entry (with IME composition) on, or off. <paramref name="area"/> is the edited
    /// text's box in window units measured like input events, from the top-left with y down; the
    /// system places its composition window beside it.
    /// </summary>
    void SetTextInput(bool enabled, Rect area);

    /// <summary>Keeps the display from blanking or sleeping while the game runs, or gives that back to the system.</summary>
    void KeepAwake(bool awake) { }
}

/// <summary>An output for mixed interleaved float samples.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }
    int Channels { get; }

    /// <summary>Frames queued and not yet played.</summary>
    int QueuedFrames { get; }

    void Queue(ReadOnlySpan<float> interleaved);
}
