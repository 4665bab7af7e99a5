using System.Numerics;
using SkiaSharp;
using Svg.Skia;

namespace Kestrin.Engine;

/// <summary>
/// A picture to draw: an SVG drawing (sharp at any size) or a ready pixel image such as a screen
/// capture. An SVG is rasterised once for each pixel size on first use and kept (its shadows and
/// filters are the slow part); a few sizes are kept per sprite, the least recently used dropped,
/// and all sprites together keep at most <see cref="RasterBudget"/> bytes of rasters, so that the
/// in-between sizes of zooms and screens long closed do not stay in memory for the whole run.
/// Sizes are in canvas units: the SVG's own width and height, or one unit per pixel of an image.
/// </summary>
public sealed class Sprite
{
    /// <summary>Most raster sizes kept at once for one sprite.</summary>
    public const int MaxRasters = 8;

    /// <summary>
    /// Most bytes of rasters kept by all sprites together. Beyond it the least recently drawn go
    /// first, though never one drawn in the current frame: a screen that needs more than this at
    /// once keeps it all while it is shown and gives the excess back afterwards.
    /// </summary>
    public const long RasterBudget = 48L << 20;

    static readonly object s_rasterLock = new();
    static readonly HashSet<Sprite> s_holding = new();
    static long s_rasterBytes, s_useClock;

    /// <summary>Bytes of rasters that all sprites keep now (pixels at four bytes, in main memory or on the GPU).</summary>
    public static long rasterBytes
    {
        get
        {
            lock (s_rasterLock) return s_rasterBytes;
        }
    }

    readonly Lazy<(SKPicture? picture, Vector2 size)>? m_load;
    SKPicture? m_picture;
    readonly SKImage? m_image;
    readonly Dictionary<(int w, int h, bool gpu), (SKImage image, long used, int frame)> m_rasters = new();

    public string name { get; }

    /// <summary>Natural size in canvas units (waits for a file still being read).</summary>
    public Vector2 size
    {
        get
        {
            if (m_load is not null && !m_sizeDeclared) Load();
            return m_size;
        }
    }

    bool m_sizeDeclared;

    Vector2 m_size;

    /// <summary>Slicing borders in canvas units: left, bottom, right, top. Corners keep their size, edges and centre stretch.</summary>
    public Vector4 border;

    /// <summary>Rasters made so far (a repeated size costs nothing).</summary>
    public int rasterizeCount { get; private set; }

    /// <summary>The pixel image behind an image sprite; null for an SVG sprite.</summary>
    public SKImage? texture => m_image;

    Sprite(string name, SKPicture? picture, SKImage? image, Vector2 size)
    {
        this.name = name;
        m_picture = picture;
        m_image = image;
        m_size = size;
    }

    Sprite(string name, Lazy<(SKPicture?, Vector2)> load, Vector2? declaredSize)
    {
        this.name = name;
        m_load = load;
        m_sizeDeclared = declaredSize.HasValue;
        m_size = declaredSize ?? default;
    }

    void Load()
    {
        if (m_picture is not null) return;
        long start = FrameCosts.Start();
        (m_picture, var size) = m_load!.Value;
        FrameCosts.Add(FrameCost.PictureRead, start, this);
        m_size = size;
        m_sizeDeclared = false;
    }

    /// <summary>
    /// The width and height written on the root element of SVG text, when both are plain numbers:
    /// the size the drawing will have once read, known without reading it.
    /// </summary>
    public static Vector2? DeclaredSize(ReadOnlySpan<char> svgText)
    {
        int start = svgText.IndexOf("<svg", StringComparison.Ordinal);
        if (start < 0) return null;
        var rest = svgText[start..];
        int end = rest.IndexOf('>');
        if (end < 0) return null;
        var tag = rest[..end];
        return Attribute(tag, " width=\"") is float w && Attribute(tag, " height=\"") is float h && w > 0 && h > 0 ? new Vector2(w, h) : null;
    }

