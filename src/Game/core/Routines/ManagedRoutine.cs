using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Runs one routine at a time on a component given at each call, advancing it once per frame
/// whatever it yields; stopping it always calls the stored finished callback.
/// </summary>
public sealed class ManagedRoutine
{
    Routine? m_routine;
    bool m_isRunning;
    EventEx.On? m_onFinished;

    public bool isRunning => m_isRunning;

    public Routine? StartRoutine(MonoBehaviour? component, IEnumerator routine, EventEx.On? onFinished = null)
    {
        if (!EngineObject.Alive(component)) return null;
        if (m_isRunning)
        {
            Log.Error($"{component!.name}.{m_routine} is still running. failed StartRoutine( {routine} )");
            return null;
        }
        var run = new RoutineRun();
        var handle = component!.StartCoroutine(Wrapper(routine, onFinished, run));
        if (handle is null || run.ended) return null;
        m_routine = handle;
        m_onFinished = onFinished;
        return handle;
    }

    public void StopRoutine(MonoBehaviour? component)
    {
        if (!EngineObject.Alive(component) || m_routine is null) return;
        component!.StopCoroutine(m_routine);
        m_isRunning = false;
        m_routine = null;
        var stored = m_onFinished;
        m_onFinished = null;
        stored?.Invoke();
    }

    IEnumerator Wrapper(IEnumerator routine, EventEx.On? onFinished, RoutineRun run) =>
        RoutineRunner.StepEveryFrame(routine, () => m_isRunning = true, () =>
        {
            run.ended = true;
            m_isRunning = false;
            m_routine = null;
        }, onFinished);

    /// <summary>A wait in scaled game time; ends at once for 0 or fewer seconds.</summary>
    public static IEnumerator CoWaitForSeconds(float seconds)
    {
        if (seconds <= 0) yield break;
        float end = Time.time + seconds;
        do yield return null;
        while (end > Time.time);
    }
}
