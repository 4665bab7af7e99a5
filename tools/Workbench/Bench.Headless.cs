using System.Diagnostics;
using Dalmoria.Desktop;
using Kestrin.Engine;
using Kestrin.Platform;
using SkiaSharp;

namespace Dalmoria.Workbench;

public sealed partial class Bench
{
    HeadlessHost m_host = null!;
    PlatformServices m_services = null!;

    /// <summary>The whole scene on the test host: logic time in play, an idle frame's allocation, memory over games and reloads.</summary>
    void RunHeadless()
    {
        m_host = new HeadlessHost(seed: 1);
        using var services = m_services = PlatformServices.OpenInMemory(m_host, m_host.Boot());
        m_host.Runtime.RethrowExceptions = false;
        GameScenes.Start();
        if (!m_host.StepUntil(TitleShown, 1200))
        {
            Note("headless", "the title prompt never showed");
            return;
        }
        IdleAllocation();
        LogicInPlay();
        Growth();
        m_host.Runtime.RunQuit();
    }

    static bool TitleShown() => EngineObject.FindFirstObjectByType<UIInGame>()?.m_objTouchMsg is { activeInHierarchy: true };

    void IdleAllocation()
    {
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280))!;
        var renderer = UiRenderer.For(m_host.Runtime);
        // Warm until the runtime has stopped compiling: its tiering counts calls only once no new
        // code has run for a while, and moving a method up a tier allocates a little on the thread
        // that called it, which is the runtime's one-off and not the frame's.
        var settle = Stopwatch.StartNew();
        var still = Stopwatch.StartNew();
        long compiled = -1;
        for (int i = 0; i < 120 || (still.Elapsed.TotalSeconds < 1 && settle.Elapsed.TotalSeconds < 30); i++)
        {
            m_host.Step();
            renderer.Render(surface.Canvas);
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now == compiled) continue;
            compiled = now;
            still.Restart();
        }
        const int frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) m_host.Step();
        long afterFrames = GC.GetAllocatedBytesForCurrentThread();
        // The least of three runs: an allocation of the drawing's own shows in every one, a late
        // step up by the runtime's tiering in one at most.
        long drawn = long.MaxValue;
        for (int run = 0; run < 3; run++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) renderer.Render(surface.Canvas);
            drawn = Math.Min(drawn, GC.GetAllocatedBytesForCurrentThread() - start);
        }
        // The engine alone allocates nothing in a still frame (its own test holds it to that); what
        // the frame row shows beyond that is the game's behaviours.
        Row("allocation, idle title frame (engine and game)", (afterFrames - before) / (double)frames, "B", 0);
        Row("allocation, idle title drawing (engine)", drawn / (double)frames, "B", 0);
    }

    /// <summary>The engine frame (game logic, layout, input) while the pilot plays at the real speeds.</summary>
    void LogicInPlay()
    {
        var pilot = new AutoPilot(m_host);
        const int frames = 60 * 120;
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            pilot.Step();
            long t = Stopwatch.GetTimestamp();
            m_host.Step();
            times[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }
        double mean = times.Average();
        Array.Sort(times);
        Note("headless play at real speeds", $"{frames} frames, {pilot.gamesEnded} games");
        Row("game logic a frame, mean", mean, "ms", 0.3);
        Row("game logic a frame, median", times[frames / 2], "ms", 0.3);
        Row("game logic a frame, p99", times[frames * 99 / 100], "ms", null);
    }

    /// <summary>Managed heap after a full collection: after the first games and after many; after one reload and after many.</summary>
    void Growth()
    {
        TableTuning.SetAllSpeeds(new PlaySpeed(0, 0, 0, 0, 0, 0, 0, 4));
        PlayBoard.InitPlaySpeed();
        var pilot = new AutoPilot(m_host, framesBetweenPresses: 2);
        int warm = Math.Min(10, m_options.games);
        var clock = Stopwatch.StartNew();
        PlayUntil(pilot, warm);
        long heapWarm = Heap();
        double rssWarm = Environment.WorkingSet / 1048576.0;
        PlayUntil(pilot, m_options.games);
        long heapEnd = Heap();
        double rssEnd = Environment.WorkingSet / 1048576.0;
        Note("headless games played", $"{pilot.gamesEnded} in {clock.Elapsed.TotalSeconds:0} s");
        Row($"managed heap growth, games {warm} to {pilot.gamesEnded}", (heapEnd - heapWarm) / 1048576.0, "MB", 1);
        Row($"RSS growth, games {warm} to {pilot.gamesEnded}", rssEnd - rssWarm, "MB", null);

        Reload();
        long heapFirst = Heap();
        for (int i = 1; i < m_options.reloads; i++) Reload();
        long heapLast = Heap();
        Row($"managed heap growth, reloads 1 to {m_options.reloads}", (heapLast - heapFirst) / 1048576.0, "MB", 1);
        Row("memory after the reloads (RSS, headless)", Environment.WorkingSet / 1048576.0, "MB", 300);
    }

    /// <summary>Plays on until that many games have ended, keeping the player in money so that play never stops at a bankruptcy.</summary>
    void PlayUntil(AutoPilot pilot, int games)
    {
        int lastEnd = 0, ended = pilot.gamesEnded;
        for (int frame = 0; pilot.gamesEnded < games; frame++)
        {
            if (pilot.gamesEnded != ended) (ended, lastEnd) = (pilot.gamesEnded, frame);
            if (frame - lastEnd > 30000)
            {
                Note("headless play", $"no game ended for 30000 frames after game {ended}: status {PlayBoard.currentStatus.value}, awaiting a throw {PlayBoard.instance?.isAwaitingThrow}, {pilot.Describe()}");
                return;
            }
            if (PlayManager.playerMoney.Value < PlayManager.currentBet * 100 && !PlayBoard.isPlaying)
                PlayManager.AddPlayerMoney(PlayManager.currentBet * 1000, "bench");
            pilot.Step();
            m_host.Step();
        }
    }

    /// <summary>A reload as a restore makes it: the scene is destroyed at the end of the frame and built again.</summary>
    void Reload()
    {
        SceneManager.ReloadActiveScene();
        m_host.Step();
        m_host.StepUntil(TitleShown, 1200);
    }

    /// <summary>
    /// The managed heap after a full collection, less what only this tool keeps: the test host's
    /// record of every log line and the analytics events held in memory (the game writes them to a file).
    /// </summary>
    long Heap()
    {
        lock (m_host.LogLines)
        {
            m_host.LogLines.Clear();
            m_host.LogLines.TrimExcess();
        }
        if (m_services.Online?.Analytics is MemoryAnalytics analytics)
        {
            lock (analytics.Events)
            {
                analytics.Events.Clear();
                analytics.Events.TrimExcess();
            }
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(true);
    }
}
