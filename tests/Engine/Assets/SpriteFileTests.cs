/*
 * Checks Sprite's SVG reading from two sides: the size declared in each shipped picture's text
 * against the size of the sprite made from it, and files read in the background against known
 * pixels and sizes. The first test only reads the art folder; the second writes its own files to a
 * temporary folder and deletes it even when an assertion fails. The "engine" collection keeps
 * xUnit from running these tests in parallel with others in it.
 */
using System.Numerics;
using Xunit;

namespace Kestrin.Engine.Tests;

[Collection("engine")]
public sealed class SpriteFileTests
{
    /// <summary>Layout takes a file's size before the file is read, so the declared size must be the read one.</summary>
    [Fact]
    public void EveryShippedPictureDeclaresTheSizeItIsReadAt()
    {
        var files = Directory.GetFiles(Path.Combine(HeadlessHost.FindAssets(), "art"), "*.svg", SearchOption.AllDirectories);
        // An empty list would let the loop below pass without checking a picture.
        Assert.NotEmpty(files);
        var wrong = new List<string>();
        foreach (var path in files)
        {
            var text = File.ReadAllText(path);
            var declared = Sprite.DeclaredSize(text);
            var read = Sprite.FromSvg(text).size;
            if (declared != read) wrong.Add($"{Path.GetFileName(path)}: declared {declared}, read {read}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void AFileReadInTheBackgroundDrawsLikeOneReadAtOnce()
    {
        var folder = Directory.CreateTempSubdirectory("sprite-files-").FullName;
        try
        {
            var good = Path.Combine(folder, "good.svg");
            File.WriteAllText(good, """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="20" height="10" fill="#ff0000"/></svg>""");
            var broken = Path.Combine(folder, "broken.svg");
            File.WriteAllText(broken, "<svg width=\"30\" height=\"30\"><rect");

            // No declared size: asking for it waits for the read.
            var sprite = Sprite.ReadSvgFileInBackground(good)!;
            Assert.Equal(new Vector2(20, 10), sprite.size);
            using (var pixels = SkiaSharp.SKBitmap.FromImage(sprite.Raster(20, 10)))
                Assert.Equal(SkiaSharp.SKColors.Red, pixels.GetPixel(10, 5));

            // The file exists, so a sprite is returned although its markup breaks off; it then
            // draws transparent and has size zero, despite the declared 30 by 30.
            var unreadable = Sprite.ReadSvgFileInBackground(broken)!;
            using (var pixels = SkiaSharp.SKBitmap.FromImage(unreadable.Raster(30, 30)))
                Assert.Equal(0, pixels.GetPixel(15, 15).Alpha);
            Assert.Equal(Vector2.Zero, unreadable.size);
            Assert.Null(Sprite.ReadSvgFileInBackground(Path.Combine(folder, "missing.svg")));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