    static float? Attribute(ReadOnlySpan<char> tag, string prefix)
    {
        int at = tag.IndexOf(prefix, StringComparison.Ordinal);
        if (at < 0) return null;
        var value = tag[(at + prefix.Length)..];
        int quote = value.IndexOf('"');
        if (quote < 0) return null;
        value = value[..quote];
        if (value.EndsWith("px", StringComparison.Ordinal)) value = value[..^2];
        return float.TryParse(value, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float f) ? f : null;
    }

    /// <summary>
    /// An SVG file read on a worker thread from now on, so that many can be read at once while a
    /// screen is built; asking for its size or a raster waits for it (or reads it there and then).
    /// A file that turns out unreadable gives a warning and an empty picture. Null, with a warning,
    /// when there is no such file.
    /// </summary>
    public static Sprite? ReadSvgFileInBackground(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Sprite: no picture at '{path}'");
            return null;
        }
        Vector2? declared = null;
        try
        {
            Span<char> head = stackalloc char[512];
            using var reader = new StreamReader(path);
            declared = DeclaredSize(head[..reader.ReadBlock(head)]);
        }
        catch (IOException)
        {
        }
        var load = new Lazy<(SKPicture?, Vector2)>(() =>
        {
            try
            {
                var read = FromSvg(File.ReadAllText(path));
                return (read.m_picture, read.m_size);
            }
            catch (Exception e)
            {
                Log.Warning($"Sprite: cannot read '{path}': {e.Message}");
                return (null, Vector2.Zero);
            }
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        ThreadPool.UnsafeQueueUserWorkItem(static l => _ = l.Value, load, preferLocal: false);
        return new Sprite(Path.GetFileNameWithoutExtension(path), load, declared);
    }

    /// <summary>Reads an SVG file; null (with a warning) when it is missing or unreadable.</summary>
    public static Sprite? FromSvgFile(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warning($"Sprite: no picture at '{path}'");
            return null;
        }
        try
        {
            return FromSvg(File.ReadAllText(path), Path.GetFileNameWithoutExtension(path));
        }
        catch (Exception e)
        {
            Log.Warning($"Sprite: cannot read '{path}': {e.Message}");
            return null;
        }
    }

