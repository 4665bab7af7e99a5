using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// A host without a window: a hand-stepped clock, seeded randomness, injected input, an in-memory
/// clipboard and PNG capture through the raster renderer. Exceptions in component steps fail the run.
/// </summary>
public sealed class HeadlessHost : IHost
{
    public ManualClock ManualClock { get; }
    public TimeProvider Clock => ManualClock;
    public string DataDirectory { get; }
    public string AssetDirectory { get; }
    public string SystemLanguage { get; set; } = "ko";
    public Vector2 WindowSize { get; set; } = new(720, 1280);
    public float PixelScale { get; set; } = 1f;
    public bool IsMinimized { get; set; }
    public InputState Input { get; } = new();
    public IAudioOutput? Audio { get; set; }
    public readonly List<string> OpenedUrls = new();
    public readonly List<(LogLevel level, string text)> LogLines = new();
    string? m_clipboard;
    public bool TextInputOn { get; private set; }

    public Runtime Runtime { get; private set; } = null!;

    public HeadlessHost(string? dataDirectory = null, string? assetDirectory = null, DateTimeOffset? startUtc = null, TimeZoneInfo? zone = null, int seed = 1)
    {
        ManualClock = new ManualClock(startUtc ?? new DateTimeOffset(2026, 3, 2, 3, 0, 0, TimeSpan.Zero), zone);
        if (dataDirectory is null)
        {
            dataDirectory = Path.Combine(Path.GetTempPath(), "kestrin-host-" + Guid.NewGuid().ToString("N"));
            RemoveAtExit(dataDirectory);
        }
        DataDirectory = dataDirectory;
        Directory.CreateDirectory(DataDirectory);
        AssetDirectory = assetDirectory ?? FindAssets();
        Rand.InitState(seed);
    }

    /// <summary>Boots a fresh engine on this host, recording the log and failing on exceptions.</summary>
    public Runtime Boot()
    {
        Log.Sink = (level, text) => { lock (LogLines) LogLines.Add((level, text)); };
        Runtime = Runtime.Boot(this);
        Runtime.RethrowExceptions = true;
        return Runtime;
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="dt"/> seconds, moving the clocks.</summary>
    public void Step(int frames = 1, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            ManualClock.Advance(TimeSpan.FromSeconds(dt));
            Runtime.Frame(dt);
            Input.EndFrame();
        }
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; false if it never did.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000, float dt = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(1, dt);
        }
        return condition();
    }

    /// <summary>
    /// Moves the pointer over <paramref name="target"/>, presses and releases it there, then steps a frame.
    /// The point is the middle across and <paramref name="height"/> of the way up (the centre by default).
    /// </summary>
    public void Click(RectTransform target, float height = 0.5f)
    {
        var corners = new Vector3[4];
        target.GetWorldCorners(corners);
        var point = corners[0] + (corners[2] - corners[0]) * new Vector3(0.5f, height, 0);
        var window = new Vector2(point.X, WindowSize.Y - point.Y);
        Input.Push(new InputEvent(InputEventKind.PointerMove, window));
        Input.Push(new InputEvent(InputEventKind.PointerDown, window));
        Input.Push(new InputEvent(InputEventKind.PointerUp, window));
        Step();
    }

    /// <summary>Presses and releases <paramref name="key"/> within one frame.</summary>
    public void PressKey(Key key)
    {
        Input.Push(new InputEvent(InputEventKind.KeyDown, default, Key: key));
        Input.Push(new InputEvent(InputEventKind.KeyUp, default, Key: key));
        Step();
    }

    /// <summary>Writes the scene as it stands to a PNG of the window size times the pixel scale.</summary>
    public void CapturePng(string path) => ScreenCapture.CaptureScreenshot(path, PixelScale);

    public string? GetClipboardText() => m_clipboard;
    public void SetClipboardText(string text) => m_clipboard = text;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void SetTextInput(bool enabled, Rect area) => TextInputOn = enabled;

    /// <summary>Whether the game last asked for the display to stay awake.</summary>
    public bool KeepsAwake { get; private set; }

    public void KeepAwake(bool awake) => KeepsAwake = awake;

    /// <summary>A data folder the host made for itself is deleted when the process ends, so test runs leave nothing behind.</summary>
    static void RemoveAtExit(string folder) =>
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        };

    /// <summary>The assets folder beside the running binaries, or the repository's own.</summary>
    public static string FindAssets()
    {
        var dir = AppContext.BaseDirectory;
        for (var d = new DirectoryInfo(dir); d is not null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
        }
        return Path.Combine(dir, "assets");
    }
}
