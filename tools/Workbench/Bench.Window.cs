/*
 * Measures the desktop game from outside, as a child process that plays by itself, and turns what
 * it prints into report rows. RunWindow picks the executable, calls Launch twice on one temporary
 * folder, removes the folder and then adds the results through Row and Note. Launch reads the
 * child's standard output line by line, timing the prompt line as it arrives, and returns its
 * values without touching the instance. RunWindow fills the lists that Print writes out later.
 */
using System.Diagnostics;
using System.Globalization;

namespace Dalmoria.Workbench;

public sealed partial class Bench
{
    /// <summary>Launches the real game with automatic play and reads its figures.</summary>
    void RunWindow()
    {
        // A Note row has no verdict, so a skipped window part leaves the exit code of Run to the
        // other rows.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Note("window", "skipped: no DISPLAY");
            return;
        }
        // A path from the options wins outright: if it names no file the window part is skipped,
        // with no search for another build.
        var desktop = m_options.desktop ?? FindDesktop();
        if (desktop is null || !File.Exists(desktop))
        {
            Note("window", "skipped: no Release build of the game (dotnet build src/Desktop -c Release)");
            return;
        }
        // The GUID gives a folder no earlier run has used, so the first launch starts without
        // saved data and the second finds what the first left there.
        var data = Path.Combine(Path.GetTempPath(), "dalmoria-bench-" + Guid.NewGuid().ToString("N"));
        double firstPrompt, promptSeconds;
        Dictionary<string, double> figures;
        List<string> slow;
        try
        {
            // The first launch on a new folder also notes what it compiles while starting; the
            // measured one is the next, as every launch after a player's first.
            (firstPrompt, _, _) = Launch(desktop, data, 1);
            (promptSeconds, figures, slow) = Launch(desktop, data, m_options.seconds);
        }
        finally
        {
            // A folder that cannot be deleted must not cost the figures already read.
            // DirectoryNotFoundException is an IOException too, so a game that never created the
            // folder is covered.
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
        // Tests the second launch, whose figures fill all the rows below but the first.
        if (promptSeconds < 0)
        {
            Note("window", "the game ended before its title prompt showed");
            return;
        }
        Row("title prompt after the first launch", firstPrompt, "s", null);
        Row("title prompt after launch", promptSeconds, "s", 1.2);
        // The game reports milliseconds, so 950 becomes 0.95 s. A key it did not print reads as 0.
        Row("title prompt after process start (own clock)", figures.GetValueOrDefault("prompt_ms") / 1000, "s", null);
        Row("memory at the title (RSS)", figures.GetValueOrDefault("rss_title_mb"), "MB", 200);
        // Guards the direct lookups below: they throw on a missing key, so a game that prints
        // "frames" must also print the median, p99, maximum and peak keys read by indexer.
        if (!figures.ContainsKey("frames"))
        {
            Note("window", "no frame timings: the game quit early");
            return;
        }
        Note("frames timed / still (not drawn) / games ended",
            string.Create(CultureInfo.InvariantCulture, $"{figures["frames"]:0} / {figures.GetValueOrDefault("frames_still"):0} / {figures.GetValueOrDefault("games"):0}"));
        Row("frame during automatic play, median", figures["frame_median_ms"], "ms", 4);
        Row("frame during automatic play, p99", figures["frame_p99_ms"], "ms", 10);
        Row("frame during automatic play, slowest", figures["frame_max_ms"], "ms", null);
        Row("slowest frame after the first deal", figures.GetValueOrDefault("frame_max_after_deal_ms"), "ms", 33);
        Row("frames over 25 ms", figures.GetValueOrDefault("frames_over_25ms"), "", null);
        Row("engine frame in the window, median", figures["update_median_ms"], "ms", null);
        Row("engine frame in the window, p99", figures["update_p99_ms"], "ms", null);
        Row("building the drawing, median", figures.GetValueOrDefault("draw_median_ms"), "ms", null);
        Row("building the drawing, p99", figures.GetValueOrDefault("draw_p99_ms"), "ms", null);
        Row("handing it to the display, median", figures.GetValueOrDefault("present_median_ms"), "ms", null);
        Row("handing it to the display, p99", figures.GetValueOrDefault("present_p99_ms"), "ms", null);
        Row("processor time a frame, all threads", figures.GetValueOrDefault("cpu_ms_per_frame"), "ms", null);
        Row("memory peak (RSS)", figures["rss_peak_mb"], "MB", 260);
        Row("managed heap at the end (committed)", figures.GetValueOrDefault("gc_committed_end_mb"), "MB", null);
        Row("picture rasters kept at the end", figures.GetValueOrDefault("picture_rasters_end_mb"), "MB", null);
        // Print takes the first SlowShown entries without sorting, so the order in which the game
        // wrote them has to be kept.
        m_slowFrames.AddRange(slow);
    }

    /// <summary>One launch with automatic play: seconds from the launch to the prompt's line (-1 if none), the figures printed, and its slow frames explained.</summary>
    static (double promptSeconds, Dictionary<string, double> figures, List<string> slow) Launch(string desktop, string data, float seconds)
    {
        var figures = new Dictionary<string, double>(StringComparer.Ordinal);
        var slow = new List<string>();
        double promptSeconds = -1;
        var start = new ProcessStartInfo(desktop)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
            ArgumentList = { "--data-dir", data, "--autoplay", seconds.ToString(CultureInfo.InvariantCulture) },
        };
        // TryAdd keeps an audio driver already set in the caller's environment.
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        // Started before the process is created, so that its creation counts in the prompt time.
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        string? line;
        // Runs until the child closes its output. Draining comes before WaitForExit because a
        // child blocked on a full pipe would not exit.
        while ((line = process.StandardOutput.ReadLine()) is not null)
        {
            if (line.StartsWith("bench-slow ", StringComparison.Ordinal)) slow.Add(line["bench-slow ".Length..]);
            // "bench." is six characters, so "bench.frames=7200" is stored as frames = 7200.
            // Slow-frame lines have a dash there and go no further.
            if (!line.StartsWith("bench.", StringComparison.Ordinal) || line.IndexOf('=') is not (int eq and > 0)) continue;
            if (line.StartsWith("bench.prompt_ms=", StringComparison.Ordinal)) promptSeconds = clock.Elapsed.TotalSeconds;
            if (double.TryParse(line[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) figures[line[6..eq]] = v;
        }
        // Output can end before the process does; it gets 30 seconds more to quit.
        if (!process.WaitForExit(30_000)) process.Kill();
        return (promptSeconds, figures, slow);
    }

    static string? FindDesktop()
    {
        var name = OperatingSystem.IsWindows() ? "Dalmoria.exe" : "Dalmoria";
        // Climbs from the tool's own folder to the drive's root. From
        // tools/Workbench/bin/Release/net10.0, for example, the fifth parent is the repository
        // root, where src/Desktop is found.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "Desktop", "bin", "Release", "net10.0", name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
