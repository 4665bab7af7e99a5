namespace Kestrin.Engine;

/// <summary>
/// Plays small states of tweens chosen by named parameters (int, bool, float, trigger), which
/// may be set at any time, before the first frame or while hidden included. Each frame, after the
/// other components' steps, the state that the parameters choose is entered (its tweens start
/// from their poses) and played at <see cref="speed"/>; on enable the choice is made afresh, so
/// showing an object again replays its state. A state that has ended holds its last pose.
/// </summary>
public sealed partial class Animator : MonoBehaviour
{
    public readonly List<AnimatorState> states = new();
    public float speed = 1f;

    /// <summary>Plays in real time, unaffected by the time scale (popups over a paused game).</summary>
    public bool unscaledTime;

    AnimatorState? m_current;
    float m_elapsed;
    bool m_ended;

    public override int ExecutionOrder => 1000;

    public AnimatorState? currentState => m_current;

    /// <summary>Seconds played of the current state.</summary>
    public float stateTime => m_elapsed;

    /// <summary>True while the current state has not reached its end.</summary>
    public bool isPlaying => m_current is not null && !m_ended;

    protected internal override void OnEnable()
    {
        m_current = null;
        Evaluate();
    }

    protected internal override void Update()
    {
        Evaluate();
        if (m_current is null || m_ended) return;
        m_elapsed += (unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * speed;
        Advance();
    }

    /// <summary>Enters a state by name at once, whatever the parameters say.</summary>
    public void Play(string stateName)
    {
        foreach (var s in states)
            if (s.name == stateName) { Enter(s); return; }
        Log.Warning($"Animator on '{name}': no state '{stateName}'");
    }

    void Evaluate()
    {
        foreach (var s in states)
        {
            if (!s.isTrigger || s.parameter is null || !ConsumeTrigger(s.parameter)) continue;
            Enter(s);
            return;
        }
        // A trigger state plays to its end before the parameters choose again.
        if (m_current is { isTrigger: true } && !m_ended) return;
        AnimatorState? chosen = null;
        foreach (var s in states)
        {
            if (s.isTrigger) continue;
            if (s.parameter is null || Matches(s))
            {
                chosen = s;
                break;
            }
        }
        if (chosen is not null && chosen != m_current) Enter(chosen);
    }

    void Enter(AnimatorState state)
    {
        m_current = state;
        m_elapsed = 0;
        m_ended = false;
        foreach (var t in state.tweens) t.Begin(sceneObject);
        Advance();
    }

    void Advance()
    {
        var state = m_current!;
        float length = state.length;
        if (state.loop && length > 0 && m_elapsed >= length)
        {
            m_elapsed %= length;
            foreach (var t in state.tweens) t.Apply(length);
            state.onEnd?.Invoke();
            if (m_current != state) return;
            foreach (var t in state.tweens) t.Begin(sceneObject);
        }
        foreach (var t in state.tweens) t.Apply(m_elapsed);
        if (!state.loop && m_elapsed >= length)
        {
            m_ended = true;
            state.onEnd?.Invoke();
        }
    }
}
