using System.Diagnostics;

// Cost accounting measures the real time work takes, never the game's time, so it reads the
// processor's timestamp directly; nothing here may steer play.
#pragma warning disable RS0030

namespace Kestrin.Engine;

/// <summary>The kinds of work that can make one frame slow, as <see cref="FrameCosts"/> counts them.</summary>
public enum FrameCost
{
    /// <summary>A picture rasterised at a size it had no raster of.</summary>
    PictureRaster,
    /// <summary>Waiting for a picture's file to be read.</summary>
    PictureRead,
    /// <summary>A text rasterised (new text, colour or scale).</summary>
    TextRaster,
    /// <summary>A text broken into lines and measured.</summary>
    TextLayout,
    /// <summary>The layout pass over the scene.</summary>
    Layout,
    /// <summary>Creation and first steps of behaviours made or enabled for the first time: a screen's first use, cards dealt.</summary>
    FirstUse,
    /// <summary>Saved data serialised on the engine's thread.</summary>
    Save,
    /// <summary>The runtime's garbage collection pauses.</summary>
    Collection,
    /// <summary>The runtime compiling methods on the engine's thread.</summary>
    Compilation,
}

/// <summary>
/// Light counters of what the engine's thread spends its frames on, by <see cref="FrameCost"/>:
/// time, how often, and the single largest item of each kind (a sprite, a text, a behaviour). The
/// engine adds to them where such work happens, which costs a clock reading at each; a tool that
/// wants a frame's account calls <see cref="BeginFrame"/> and <see cref="EndFrame"/> around it and
/// reads them. Work on other threads is not counted: it does not hold up the frame.
/// </summary>
public static class FrameCosts
{
    public const int Kinds = (int)FrameCost.Compilation + 1;

    static readonly long[] s_ticks = new long[Kinds];
    static readonly int[] s_counts = new int[Kinds];
    static readonly object?[] s_largest = new object?[Kinds];
    static readonly long[] s_largestTicks = new long[Kinds];
    static readonly (int w, int h)[] s_largestSize = new (int, int)[Kinds];
    static int s_engineThread = -1;
    static TimeSpan s_jitStart, s_gcStart;
    static long s_jitMethodsStart;
    static int s_gcStartCount, s_gcStartFull;

    /// <summary>The thread whose work counts: the one that booted the engine.</summary>
    internal static void SetEngineThread() => s_engineThread = Environment.CurrentManagedThreadId;

    /// <summary>A clock reading to pass to <see cref="Add"/> when the work ends.</summary>
    public static long Start() => Stopwatch.GetTimestamp();

    /// <summary>
    /// Counts work of <paramref name="kind"/> begun at <paramref name="start"/>: <paramref name="pieces"/>
    /// of them, done together; <paramref name="item"/> names it (and its pixel size, if any).
    /// </summary>
    public static void Add(FrameCost kind, long start, object? item = null, int width = 0, int height = 0, int pieces = 1)
    {
        if (Environment.CurrentManagedThreadId != s_engineThread) return;
        long ticks = Stopwatch.GetTimestamp() - start;
        int k = (int)kind;
        s_ticks[k] += ticks;
        s_counts[k] += pieces;
        if (ticks <= s_largestTicks[k]) return;
        s_largestTicks[k] = ticks;
        s_largest[k] = item;
        s_largestSize[k] = (width, height);
    }

    /// <summary>Starts a frame's account: the counters go to zero.</summary>
    public static void BeginFrame()
    {
        Array.Clear(s_ticks);
        Array.Clear(s_counts);
        Array.Clear(s_largest);
        Array.Clear(s_largestTicks);
        s_jitStart = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        s_jitMethodsStart = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        s_gcStart = GC.GetTotalPauseDuration();
        s_gcStartCount = GC.CollectionCount(0);
        s_gcStartFull = GC.CollectionCount(2);
    }

    /// <summary>Ends a frame's account, adding the compilation and collection time since <see cref="BeginFrame"/>.</summary>
    public static void EndFrame()
    {
        var jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - s_jitStart;
        var gc = GC.GetTotalPauseDuration() - s_gcStart;
        Set(FrameCost.Compilation, jit, (int)(System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - s_jitMethodsStart), null);
        // A collection counts in generation 0 too; a full one is named.
        Set(FrameCost.Collection, gc, GC.CollectionCount(0) - s_gcStartCount, GC.CollectionCount(2) > s_gcStartFull ? "full" : null);
    }

    static void Set(FrameCost kind, TimeSpan time, int count, object? item)
    {
        int k = (int)kind;
        s_ticks[k] = s_largestTicks[k] = (long)(time.TotalSeconds * Stopwatch.Frequency);
        s_counts[k] = count;
        s_largest[k] = item;
    }

    /// <summary>Milliseconds of <paramref name="kind"/> in the frame's account.</summary>
    public static double Milliseconds(FrameCost kind) => s_ticks[(int)kind] * 1000.0 / Stopwatch.Frequency;

    /// <summary>How many pieces of <paramref name="kind"/> the frame's account holds.</summary>
    public static int Count(FrameCost kind) => s_counts[(int)kind];

    /// <summary>The largest piece of <paramref name="kind"/> in the account, its pixel size and milliseconds, if any.</summary>
    public static (object? item, int width, int height, double ms) Largest(FrameCost kind)
    {
        int k = (int)kind;
        return (s_largest[k], s_largestSize[k].w, s_largestSize[k].h, s_largestTicks[k] * 1000.0 / Stopwatch.Frequency);
    }
}
