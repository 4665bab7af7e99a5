using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Kestrin.Engine;
using Kestrin.Platform;
using Xunit;

namespace Dalmoria.Tests;

/// <summary>
/// The one-way rule, read from the built assemblies: each layer references only the layers below
/// it (Desktop -> Game -> Platform -> Engine), no shipped layer references a tool, and only the
/// launcher references SDL.
/// </summary>
public class LayerTests
{
    /// <summary>The shipped layers, bottom first.</summary>
    static readonly string[] Layers = ["Kestrin.Engine", "Kestrin.Platform", "Dalmoria.Game", "Dalmoria"];

    /// <summary>The project's own assemblies that ship in no layer.</summary>
    static readonly string[] Tools = ["Workbench", "Dalmoria.Checks", "Dalmoria.Gallery"];

    static string DesktopPath() =>
        typeof(LayerTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "DesktopAssembly").Value!;

    static List<string> References(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var metadata = pe.GetMetadataReader();
        return metadata.AssemblyReferences.Select(h => metadata.GetString(metadata.GetAssemblyReference(h).Name)).ToList();
    }

    /// <summary>The wrong-way references of a layer: a layer at or above it, a tool, or SDL outside the launcher.</summary>
    internal static List<string> WrongWay(string layer, IEnumerable<string> references)
    {
        int level = Array.IndexOf(Layers, layer);
        return references.Where(r =>
            Array.IndexOf(Layers, r) >= level
            || Tools.Contains(r)
            || (r.StartsWith("SDL", StringComparison.OrdinalIgnoreCase) && layer != "Dalmoria")).ToList();
    }

    [Fact]
    public void EachLayerReferencesOnlyTheLayersBelowIt()
    {
        var paths = new Dictionary<string, string>
        {
            ["Kestrin.Engine"] = typeof(Runtime).Assembly.Location,
            ["Kestrin.Platform"] = typeof(PlatformServices).Assembly.Location,
            ["Dalmoria.Game"] = typeof(GameBoot).Assembly.Location,
            ["Dalmoria"] = DesktopPath(),
        };
        foreach (var (layer, path) in paths)
        {
            Assert.True(File.Exists(path), $"{layer} is not built at {path}");
            var references = References(path);
            Assert.Empty(WrongWay(layer, references));
        }
        // The rule holds on real references: each layer uses the one below it, and the launcher SDL.
        Assert.Contains("Kestrin.Engine", References(paths["Kestrin.Platform"]));
        Assert.Contains("Kestrin.Platform", References(paths["Dalmoria.Game"]));
        Assert.Contains("Dalmoria.Game", References(paths["Dalmoria"]));
        Assert.Contains("SDL3-CS", References(paths["Dalmoria"]));
    }

    [Fact]
    public void WrongWayReferencesAreNamed()
    {
        Assert.Equal(["Dalmoria.Game"], WrongWay("Kestrin.Platform", ["System.Runtime", "Kestrin.Engine", "Dalmoria.Game"]));
        Assert.Equal(["Kestrin.Engine"], WrongWay("Kestrin.Engine", ["Kestrin.Engine"]));
        Assert.Equal(["SDL3-CS", "Workbench"], WrongWay("Dalmoria.Game", ["SkiaSharp", "SDL3-CS", "Workbench"]));
        Assert.Empty(WrongWay("Dalmoria", ["Dalmoria.Game", "Kestrin.Engine", "SDL3-CS"]));
    }

    [Fact]
    public void NoWindowLibraryLandsBesideTheGameTests()
    {
        var files = Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories).Select(Path.GetFileName);
        Assert.DoesNotContain(files, f => f!.Contains("SDL", StringComparison.OrdinalIgnoreCase) || f == "Dalmoria.dll" || f == "Workbench.dll");
    }
}
