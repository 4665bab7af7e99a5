namespace Kestrin.Engine;

/// <summary>
/// The engine's main loop. One frame: clocks, first-frame steps, per-frame steps, routines,
/// late-frame steps, the frame systems (input, layout, animation), then end-of-frame routines,
/// deferred destruction and any scene change. Components run in <see cref="Behaviour.ExecutionOrder"/>,
/// then creation order. An exception in one step is logged and the frame goes on.
/// </summary>
public sealed partial class Runtime
{
    static Runtime? s_current;

    /// <summary>The running engine. Booting a new one replaces it (tests boot one each).</summary>
    public static Runtime Current => s_current ?? throw new InvalidOperationException("engine not booted");
    public static bool IsBooted => s_current is not null;

    public IHost Host { get; }
    public long StartStamp { get; }
    internal readonly List<SceneObject> Roots = new();
    internal readonly List<Routine> Routines = new();
    readonly List<Behaviour> m_behaviours = new();
    readonly List<Behaviour> m_pendingStart = new();
    readonly List<SceneObject> m_destroyQueue = new();
    readonly List<Behaviour> m_componentDestroyQueue = new();
    readonly List<IFrameSystem> m_systems = new();
    // Systems may be added while the frame walks them (a sound played from a click); the walk uses this copy.
    IFrameSystem[] m_systemSnapshot = [];
    Behaviour[] m_snapshot = [];
    bool m_snapshotStale;
    long m_nextSeq;
    bool m_paused;
    bool m_focused = true;

    /// <summary>
    /// Exceptions caught in component steps; the headless host fails on them. A repeat of one
    /// already logged joins only while <see cref="RethrowExceptions"/> is set.
    /// </summary>
    public readonly List<Exception> CaughtExceptions = new();

    /// <summary>When set, a caught exception is rethrown at the end of the frame (tests).</summary>
    public bool RethrowExceptions { get; set; }

