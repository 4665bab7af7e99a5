namespace Kestrin.Engine;

/// <summary>
/// A list of calls raised by a widget. Wired calls, set by the scene that builds the widget, run
/// first and stay when code removes its own listeners; code-added calls follow, in the order added.
/// Calls on destroyed objects are skipped. Raising works on a snapshot, so listeners may change the list.
/// </summary>
public sealed class UiEvent
{
    readonly List<Action> m_wired = new();
    readonly List<Action> m_listeners = new();

    public int wiredCount => m_wired.Count;
    public int listenerCount => m_listeners.Count;

    /// <summary>Adds a call that belongs to the scene's wiring.</summary>
    public void AddPersistentListener(Action call) => m_wired.Add(call);

    public void AddListener(Action call) => m_listeners.Add(call);

    /// <summary>Removes the last code-added occurrence of <paramref name="call"/>.</summary>
    public void RemoveListener(Action call)
    {
        int i = m_listeners.LastIndexOf(call);
        if (i >= 0) m_listeners.RemoveAt(i);
    }

    /// <summary>Removes every code-added call; the wired ones stay.</summary>
    public void RemoveAllListeners() => m_listeners.Clear();

    public void Invoke()
    {
        if (m_wired.Count + m_listeners.Count == 0) return;
        foreach (var call in m_wired.Concat(m_listeners).ToArray())
            if (EngineObject.TargetAlive(call)) call();
    }
}

/// <summary>A <see cref="UiEvent"/> that passes a value (a toggle's state, a field's text, a slider's value).</summary>
public class UiEvent<T>
{
    readonly List<(Delegate source, Action<T> call)> m_wired = new();
    readonly List<Action<T>> m_listeners = new();

    public int wiredCount => m_wired.Count;
    public int listenerCount => m_listeners.Count;

    /// <summary>Adds a call that belongs to the scene's wiring.</summary>
    public void AddPersistentListener(Action<T> call) => m_wired.Add((call, call));

    /// <summary>Adds a wired call that ignores the value.</summary>
    public void AddPersistentListener(Action call) => m_wired.Add((call, _ => call()));

    public void AddListener(Action<T> call) => m_listeners.Add(call);

    /// <summary>Removes the last code-added occurrence of <paramref name="call"/>.</summary>
    public void RemoveListener(Action<T> call)
    {
        int i = m_listeners.LastIndexOf(call);
        if (i >= 0) m_listeners.RemoveAt(i);
    }

    /// <summary>Removes every code-added call; the wired ones stay.</summary>
    public void RemoveAllListeners() => m_listeners.Clear();

    public void Invoke(T value)
    {
        if (m_wired.Count + m_listeners.Count == 0) return;
        var calls = new List<(Delegate source, Action<T> call)>(m_wired);
        foreach (var l in m_listeners) calls.Add((l, l));
        foreach (var (source, call) in calls)
            if (EngineObject.TargetAlive(source)) call(value);
    }
}
