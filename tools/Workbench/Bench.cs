using System.Globalization;

namespace Dalmoria.Workbench;

/// <summary>
/// The speed figures and their targets. The window part launches the real Release game in a temporary
/// data folder with <c>--autoplay</c> on the display in DISPLAY (Xvfb with software GL for the
/// comparable figures), takes the title prompt's time from the launch, and reads the frame timings
/// and memory it prints. The headless part runs the whole game scene without a window for the
/// logic time, the allocation of an idle frame, and memory over many games and scene reloads.
/// </summary>
public sealed partial class Bench
{
    public const string Usage = "bench [--seconds S] [--games N] [--reloads N] [--desktop PATH] [--no-window] [--no-headless]";

    public const string Help = """
        bench: the speed figures against their targets.
          window (needs DISPLAY; run it under Xvfb with software GL, 800x1422 so the window opens at 720x1280):
            launches the Release game (src/Desktop/bin/Release/net10.0/Dalmoria, or --desktop PATH) with
            --data-dir in a temporary folder and --autoplay S (default 60): once the title prompt is drawn the
            game plays by itself through the pointer, timing each frame's work (engine frame, drawing, present;
            not the sleep to 60 fps), then prints bench.KEY=VALUE lines and quits. Prompt time is taken here,
            from the launch to that line. The game is launched twice on the folder: the first launch notes
            the methods it compiles while starting (startup.jit), which later launches compile ahead on
            spare cores; the figures are the second launch's, as for every launch after a player's first.
            Every frame over 25 ms is explained by what the engine counted in it (picture and text rasters,
            layout, first use of a screen, a save, collections, compilation); the ten slowest are printed.
            The targets are for a published folder (--desktop OUT/Dalmoria), which is what players run.
          headless: the whole scene on the test host: the engine frame time while playing at the real speeds,
            bytes allocated by an idle title frame (frame and drawing), and the managed heap over N games
            (default 1000, all timings zero) and N scene reloads (default 20).
        """;

    public sealed class Options
    {
        public float seconds = 60;
        public int games = 1000;
        public int reloads = 20;
        public string? desktop;
        public bool window = true;
        public bool headless = true;
    }

    readonly Options m_options;
    readonly List<(string name, string value, string target, bool? ok)> m_rows = new();
    readonly List<string> m_slowFrames = new();

    /// <summary>Slow frames printed, slowest first.</summary>
    const int SlowShown = 10;

    public Bench(Options options) => m_options = options;

    public static int Run(Options options)
    {
        var bench = new Bench(options);
        if (options.window) bench.RunWindow();
        if (options.headless) bench.RunHeadless();
        bench.Print();
        return bench.m_rows.Exists(r => r.ok == false) ? 1 : 0;
    }

    void Row(string name, double value, string unit, double? limit)
    {
        string v = string.Create(CultureInfo.InvariantCulture, $"{value:0.##} {unit}");
        string t = limit is { } l ? string.Create(CultureInfo.InvariantCulture, $"<= {l:0.##} {unit}") : "";
        m_rows.Add((name, v, t, limit is { } max ? value <= max : null));
    }

    void Note(string name, string text) => m_rows.Add((name, text, "", null));

    void Print()
    {
        Console.WriteLine($"{"figure",-44} {"measured",-16} {"target",-16}");
        foreach (var (name, value, target, ok) in m_rows)
            Console.WriteLine($"{name,-44} {value,-16} {target,-16} {(ok is null ? "" : ok.Value ? "ok" : "SHORT")}");
        if (m_slowFrames.Count == 0) return;
        Console.WriteLine();
        Console.WriteLine($"the {Math.Min(SlowShown, m_slowFrames.Count)} slowest frames of automatic play and what took their time:");
        foreach (var line in m_slowFrames.Take(SlowShown)) Console.WriteLine("  " + line);
    }
}
