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
        // The scene's end lets go of the run-long values it observed, so that no entry keeps the last one's screens alive.
        host.Runtime.RunQuit();
    }
}
