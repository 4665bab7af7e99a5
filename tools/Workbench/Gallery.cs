/*
 * Boots a separate headless host for each pair of catalogue entry and language, lets the entry
 * build its screen, and saves the picture. Run drives this and calls ReportKoreanTexts between the
 * capture and the quit, while the objects of that picture can still be searched. ReportUndrawnArt
 * comes last, because it compares the art folder with the sprite paths requested during the whole
 * run. The exit code is 0 when every picture was made, 1 when one or more threw, and 2 for an
 * unknown option.
 */
using System.Globalization;
using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria.Workbench;

/// <summary>Renders every gallery entry, in every language, to OUT/&lt;name&gt;-&lt;lang&gt;.png.</summary>
static class Gallery
{
    public static int Run(string[] args)
    {
        string output = args[0];
        var size = new Vector2(720, 1280);
        float scale = 1;
        string? only = null;
        // Options come in pairs after the output folder, so i stands on a name and i + 1 on its
        // value.
        for (int i = 1; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--size":
                    var parts = args[i + 1].Split('x');
                    // "720x1280" splits into 720 wide and 1280 high; the invariant culture keeps
                    // the dot as decimal sign on any machine.
                    size = new Vector2(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture));
                    break;
                case "--scale": scale = float.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--only": only = args[i + 1]; break;
                default:
                    Console.Error.WriteLine($"unknown option {args[i]}");
                    return 2;
            }
        }
        Directory.CreateDirectory(output);
        int failed = 0, koreanInEnglish = 0;
        foreach (var entry in GalleryCatalog.Entries)
        {
            if (only is not null && entry.Name != only) continue;
            foreach (var lang in GalleryCatalog.Languages)
            {
                var path = Path.Combine(output, $"{entry.Name}-{lang}.png");
                var host = new HeadlessHost { SystemLanguage = lang, WindowSize = size, PixelScale = scale };
                try
                {
                    host.Boot();
                    entry.Build(host);
                    host.Step(3);
                    host.CapturePng(path);
                    Console.WriteLine(path);
                    // Korean is expected in the "ko" pictures, so only the other languages add to
                    // the count. It is reported but does not change the exit code.
                    if (lang != "ko") koreanInEnglish += ReportKoreanTexts($"{entry.Name}-{lang}");
                }
                catch (Exception e)
                {
                    // One broken screen is logged and counted, and the loop goes on to the next
                    // picture.
                    failed++;
                    Console.Error.WriteLine($"{entry.Name}-{lang}: {e}");
                }
                finally
                {
                    // Runs after a failure too; Runtime may still be null if Boot threw.
                    if (host.Runtime is { } rt) rt.RunQuit();
                    // A data folder that cannot be deleted because of an I/O error must not end
                    // the run.
                    try { Directory.Delete(host.DataDirectory, true); } catch (IOException) { }
                }
            }
        }
        Console.WriteLine($"Korean texts in pictures of other languages: {koreanInEnglish}");
        // With --only the other screens were not built, so their art would be listed as undrawn.
        if (only is null) ReportUndrawnArt();
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Lists the shown texts of a picture that hold Hangul, so that an English picture with a
    /// Korean text is found; names a player typed and the art itself are for the eye to judge.
    /// </summary>
    static int ReportKoreanTexts(string picture)
    {
        int found = 0;
        foreach (var text in EngineObject.FindObjectsByType<Text>())
        {
            // The range holds the composed Hangul syllables, so a text with only single letters
            // such as U+3131 is not counted.
            if (!text.enabled || !text.text.Any(c => c is >= '\uAC00' and <= '\uD7A3')) continue;
            Console.WriteLine($"  Korean in {picture}: {text.sceneObject.name}: {text.text.Replace("\n", " / ", StringComparison.Ordinal)}");
            found++;
        }
        return found;
    }

    /// <summary>Lists the shipped pictures that no gallery screen asked for, to find art that nothing shows.</summary>
    static void ReportUndrawnArt()
    {
        var root = HeadlessHost.FindAssets();
        // Paths are matched as exact strings, which is why the files found on disk are made full
        // paths before the lookup.
        var requested = new HashSet<string>(AssetStore.RequestedSpritePaths());
        var undrawn = Directory.EnumerateFiles(Path.Combine(root, "art"), "*.svg", SearchOption.AllDirectories)
            .Select(Path.GetFullPath)
            .Where(path => !requested.Contains(path))
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        Console.WriteLine($"art asked for by no gallery screen: {undrawn.Count}");
        foreach (var path in undrawn) Console.WriteLine("  " + path);
    }
}