    public bool QuitRequested { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Raised once per boot before anything else: owners of static state reset it here.</summary>
    public static event Action? Booting;

    Runtime(IHost host)
    {
        Host = host;
        StartStamp = host.Clock.GetTimestamp();
    }

    /// <summary>Starts a fresh engine on a host: a new scene, clocks at zero and statics reset.</summary>
    public static Runtime Boot(IHost host)
    {
        var rt = new Runtime(host);
        s_current = rt;
        FrameCosts.SetEngineThread();
        Time.Reset();
        Application.Reset();
        SceneManager.Reset();
        Booting?.Invoke();
        return rt;
    }

    /// <summary>Adds a system that runs after the late-frame steps (input dispatch, layout, drawing helpers).</summary>
    public void AddSystem(IFrameSystem system)
    {
        m_systems.Add(system);
        m_systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        m_systemSnapshot = m_systems.ToArray();
    }

    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var s in m_systems)
            if (s is T t) return t;
        return null;
    }

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal void AddRoot(SceneObject so) => Roots.Add(so);
    internal void RemoveRoot(SceneObject so) => Roots.Remove(so);

    internal void Register(Behaviour b)
    {
        b.seq = m_nextSeq++;
        // The list stays in step order (execution order, then registration): the newest goes after
        // every behaviour of its order, found by halving.
        int order = b.ExecutionOrder, lo = 0, hi = m_behaviours.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (m_behaviours[mid].ExecutionOrder <= order) lo = mid + 1;
            else hi = mid;
        }
        m_behaviours.Insert(lo, b);
        m_snapshotStale = true;
    }

    internal void QueueStart(Behaviour b) => m_pendingStart.Add(b);
    internal void QueueObjectDestroy(SceneObject so)
    {
        if (!m_destroyQueue.Contains(so)) m_destroyQueue.Add(so);
    }
    internal void QueueComponentDestroy(Behaviour b)
    {
        if (!m_componentDestroyQueue.Contains(b)) m_componentDestroyQueue.Add(b);
    }

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds.</summary>
    public void Frame(float unscaledDelta)
    {
        if (HasQuit) return;
        Time.Advance(unscaledDelta);
        foreach (var s in m_systemSnapshot) Guard(s, static x => x.BeginFrame());
        RunStarts();
        var snapshot = Snapshot();
        foreach (var b in snapshot)
            if (b.enabledNow && b.started && !b.IsDestroyed) Guard(b, static x => x.Update());
        RunStarts();
        RunRoutines(endOfFrame: false);
        foreach (var b in snapshot)
            if (b.enabledNow && b.started && !b.IsDestroyed) Guard(b, static x => x.LateUpdate());
        foreach (var s in m_systemSnapshot) Guard(s, static x => x.AfterLateUpdate());
        RunRoutines(endOfFrame: true);
        FlushDestroyed();
        SceneManager.ProcessPending(this);
        if (QuitRequested) RunQuit();
        foreach (var s in m_systemSnapshot) Guard(s, static x => x.EndFrame());
        ReportRepeats(final: false);
        if (RethrowExceptions && CaughtExceptions.Count > 0)
        {
            var all = CaughtExceptions.ToArray();
            CaughtExceptions.Clear();
            throw new AggregateException("a component step threw", all);
        }
    }

    Behaviour[] Snapshot()
    {
        if (m_snapshotStale)
        {
            m_behaviours.RemoveAll(static b => b.IsDestroyed);
            m_snapshot = m_behaviours.ToArray();
            m_snapshotStale = false;
        }
        return m_snapshot;
    }

    void RunStarts()
    {
        if (m_pendingStart.Count == 0) return;
        long start = FrameCosts.Start();
        object? first = m_pendingStart[0];
        int guard = 0;
        while (m_pendingStart.Count > 0 && guard++ < 64)
        {
            var batch = m_pendingStart.ToArray();
            m_pendingStart.Clear();
            foreach (var b in batch)
            {
                if (b.IsDestroyed || b.started) continue;
                if (!b.enabledNow) continue; // runs when next enabled
                b.started = true;
                Guard(b, static x => x.Start());
            }
        }
        FrameCosts.Add(FrameCost.FirstUse, start, first);
    }

    readonly List<Routine> m_routineBatch = new();
    static readonly Predicate<Routine> s_routineDone = static r => r.IsDone;

    void RunRoutines(bool endOfFrame)
    {
        if (Routines.Count == 0) return;
        // A copy, as a step may start or stop routines; kept from frame to frame to allocate nothing.
        var batch = m_routineBatch;
        batch.Clear();
        batch.AddRange(Routines);
        int frame = Time.frameCount;
        foreach (var r in batch)
        {
            if (r.IsDone || (!endOfFrame && r.lastStepFrame == frame && !r.WaitsForEndOfFrame)) continue;
            r.Step(endOfFrame);
        }
        batch.Clear();
        Routines.RemoveAll(s_routineDone);
    }

    void FlushDestroyed()
    {
        int guard = 0;
        while ((m_destroyQueue.Count > 0 || m_componentDestroyQueue.Count > 0) && guard++ < 64)
        {
            var comps = m_componentDestroyQueue.ToArray();
            m_componentDestroyQueue.Clear();
            foreach (var b in comps) DestroyBehaviour(b);
            var objs = m_destroyQueue.ToArray();
            m_destroyQueue.Clear();
            foreach (var so in objs) DestroyNow(so);
        }
    }

    void DestroyBehaviour(Behaviour b)
    {
        if (b.IsDestroyed) return;
        if (b.enabledNow)
        {
            b.enabledNow = false;
            Guard(b, static x => x.OnDisable());
        }
        b.StopAllCoroutines();
        if (b.awoken) Guard(b, static x => x.OnDestroy());
        b.owner?.RemoveComponent(b);
        b.IsDestroyed = true;
        m_snapshotStale = true;
    }

    /// <summary>Destroys an object and its subtree at once.</summary>
    internal void DestroyNow(SceneObject so)
    {
        if (so.IsDestroyed) return;
        so.transform.SetParent(null, false);
        so.SetActive(false);
        DestroyTree(so);
        Roots.Remove(so);
    }

    void DestroyTree(SceneObject so)
    {
        foreach (var child in so.transform.children.ToArray()) DestroyTree(child.sceneObject);
        foreach (var c in so.components.ToArray())
        {
            if (c is Behaviour b) DestroyBehaviour(b);
            else so.RemoveComponent(c);
        }
        so.IsDestroyed = true;
    }

    internal void DestroyScene(bool keepPersistent)
    {
        foreach (var root in Roots.ToArray())
            if (!keepPersistent || !root.keepAcrossScenes) DestroyNow(root);
        FlushDestroyed();
    }

    /// <summary>The window was minimised (true) or restored (false). Only real transitions notify.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == m_paused) return;
        m_paused = paused;
        foreach (var b in Snapshot())
            if (b.awoken && !b.IsDestroyed) Guard(b, x => x.OnApplicationPause(paused));
    }

    /// <summary>The window gained (true) or lost (false) focus. Only real transitions notify.</summary>
    public void SetFocused(bool focused)
    {
        if (focused == m_focused) return;
        m_focused = focused;
        foreach (var b in Snapshot())
            if (b.awoken && !b.IsDestroyed) Guard(b, x => x.OnApplicationFocus(focused));
    }

    public bool IsPaused => m_paused;
    public bool IsFocused => m_focused;

    /// <summary>Asks for the quit steps to run at the end of the current frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit steps now: quit notices, then disable and destruction of everything, then <see cref="Application.quitting"/>.</summary>
    public void RunQuit()
    {
        if (HasQuit) return;
        HasQuit = true;
        foreach (var b in Snapshot())
            if (b.awoken && !b.IsDestroyed) Guard(b, static x => x.OnApplicationQuit());
        DestroyScene(keepPersistent: false);
        ReportRepeats(final: true);
        Application.RaiseQuitting();
    }
}

/// <summary>A piece of the engine that runs once per frame beside the components (input, layout, audio).</summary>
public interface IFrameSystem
{
    /// <summary>Lower runs first.</summary>
    int Order { get; }
    void BeginFrame() { }
    void AfterLateUpdate() { }
    void EndFrame() { }
}
