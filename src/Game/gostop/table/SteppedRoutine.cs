using System.Collections;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// A routine advanced by hand, one frame's step at a time, for the table's captures: several cards
/// fly in parallel, each started a little after the one before, all stepped by the capturing routine.
/// </summary>
public sealed class SteppedRoutine
{
    readonly Stack<IEnumerator> m_stack = new();

    public SteppedRoutine(IEnumerator routine) => m_stack.Push(routine);

    public bool isDone => m_stack.Count == 0;

    /// <summary>Runs until the routine yields for the next frame or ends; nested routines run inside.</summary>
    public void Step()
    {
        while (m_stack.Count > 0)
        {
            var top = m_stack.Peek();
            if (!top.MoveNext())
            {
                m_stack.Pop();
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                m_stack.Push(nested);
                continue;
            }
            return;
        }
    }

    /// <summary>Waits <paramref name="fSeconds"/> of game time, stepping every routine once per frame.</summary>
    public static IEnumerator CoAdvanceFor(List<SteppedRoutine> routines, float fSeconds)
    {
        float until = Time.time + fSeconds;
        while (true)
        {
            foreach (var r in routines)
                if (!r.isDone) r.Step();
            if (Time.time >= until) yield break;
            yield return null;
        }
    }

    /// <summary>Steps every routine once per frame until all have ended.</summary>
    public static IEnumerator CoWaitAll(List<SteppedRoutine> routines)
    {
        while (true)
        {
            bool running = false;
            foreach (var r in routines)
            {
                if (r.isDone) continue;
                r.Step();
                if (!r.isDone) running = true;
            }
            if (!running) yield break;
            yield return null;
        }
    }
}
