namespace Kestrin.Engine;

/// <summary>
/// A component with the engine's lifecycle: creation (<see cref="Awake"/>) at its object's first
/// activation, <see cref="OnEnable"/>/<see cref="OnDisable"/> on every change of active-and-enabled,
/// <see cref="Start"/> once before its first <see cref="Update"/>, then per-frame and late-frame
/// steps, pause, focus and quit notifications, and <see cref="OnDestroy"/> (only after creation).
/// Routines started here die when the object is deactivated.
/// </summary>
public abstract class Behaviour : Component
{
    bool m_enabled = true;
    internal bool awoken, started, enabledNow;
    internal long seq;
    internal readonly List<Routine> routines = new();

    /// <summary>Components with a lower order run their steps first; ties keep creation order.</summary>
    public virtual int ExecutionOrder => 0;

    public bool enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value) return;
            m_enabled = value;
            owner?.RefreshBehaviour(this);
        }
    }

    public bool isActiveAndEnabled => enabledNow;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnRectTransformDimensionsChange() { }

    /// <summary>Starts a routine; its first step runs inside this call. Runs nothing on an inactive object.</summary>
    public Routine? StartCoroutine(System.Collections.IEnumerator routine)
    {
        if (!Alive(this) || owner is null || !owner.activeInHierarchy)
        {
            Log.Warning($"Coroutine couldn't be started because the game object '{owner?.name}' is inactive!");
            return null;
        }
        var r = new Routine(this, routine);
        routines.Add(r);
        Runtime.Current.Routines.Add(r);
        r.Step();
        return r;
    }

    public void StopCoroutine(Routine? routine)
    {
        if (routine is null) return;
        routine.Stop();
    }

    public void StopAllCoroutines()
    {
        foreach (var r in routines.ToArray()) r.Stop();
        routines.Clear();
    }

    /// <summary>Calls <paramref name="action"/> after a delay in scaled game time.</summary>
    public Routine? Invoke(Action action, float delaySeconds) => StartCoroutine(CoInvoke(action, delaySeconds));

    static System.Collections.IEnumerator CoInvoke(Action action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    internal override void DestroySelf()
    {
        if (IsDestroyed) return;
        Runtime.Current.QueueComponentDestroy(this);
    }
}

/// <summary>The usual base of game components.</summary>
public abstract class MonoBehaviour : Behaviour
{
}
