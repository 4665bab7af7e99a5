namespace Kestrin.Engine;

public sealed partial class Runtime
{
    /// <summary>Seconds of real time between the counts of an exception that keeps coming back.</summary>
    public const float RepeatReportInterval = 60f;

    // Exceptions already logged, by step and throw site: a step that fails every frame is logged
    // once in full and then only counted, so it cannot flood the log and push its history out.
    readonly Dictionary<string, Repeat> m_repeats = new(StringComparer.Ordinal);
    int m_pendingRepeats;

    sealed class Repeat(string context, string type, float reportedAt)
    {
        public readonly string Context = context;
        public readonly string Type = type;
        public float ReportedAt = reportedAt;
        public int Count;
    }

    /// <summary>Runs a component step, logging (and recording) what it throws.</summary>
    internal void Guard<T>(T target, Action<T> step)
    {
        try
        {
            step(target);
        }
        catch (Exception e)
        {
            ReportException(e, target?.GetType().Name ?? "step");
        }
    }

    /// <summary>Logs what a step threw the first time; the same exception from the same step again is counted.</summary>
    internal void ReportException(Exception e, string context)
    {
        var type = e.GetType().FullName ?? e.GetType().Name;
        var key = context + "\n" + type + "\n" + e.StackTrace;
        if (m_repeats.TryGetValue(key, out var repeat))
        {
            if (repeat.Count++ == 0) m_pendingRepeats++;
            if (RethrowExceptions) CaughtExceptions.Add(e);
            return;
        }
        if (m_repeats.Count >= 256)
        {
            ReportRepeats(final: true);
            m_repeats.Clear();
        }
        m_repeats[key] = new Repeat(context, type, Time.realtimeSinceStartup);
        Log.Exception(e, context);
        CaughtExceptions.Add(e);
    }

    /// <summary>Logs the count of each repeated exception once a minute, and all of them at the end.</summary>
    void ReportRepeats(bool final)
    {
        if (m_pendingRepeats == 0) return;
        float now = Time.realtimeSinceStartup;
        foreach (var repeat in m_repeats.Values)
        {
            if (repeat.Count == 0 || (!final && now - repeat.ReportedAt < RepeatReportInterval)) continue;
            Log.Error($"{repeat.Context}: the same {repeat.Type} again {repeat.Count} times since it was last logged.");
            repeat.Count = 0;
            repeat.ReportedAt = now;
            m_pendingRepeats--;
        }
    }
}