    /// <summary>Makes a sprite from SVG text.</summary>
    public static Sprite FromSvg(string svgText, string name = "")
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new FormatException("not an SVG drawing");
        // Keep the picture beyond the loader's life: record it into one of our own.
        using var recorder = new SKPictureRecorder();
        var cull = picture.CullRect;
        var canvas = recorder.BeginRecording(cull);
        canvas.DrawPicture(picture);
        var own = recorder.EndRecording();
        return new Sprite(name, own, null, new Vector2(cull.Width, cull.Height));
    }

    /// <summary>Wraps a pixel image (one unit per pixel).</summary>
    public static Sprite FromImage(SKImage image, string name = "") => new(name, null, image, new Vector2(image.Width, image.Height));

    /// <summary>
    /// The picture as a raster of exactly <paramref name="width"/> x <paramref name="height"/> pixels,
    /// made on first request of that size. An image sprite returns its own image at any size.
    /// With a GPU context the raster is held by the GPU, for drawing on that context's canvases only.
    /// </summary>
    public SKImage Raster(int width, int height, GRContext? gpu = null)
    {
        if (m_image is not null) return m_image;
        if (m_load is not null) Load();
        width = Math.Clamp(width, 1, 8192);
        height = Math.Clamp(height, 1, 8192);
        var key = (width, height, gpu is not null);
        SKImage? warmed = null;
        lock (s_rasterLock)
        {
            if (m_rasters.TryGetValue(key, out var hit))
            {
                m_rasters[key] = (hit.image, ++s_useClock, Time.frameCount);
                return hit.image;
            }
            // A raster warmed in main memory only moves to the GPU.
            if (gpu is not null && m_rasters.Remove((width, height, false), out var cpu))
            {
                s_rasterBytes -= Bytes((width, height, false));
                warmed = cpu.image;
            }
        }
        SKImage image;
        long start = FrameCosts.Start();
        if (warmed is not null) image = warmed;
        else if (m_made is { } made && made.w == width && made.h == height) image = made.image;
        else
        {
            m_made?.image.Dispose();
            image = Rasterize(width, height);
        }
        if (warmed is null) m_made = null;
        // Moved to the GPU, a raster is not also kept in main memory.
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        FrameCosts.Add(FrameCost.PictureRaster, start, this, width, height);
        if (warmed is null) rasterizeCount++;
        return Keep(key, image, Time.frameCount);
    }

    /// <summary>
    /// Keeps a raster just made, within the limits, and returns the one kept for its size: made
    /// twice at once (drawn while a worker warms it), the first stays and the second goes.
    /// </summary>
    SKImage Keep((int w, int h, bool gpu) key, SKImage image, int frame, bool warming = false, bool hold = false)
    {
        lock (s_rasterLock)
        {
            if (hold) (m_held ??= new()).Add((key.w, key.h));
            if (m_rasters.TryGetValue(key, out var there))
            {
                image.Dispose();
                m_rasters[key] = (there.image, ++s_useClock, Math.Max(frame, there.frame));
                return there.image;
            }
            m_rasters[key] = (image, ++s_useClock, frame);
            s_rasterBytes += Bytes(key);
            s_holding.Add(this);
            // Only the thread that draws gives rasters back: it alone knows that none is on its way to a canvas.
            if (warming) return image;
            while (m_rasters.Count > MaxRasters && LeastRecentlyDrawnUnheld(key) is { } drop) Evict(this, drop);
            while (s_rasterBytes > RasterBudget && Oldest() is { } oldest && oldest.sprite.m_rasters[oldest.key].frame != Time.frameCount)
                Evict(oldest.sprite, oldest.key);
        }
        return image;
    }

    /// <summary>The family whose sizes this sprite shares, if any (see <see cref="SpriteFamily"/>).</summary>
    public SpriteFamily? family { get; internal set; }

    /// <summary>
    /// Makes the raster of this size ahead of its first draw, on the calling thread (a worker's),
    /// unless one is kept already; a GPU window moves it to the GPU when it first draws it. It counts
    /// as drawn now for the budget, which the drawing thread keeps at its next new raster.
    /// </summary>
    public void Warm(int width, int height, bool hold = false)
    {
        if (m_image is not null) return;
        width = Math.Clamp(width, 1, 8192);
        height = Math.Clamp(height, 1, 8192);
        lock (s_rasterLock)
        {
            if (hold) (m_held ??= new()).Add((width, height));
            if (m_rasters.ContainsKey((width, height, false)) || m_rasters.ContainsKey((width, height, true))) return;
        }
        if (m_load is not null) Load();
        Keep((width, height, false), Rasterize(width, height), -1, warming: true, hold: hold);
    }

    // Sizes warmed to be held: the budget never gives them back, as the game draws them again and
    // again (a deck's sizes, an effect's), and each would cost a frame to make anew.
    HashSet<(int w, int h)>? m_held;

    // The raster to give back when the sprite keeps too many: never a held one, nor the one just made.
    (int w, int h, bool gpu)? LeastRecentlyDrawnUnheld((int w, int h, bool gpu) made)
    {
        (int w, int h, bool gpu)? found = null;
        long used = long.MaxValue;
        foreach (var (key, value) in m_rasters)
        {
            if (key == made || Held(key) || value.used >= used) continue;
            (found, used) = (key, value.used);
        }
        return found;
    }

    bool Held((int w, int h, bool gpu) key) => m_held is { } held && held.Contains((key.w, key.h));

    /// <summary>Whether a raster of this size is kept now and held from the budget (for tests and the bench).</summary>
    public bool Holds(int width, int height)
    {
        lock (s_rasterLock) return Held((width, height, false)) && (m_rasters.ContainsKey((width, height, false)) || m_rasters.ContainsKey((width, height, true)));
    }

    static long Bytes((int w, int h, bool gpu) key) => 4L * key.w * key.h;

    /// <summary>Every raster kept now: its sprite, size and whether the GPU holds it (for the speed bench).</summary>
    public static List<(string sprite, int width, int height, bool gpu)> KeptRasters()
    {
        var kept = new List<(string, int, int, bool)>();
        lock (s_rasterLock)
        {
            foreach (var sprite in s_holding)
                foreach (var key in sprite.m_rasters.Keys) kept.Add((sprite.name, key.w, key.h, key.gpu));
        }
        return kept;
    }

    /// <summary>The least recently drawn raster of all sprites, if any is kept.</summary>
    static (Sprite sprite, (int w, int h, bool gpu) key)? Oldest()
    {
        (Sprite sprite, (int, int, bool) key, long used)? oldest = null;
        foreach (var sprite in s_holding)
        {
            foreach (var (key, value) in sprite.m_rasters)
            {
                if (sprite.Held(key)) continue;
                if (oldest is null || value.used < oldest.Value.used) oldest = (sprite, key, value.used);
            }
        }
        return oldest is { } o ? (o.sprite, o.key) : null;
    }

    static void Evict(Sprite sprite, (int w, int h, bool gpu) key)
    {
        // A raster drawn earlier in this frame is still referenced by the canvas that drew it, so disposing it here is safe.
        sprite.m_rasters.Remove(key, out var gone);
        gone.image.Dispose();
        s_rasterBytes -= Bytes(key);
        if (sprite.m_rasters.Count == 0) s_holding.Remove(sprite);
    }

    (int w, int h, SKImage image)? m_made;

    /// <summary>
    /// A raster already made near <paramref name="width"/> x <paramref name="height"/>, or null: the
    /// smallest at least that large and at most half as large again on each side, else the largest
    /// at least two thirds as large. A size in motion (a zoom, a popup easing in) drawn from it,
    /// scaled, needs no raster of its own.
    /// </summary>
    internal SKImage? Near(int width, int height, bool gpu)
    {
        if (m_image is not null) return null;
        (int w, int h, bool gpu) best = default;
        SKImage? found = null;
        bool larger = false;
        lock (s_rasterLock)
        {
            foreach (var (key, entry) in m_rasters)
            {
                if (key.gpu != gpu || key.w * 2 > width * 3 || key.h * 2 > height * 3 || key.w * 3 < width * 2 || key.h * 3 < height * 2) continue;
                bool isLarger = key.w >= width && key.h >= height;
                bool better = found is null || (isLarger && (!larger || key.w < best.w)) || (!isLarger && !larger && key.w > best.w);
                if (!better) continue;
                (best, found, larger) = (key, entry.image, isLarger);
            }
            if (found is not null) m_rasters[best] = (found, ++s_useClock, Time.frameCount);
        }
        return found;
    }

    /// <summary>Whether <see cref="Raster"/> at this size would have to draw the picture.</summary>
    internal bool NeedsRaster(int width, int height, bool gpu)
    {
        if (m_image is not null) return false;
        lock (s_rasterLock) return !m_rasters.ContainsKey((Math.Clamp(width, 1, 8192), Math.Clamp(height, 1, 8192), gpu));
    }

    /// <summary>
    /// Draws the raster of a size that <see cref="Raster"/> will ask for next, on any thread: the
    /// renderer makes a frame's new rasters side by side. Call <see cref="PrepareLoad"/> first, on the
    /// engine's thread.
    /// </summary>
    internal void Prepare(int width, int height)
    {
        width = Math.Clamp(width, 1, 8192);
        height = Math.Clamp(height, 1, 8192);
        m_made = (width, height, Rasterize(width, height));
    }

    /// <summary>Waits for the file behind the sprite, so that <see cref="Prepare"/> can draw it.</summary>
    internal void PrepareLoad()
    {
        if (m_load is not null) Load();
    }

    SKImage Rasterize(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        if (m_picture is null || m_size.X <= 0 || m_size.Y <= 0) return surface.Snapshot();
        var cull = m_picture.CullRect;
        canvas.Scale(width / cull.Width, height / cull.Height);
        canvas.Translate(-cull.Left, -cull.Top);
        canvas.DrawPicture(m_picture);
        return surface.Snapshot();
    }
}
