using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Runs one routine at a time, advancing it exactly once per frame whatever it yields (a wait it
/// yields is not waited for: routines measure their own waits), and calls a finished callback
/// when it ends. Disabling the runner stops its routine without a callback.
/// </summary>
public class RoutineRunner : MonoBehaviour
{
    Routine? m_routine;
    bool m_isRunning;
    EventEx.Type m_onFinished;

    public bool isRunning => m_isRunning;

    /// <summary>Starts a routine (its first step runs now); none while another runs, when it ended in its first step, or on an inactive object.</summary>
    public Routine? StartCo(IEnumerator routine, EventEx.On? onFinished = null)
    {
        if (m_isRunning)
        {
            Log.Error($"{m_routine} is still running. failed StartRoutine( {routine} )");
            return null;
        }
        var run = new RoutineRun();
        var handle = StartCoroutine(Wrapper(routine, onFinished, run));
        // A routine that ended in its first step has already called back, and that callback may
        // have started another routine here: leave that one's state alone.
        if (handle is null || run.ended) return null;
        m_routine = handle;
        m_onFinished.Set(onFinished);
        return handle;
    }

    /// <summary>Stops the running routine; with <paramref name="bFinished"/> the stored finished callback is taken, cleared and called.</summary>
    public void StopCo(bool bFinished)
    {
        if (m_routine is null) return;
        StopCoroutine(m_routine);
        m_isRunning = false;
        m_routine = null;
        if (!bFinished) return;
        var stored = m_onFinished;
        m_onFinished.DeleteAll();
        stored.Call();
    }

    protected override void OnDisable()
    {
        if (m_routine is null) return;
        StopCoroutine(m_routine);
        m_isRunning = false;
        m_routine = null;
    }

    IEnumerator Wrapper(IEnumerator routine, EventEx.On? onFinished, RoutineRun run) =>
        StepEveryFrame(routine, () => m_isRunning = true, () =>
        {
            run.ended = true;
            m_isRunning = false;
            m_routine = null;
        }, onFinished);

    /// <summary>
    /// Advances the routine once a frame whatever it yields: <paramref name="started"/> at the first
    /// step, <paramref name="ended"/> when it ends, also by failing (the engine logs the failure, and
    /// the runner must not stay busy with it), then the finished callback of this very start.
    /// </summary>
    internal static IEnumerator StepEveryFrame(IEnumerator routine, Action started, Action ended, EventEx.On? onFinished)
    {
        started();
        try
        {
            while (routine.MoveNext()) yield return null;
        }
        finally
        {
            ended();
        }
        onFinished?.Invoke();
    }

    /// <summary>Waits <paramref name="seconds"/> of scaled game time, standing still while the time scale is 0.</summary>
    public static IEnumerator CoWaitForSeconds(float seconds)
    {
        float end = Time.time + seconds;
        while (end > Time.time) yield return null;
    }

    /// <summary>Waits <paramref name="seconds"/> of unscaled time; runs on while the game is paused.</summary>
    public static IEnumerator CoWaitForUnscaledSeconds(float seconds)
    {
        float end = Time.unscaledTime + seconds;
        while (end > Time.unscaledTime) yield return null;
    }
}

/// <summary>Marks whether one start's routine has ended, so the start can tell its own end from a later routine's.</summary>
sealed class RoutineRun
{
    public bool ended;
}
