using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;
using Xunit;

namespace Dalmoria.Tests;

[Collection("engine")]
public sealed class GalleryCatalogTests
{
    public static IEnumerable<object[]> Entries() =>
        from e in GalleryCatalog.Entries from lang in GalleryCatalog.Languages select new object[] { e.Name, lang };

    /// <summary>Every entry builds, draws something, and reads no missing picture or font.</summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void EntryRendersWithoutWarnings(string name, string lang)
    {
        var entry = GalleryCatalog.Entries.Single(e => e.Name == name);
        var host = new HeadlessHost { SystemLanguage = lang, WindowSize = new Vector2(180, 320) };
        host.Boot();
        entry.Build(host);
        host.Step(2);
        using var image = ScreenCapture.CaptureScreenshotAsTexture();
        using var bmp = SKBitmap.FromImage(image);
        Assert.Contains(bmp.Pixels, p => p != SKColors.Black);
        Assert.DoesNotContain(host.LogLines, l => l.level != LogLevel.Info);
        Assert.Empty(TextsUnderSmallestSize());
        // The scene's end lets go of the run-long values it observed, so that no entry keeps the last one's screens alive.
        host.Runtime.RunQuit();
    }

    /// <summary>
    /// Every shown, non-empty text whose size on its canvas (its own size times the scales of the
    /// objects it sits in) is under the theme's smallest, named with that size.
    /// </summary>
    static List<string> TextsUnderSmallestSize()
    {
        var small = new List<string>();
        foreach (var text in EngineObject.FindObjectsByType<Text>())
        {
            if (!text.sceneObject.activeInHierarchy || string.IsNullOrWhiteSpace(text.text)) continue;
            float scale = 1;
            for (var t = text.transform; t.parent is not null; t = t.parent)
            {
                if (t.sceneObject.GetComponent<Canvas>() is { } canvas && canvas.transform.parent is null) break;
                scale *= MathF.Abs(t.localScale.Y);
            }
            float size = text.resolvedFontSize * scale;
            // Under one unit it is not shown at all: a part scaled to nothing while another mode is up.
            if (size >= 1 && size < Theme.MinTextSize - 0.05f) small.Add($"{text.sceneObject.name} '{text.text}' at {size:0.#}");
        }
        return small;
    }
}
