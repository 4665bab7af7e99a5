/*
 * Loads the shipped art, sounds and fonts through the engine in a headless host and fails on what
 * is unreadable, clipped or missing. One test walks the asset folders and opens what it finds;
 * another runs the game, touches the pictures its tables name, then compares the paths AssetStore
 * recorded with the disk. Both must boot a HeadlessHost first, because Root reads the asset
 * directory from Runtime.Current. The clipping check rests on a run counter that has a test of its
 * own.
 */
using Kestrin;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests.Scenes;

/// <summary>The shipped pictures, sounds and fonts: each one reads, no sound clips, and nothing the game asks for is missing.</summary>
[Collection("engine")]
public sealed class ShippedAssetsTests
{
    static string Root => Runtime.Current.Host.AssetDirectory;

    /// <summary>
    /// Directory enumeration promises no order, so the ordinal sort keeps failures in the same
    /// sequence on different machines.
    /// </summary>
    static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    [Fact]
    public void EveryShippedPictureSoundAndFontReadsAndNoSoundClips()
    {
        var host = new HeadlessHost();
        host.Boot();
        var pictures = Files("art", "*.svg").ToList();
        // Assert.All passes on an empty list, so the count stops a wrong folder or pattern from
        // checking nothing.
        Assert.True(pictures.Count > 200);
        Assert.All(pictures, path =>
        {
            var sprite = Sprite.FromSvgFile(path);
            Assert.True(sprite is { size.X: > 0, size.Y: > 0 }, path);
        });

        var sounds = Files("sounds", "*.wav").ToList();
        Assert.NotEmpty(sounds);
        Assert.All(sounds, path =>
        {
            var (samples, _, _) = WavReader.Read(File.ReadAllBytes(path));
            Assert.True(samples.Length > 0, path);
            // One sample at full scale is accepted as a peak; two in a row count as clipping.
            Assert.True(LongestRunAtFullScale(samples) < 2, $"{path} clips");
            Assert.NotNull(AudioClip.Load(Path.GetFileName(path)));
        });

        foreach (var weight in Enum.GetValues<FontWeight>()) AssetStore.Typeface(weight);
        // A load that logs a warning or error instead of throwing is caught here.
        Assert.DoesNotContain(host.LogLines, l => l.level != LogLevel.Info);
    }

    /// <summary>The longest run of consecutive samples at (or past) full scale.</summary>
    static int LongestRunAtFullScale(float[] samples)
    {
        int run = 0, longest = 0;
        foreach (float s in samples)
        {
            // 32767/32768 is the highest positive 16-bit sample scaled to a float; Abs lets -1
            // count too. For 1, -1, 1, 0.3, 1 the run goes 1, 2, 3, 0, 1, so the longest is 3.
            run = MathF.Abs(s) >= 32767f / 32768f ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    [Fact]
    public void RunLengthFindsAClippedStretch()
    {
        Assert.Equal(0, LongestRunAtFullScale([0.5f, -0.9f, 0.99f]));
        Assert.Equal(3, LongestRunAtFullScale([0.2f, 1f, -1f, 1f, 0.3f, 1f]));
    }

    /// <summary>
    /// The whole game, in both modes, and every picture its tables and catalogues name: each
    /// picture or sound it asks for has a file.
    /// </summary>
    [Fact]
    public void EveryPictureAndSoundTheGameAsksForIsShipped()
    {
        var host = new HeadlessHost();
        var runtime = host.Boot();
        using var services = PlatformServices.OpenInMemory(host, runtime);
        GameScenes.Start();
        Assert.True(host.StepUntil(() => PlayManager.isDataLoaded, 600));
        UIInGame.RequestMode(UIInGame.MODE.LAND);
        host.Step(30);
        UIInGame.RequestMode(UIInGame.MODE.BOARD);
        host.Step(30);

        // The results are dropped: these calls are made so that AssetStore has the paths on record
        // for the check below.
        foreach (var card in CardCatalog.MonthCards.Concat(CardCatalog.BonusCards).Append(CardCatalog.BombCard))
        {
            CardArt.Get(card.face);
            CardArt.Get(card.back);
        }
        var buildings = BuildingArt.Read(GameTables.Read(GameTables.BUILDINGS));
        Assert.NotEmpty(buildings.Names);
        foreach (var name in buildings.Names.Values) LandViews.Variations(name);
        var cities = LandScreen.ReadCities(GameTables.Read(GameTables.THEMES));
        Assert.NotEmpty(cities);
        foreach (var city in cities)
        {
            AssetStore.Sprite($"art/land/{city.Art}_sky.svg");
            AssetStore.Sprite($"art/land/{city.Art}_ground.svg");
        }
        SecretaryArt.Models();

        var missing = AssetStore.RequestedSpritePaths().Where(p => !File.Exists(p)).Select(p => Path.GetRelativePath(Root, p)).Order(StringComparer.Ordinal).ToList();
        Assert.Empty(missing);
        lock (host.LogLines)
            Assert.DoesNotContain(host.LogLines, l => l.text.Contains("no picture", StringComparison.Ordinal) || l.text.Contains("AudioClip.Load", StringComparison.Ordinal));
    }
}
