using System.Diagnostics;
using System.Globalization;
using Kestrin.Engine;

namespace Dalmoria.Desktop;

/// <summary>
/// The launch option <c>--autoplay SECONDS</c>: once the title's touch prompt has been drawn, the
/// <see cref="AutoPilot"/> plays for that long while each frame's work is timed (the engine's
/// frame, then drawing and presenting; not the sleep to the frame rate), then the game quits
/// through its usual quit steps. The figures go to standard output as <c>bench.KEY=VALUE</c> lines,
/// and every frame over <see cref="SlowFrames.ThresholdMs"/> is explained in a <c>bench-slow</c> line.
/// </summary>
internal sealed class AutoPlayBench
{
    const int MaxFrames = 60 * 60 * 30;

    readonly float m_seconds;
    readonly AutoPilot m_pilot;
    readonly double[] m_frameMs = new double[MaxFrames];
    readonly double[] m_logicMs = new double[MaxFrames];
    readonly double[] m_drawMs = new double[MaxFrames];
    readonly double[] m_presentMs = new double[MaxFrames];
    readonly SdlHost m_host;
    readonly SlowFrames m_slow = new();
    int m_frames, m_stillFrames;
    // Set once the first game has been dealt and the player's first turn begins.
    bool m_dealt;
    double m_maxAfterDealMs;
    UIInGame? m_title;
    long m_playStart;
    TimeSpan m_cpuStart;
    long m_frameStart, m_logicEnd;
    bool m_prompted;

    public AutoPlayBench(SdlHost host, float seconds)
    {
        m_host = host;
        m_seconds = seconds;
        m_pilot = new AutoPilot(host);
    }

    /// <summary>Before the engine's frame: the pilot's press, then the frame's clock starts.</summary>
    public void BeginFrame()
    {
        if (m_prompted) m_pilot.Step();
        FrameCosts.BeginFrame();
        m_frameStart = Stopwatch.GetTimestamp();
    }

    public void EndLogic() => m_logicEnd = Stopwatch.GetTimestamp();

    /// <summary>After drawing: records the frame, notes the first drawn prompt, and quits when the time is up.</summary>
    public void EndFrame(bool drew)
    {
        long now = Stopwatch.GetTimestamp();
        FrameCosts.EndFrame();
        if (!m_prompted)
        {
            if (drew && PromptShown())
            {
                m_prompted = true;
                m_playStart = now;
                m_cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
                var started = Process.GetCurrentProcess().StartTime;
                Emit("prompt_ms", (DateTime.Now - started).TotalMilliseconds);
                Emit("rss_title_mb", Environment.WorkingSet / 1048576.0);
                Emit("managed_heap_title_mb", GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0);
                Emit("picture_rasters_title_mb", Sprite.rasterBytes / 1048576.0);
            }
            return;
        }
        if (m_frames < MaxFrames)
        {
            double frameMs = m_frameMs[m_frames] = Stopwatch.GetElapsedTime(m_frameStart, now).TotalMilliseconds;
            double logicMs = m_logicMs[m_frames] = Stopwatch.GetElapsedTime(m_frameStart, m_logicEnd).TotalMilliseconds;
            double drawMs = m_drawMs[m_frames] = drew ? m_host.lastDrawTicks * 1000.0 / Stopwatch.Frequency : 0;
            double presentMs = m_presentMs[m_frames] = drew ? m_host.lastPresentTicks * 1000.0 / Stopwatch.Frequency : 0;
            if (!drew) m_stillFrames++;
            // The frame that begins the first turn is still the deal's.
            if (m_dealt) m_maxAfterDealMs = Math.Max(m_maxAfterDealMs, frameMs);
            string phase = m_dealt ? "in play" : m_pilot.gamesStarted > 0 ? "first deal" : "before the first deal";
            m_slow.Record(m_frames, Stopwatch.GetElapsedTime(m_playStart, now).TotalSeconds, phase, frameMs, logicMs, drawMs, presentMs);
            m_dealt |= PlayBoard.currentStatus.value == PlayBoard.STATUS.PLAYER_TURN;
            m_frames++;
        }
        if (Stopwatch.GetElapsedTime(m_playStart, now).TotalSeconds < m_seconds) return;
        Report();
        Application.Quit();
    }

    bool PromptShown()
    {
        if (m_title is null || !EngineObject.Alive(m_title)) m_title = EngineObject.FindFirstObjectByType<UIInGame>();
        return m_title?.m_objTouchMsg is { activeInHierarchy: true };
    }

    void Report()
    {
        var frames = m_frameMs.AsSpan(0, m_frames).ToArray();
        var logic = m_logicMs.AsSpan(0, m_frames).ToArray();
        var draw = m_drawMs.AsSpan(0, m_frames).ToArray();
        var present = m_presentMs.AsSpan(0, m_frames).ToArray();
        Array.Sort(frames);
        Array.Sort(logic);
        Array.Sort(draw);
        Array.Sort(present);
        Emit("frames", m_frames);
        Emit("games", m_pilot.gamesEnded);
        Emit("frames_still", m_stillFrames);
        // Processor time of every thread (the software GL's own included) is less swayed by other load than the clock.
        Emit("cpu_ms_per_frame", (Process.GetCurrentProcess().TotalProcessorTime - m_cpuStart).TotalMilliseconds / Math.Max(1, m_frames));
        Emit("frame_median_ms", Percentile(frames, 0.5));
        Emit("frame_p99_ms", Percentile(frames, 0.99));
        Emit("frame_max_ms", frames.Length > 0 ? frames[^1] : 0);
        Emit("frame_max_after_deal_ms", m_maxAfterDealMs);
        Emit("frames_over_25ms", m_slow.count);
        Emit("update_median_ms", Percentile(logic, 0.5));
        Emit("update_p99_ms", Percentile(logic, 0.99));
        Emit("draw_median_ms", Percentile(draw, 0.5));
        Emit("draw_p99_ms", Percentile(draw, 0.99));
        Emit("present_median_ms", Percentile(present, 0.5));
        Emit("present_p99_ms", Percentile(present, 0.99));
        Emit("rss_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        Emit("rss_end_mb", Environment.WorkingSet / 1048576.0);
        Emit("managed_heap_end_mb", GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0);
        Emit("gc_committed_end_mb", GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0);
        Emit("picture_rasters_end_mb", Sprite.rasterBytes / 1048576.0);
        Emit("skia_resource_cache_mb", SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / 1048576.0);
        Emit("skia_font_cache_mb", SkiaSharp.SKGraphics.GetFontCacheUsed() / 1048576.0);
        m_slow.Write(Console.Out);
        // What holds the picture rasters, by sprite, the largest first.
        foreach (var group in Sprite.KeptRasters().GroupBy(r => r.sprite).Select(g => (name: g.Key, bytes: g.Sum(r => 4L * r.width * r.height), sizes: string.Join(' ', g.Select(r => $"{r.width}x{r.height}")))).OrderByDescending(g => g.bytes).Take(25))
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench-raster {group.bytes / 1048576.0:0.00} MB {group.name}: {group.sizes}"));
    }

    static double Percentile(double[] sorted, double p) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(p * sorted.Length))];

    static void Emit(string key, double value)
    {
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench.{key}={value:0.###}"));
        Console.Out.Flush();
    }
}
