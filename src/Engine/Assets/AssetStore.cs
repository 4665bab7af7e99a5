using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>Weights of the interface font.</summary>
public enum FontWeight { Regular, Bold, ExtraBold }

/// <summary>
/// The shipped pictures and fonts, read from the host's asset folder on first use and kept for the
/// life of the process (the files do not change while it runs). Paths are relative to the asset
/// folder, with forward slashes: <c>art/cards/back.svg</c>.
/// </summary>
public static class AssetStore
{
    static readonly Dictionary<string, Sprite?> s_sprites = new();
    static readonly Dictionary<string, SKTypeface> s_fonts = new();

    static string Root => Runtime.Current.Host.AssetDirectory;

    /// <summary>Whether a file lies at a path under the asset folder, asked without a warning.</summary>
    public static bool Exists(string path) => File.Exists(Path.GetFullPath(Path.Combine(Root, path)));

    /// <summary>
    /// The SVG sprite at a path under the asset folder; null (with a warning, once) when missing.
    /// The file is read on a worker thread, so a screen that asks for many reads them at once.
    /// </summary>
    public static Sprite? Sprite(string path)
    {
        var full = Path.GetFullPath(Path.Combine(Root, path));
        lock (s_sprites)
        {
            if (s_sprites.TryGetValue(full, out var known)) return known;
            var sprite = Kestrin.Engine.Sprite.ReadSvgFileInBackground(full);
            s_sprites[full] = sprite;
            return sprite;
        }
    }

    /// <summary>Full paths of every sprite asked for so far in this process, found or not.</summary>
    public static string[] RequestedSpritePaths()
    {
        lock (s_sprites) return [.. s_sprites.Keys];
    }

    /// <summary>The interface font (Pretendard) in a weight; the system default, with a warning, when the file is missing.</summary>
    public static SKTypeface Typeface(FontWeight weight)
    {
        var full = Path.Combine(Root, "fonts", $"Pretendard-{weight}.otf");
        lock (s_fonts)
        {
            if (s_fonts.TryGetValue(full, out var known)) return known;
            var face = File.Exists(full) ? SKTypeface.FromFile(full) : null;
            if (face is null)
            {
                Log.Warning($"AssetStore: no font at '{full}'");
                face = SKTypeface.Default;
            }
            s_fonts[full] = face;
            return face;
        }
    }
}
