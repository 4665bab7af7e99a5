/*
 * Covers what is stored from or fetched off the network: picture names, picture bytes,
 * screenshots, local best scores and feed addresses. File tests run in a temporary folder and
 * count what is left there, so a stray or escaped file fails them as surely as a wrong value.
 * Expected failures come back as null, an error text or an empty setting and not as exceptions.
 */
using SkiaSharp;
using Xunit;

namespace Kestrin.Platform.Tests;

[Collection("platform")]
public class DownloadSafetyTests
{
    [Theory]
    [InlineData("PrizeEventTexture", true)]
    [InlineData("달빛 마작_Standard", true)]
    [InlineData("../escape_Standard", false)]
    [InlineData("..", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:\\Windows\\x", false)]
    [InlineData("a:b", false)]
    [InlineData("tab\tname", false)]
    [InlineData(" padded", false)]
    [InlineData("dot.", false)]
    [InlineData("", false)]
    public void ADownloadedNameIsKeptOnlyWhenItIsOnePlainSegment(string name, bool kept)
    {
        using var folder = new TestFolder();
        var cache = new PictureCache(folder.Path, "Pictures");
        var stored = PictureCache.SafeFileName(name);
        Assert.Equal(kept, stored == name);
        // A refused name is not an error: it is replaced by 64 lowercase hex digits, so the
        // picture can still be written and read under the name the caller knows.
        if (!kept) Assert.Matches("^[0-9a-f]{64}$", stored);
        Assert.Equal(cache.Folder, Path.GetDirectoryName(cache.PathOf(name)));
        Assert.Null(cache.Write(name, [1, 2, 3]));
        Assert.Equal([1, 2, 3], cache.Read(name));
        Assert.Single(Directory.GetFiles(cache.Folder));
        // The cache folder must be the only entry beside the test's own root, which a name such as
        // "../escape_Standard" would break if it were used as given.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldPictureAndNoTemporaryFile()
    {
        using var folder = new TestFolder();
        var faulty = new FaultyFileSystem();
        var cache = new PictureCache(folder.Path, "Pictures", faulty);
        Assert.Null(cache.Write("p", [1]));
        // The operation count runs on from the first Write, so 2 falls in the second call and 4 in
        // the third, and each of them fails once.
        foreach (int step in new[] { 2, 4 })
        {
            faulty.FailAt = step;
            // Write returns null on success and an error otherwise. The new picture is longer than
            // the old, so a partial overwrite would show in the bytes read next.
            Assert.NotNull(cache.Write("p", [2, 2, 2, 2]));
            Assert.Equal([1], cache.Read("p"));
            Assert.Single(Directory.GetFiles(cache.Folder));
        }
    }

    static byte[] Png(int w, int h)
    {
        using var surface = SKSurface.Create(new SKImageInfo(w, h));
        surface.Canvas.Clear(SKColors.Teal);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    [Fact]
    public void OnlyRealPicturesWithinTheSideLimitAreDecoded()
    {
        using var ok = PictureDecoder.Decode(Png(30, 20), out var error);
        Assert.Null(error);
        Assert.Equal(30, ok!.Width);
        Assert.Null(PictureDecoder.Decode("<html></html>"u8.ToArray(), out error));
        Assert.Equal("not a picture", error);
        // One pixel over the limit on one side and only 2 on the other: the limit holds for each
        // side, however small the area is.
        Assert.Null(PictureDecoder.Decode(Png(PictureDecoder.MaxSide + 1, 2), out error));
        Assert.Contains("limit", error);
        Assert.Null(PictureDecoder.Decode([], out _));
    }

    [Fact]
    public void ScreenshotsNeverOverwriteAndOnlyShareCopiesAreCleared()
    {
        using var folder = new TestFolder();
        var gallery = Path.Combine(folder.Path, "Pictures");
        var files = new ScreenshotFiles(gallery, folder.Path);
        var first = files.SaveToGallery([1], "2026-12-29_09-00-00_screenshot", out _);
        // The same name is asked for twice, as with two screenshots in one second; the second gets
        // " (2)" and the first keeps its bytes.
        var second = files.SaveToGallery([2], "2026-12-29_09-00-00_screenshot", out _);
        Assert.Equal("2026-12-29_09-00-00_screenshot.png", Path.GetFileName(first));
        Assert.Equal("2026-12-29_09-00-00_screenshot (2).png", Path.GetFileName(second));
        Assert.Equal([1], File.ReadAllBytes(first));

        var share = files.WriteShareFile([3], "2026-12-29_09-00-00_screenshot");
        Assert.EndsWith(ScreenshotFiles.ShareSuffix, share);
        // Two files that must survive: one in the share folder without the suffix, and one with
        // the suffix but a level deeper. Clearing therefore needs both the suffix and the top
        // level.
        File.WriteAllBytes(Path.Combine(folder.Path, "mine.png"), [4]);
        Directory.CreateDirectory(Path.Combine(folder.Path, "sub"));
        File.WriteAllBytes(Path.Combine(folder.Path, "sub", "x" + ScreenshotFiles.ShareSuffix), [5]);
        files.DeleteShareFiles();
        Assert.False(File.Exists(share));
        Assert.True(File.Exists(Path.Combine(folder.Path, "mine.png")));
        Assert.True(File.Exists(Path.Combine(folder.Path, "sub", "x" + ScreenshotFiles.ShareSuffix)));
        Assert.Equal(2, Directory.GetFiles(gallery).Length);
    }

    [Fact]
    public void TheLocalBoardsKeepEachBest()
    {
        var boards = new LocalLeaderboards(new MemoryPreferenceStore());
        Assert.Null(boards.Best("TOP_LEVEL"));
        boards.Submit("TOP_LEVEL", 4);
        boards.Submit("TOP_LEVEL", 3);
        // The largest long does not fit an int, so a board that stored its best through SetInt
        // would lose it.
        boards.Submit("TOP_WIN_SCORE", long.MaxValue);
        Assert.Equal(4, boards.Best("TOP_LEVEL"));
        Assert.Equal(long.MaxValue, boards.Best("TOP_WIN_SCORE"));
    }

    [Theory]
    [InlineData("https://example.org/prize.json", true)]
    [InlineData("http://127.0.0.1:8080/prize.json", true)]
    [InlineData("http://example.org/prize.json", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("prize.json", false)]
    public void FeedAddressesAreHttpsOrThisMachine(string address, bool accepted)
    {
        // One address goes into two settings with different rules. With $$, single braces are
        // plain JSON and {{address}} is filled in.
        var settings = Settings.FromJson("/tmp", $$"""{ "prizeConfigAddress": "{{address}}", "developerPageAddress": "{{address}}" }""");
        Assert.Equal(accepted, settings.PrizeConfigAddress is not null);
        Assert.Equal(address.StartsWith("http", StringComparison.Ordinal), settings.DeveloperPageAddress.Length > 0);
    }
}
