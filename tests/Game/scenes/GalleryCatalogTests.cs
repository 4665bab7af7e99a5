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
        Assert.Empty(RowsCutByAFade());
        // The scene's end lets go of the run-long values it observed, so that no entry keeps the last one's screens alive.
        host.Runtime.RunQuit();
    }

    /// <summary>
    /// Every row of a scrolled list that runs across the inner edge of a shown fade: partly in clear
    /// view, partly under the fade. A list's first view ends on a row's edge, with only the next
    /// row's top under the fade as the sign that it goes on.
    /// </summary>
    static List<string> RowsCutByAFade()
    {
        var cut = new List<string>();
        var corners = new Vector3[4];
        foreach (var fades in EngineObject.FindObjectsByType<Kestrin.EdgeFades>())
        {
            if (!fades.sceneObject.activeInHierarchy || fades.m_rtContent is null) continue;
            var view = fades.transform.rect;
            bool across = fades.m_bHorizontal;
            foreach (var (fade, start) in new[] { (fades.m_objStart, true), (fades.m_objEnd, false) })
            {
                if (fade is null || !fade.activeSelf) continue;
                float depth = across ? fade.transform.rect.width : fade.transform.rect.height;
                // The start is the top (y grows upwards) or the left; the end the bottom or the right.
                float inner = across ? (start ? view.xMin + depth : view.xMax - depth) : (start ? view.yMax - depth : view.yMin + depth);
                foreach (var row in fades.m_rtContent.Children)
                {
                    if (!row.sceneObject.activeSelf) continue;
                    row.GetWorldCorners(corners);
                    float lo = float.MaxValue, hi = float.MinValue;
                    foreach (var corner in corners)
                    {
                        var local = fades.transform.InverseTransformPoint(corner);
                        float v = across ? local.X : local.Y;
                        lo = MathF.Min(lo, v);
                        hi = MathF.Max(hi, v);
                    }
                    // A few units either side are a border's width, not a row stopping under the fade.
                    if (lo < inner - 4 && hi > inner + 4) cut.Add($"{fades.sceneObject.name}/{row.sceneObject.name} {lo:0}..{hi:0} across {inner:0}");
                }
            }
        }
        return cut;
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
