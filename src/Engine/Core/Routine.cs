using System.Collections;

namespace Kestrin.Engine;

/// <summary>
/// A routine run by the engine: an iterator resumed once per frame after the per-frame steps.
/// It may yield null (next frame), a wait object, another iterator or routine (awaited).
/// </summary>
public sealed class Routine
{
    readonly Behaviour m_owner;
    readonly Stack<IEnumerator> m_stack = new();
    object? m_wait;
    float m_waitUntil;
    bool m_waitEndOfFrame;
    internal int lastStepFrame = -1;

    public bool IsDone { get; private set; }

    internal Routine(Behaviour owner, IEnumerator body)
    {
        m_owner = owner;
        m_stack.Push(body);
    }

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        m_stack.Clear();
        m_owner.routines.Remove(this);
    }

    internal bool WaitsForEndOfFrame => m_waitEndOfFrame;

    /// <summary>Advances by one step if its wait is over.</summary>
    internal void Step(bool endOfFrame = false)
    {
        if (IsDone) return;
        if (m_waitEndOfFrame != endOfFrame) return;
        if (!Ready()) return;
        lastStepFrame = Time.frameCount;
        m_wait = null;
        m_waitEndOfFrame = false;
        while (!IsDone && m_stack.Count > 0)
        {
            var top = m_stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                Runtime.Current.ReportException(e, $"{m_owner.GetType().Name}.routine");
                return;
            }
            if (IsDone) return;
            if (!moved)
            {
                m_stack.Pop();
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case null:
                    return;
                case IEnumerator nested:
                    m_stack.Push(nested);
                    continue;
                case WaitForEndOfFrame:
                    m_waitEndOfFrame = true;
                    return;
                // A timed wait, even of 0, resumes no sooner than the next frame: a loop of zero waits cannot spin.
                case WaitForSeconds w:
                    m_wait = w;
                    m_waitUntil = Time.time + w.seconds;
                    return;
                case WaitForSecondsRealtime wr:
                    m_wait = wr;
                    m_waitUntil = Time.realtimeSinceStartup + wr.seconds;
                    return;
                default:
                    m_wait = y;
                    return;
            }
        }
        if (m_stack.Count == 0) Stop();
    }

    bool Ready() => m_wait switch
    {
        null => true,
        WaitForSeconds => Time.time >= m_waitUntil,
        WaitForSecondsRealtime => Time.realtimeSinceStartup >= m_waitUntil,
        WaitUntil u => u.predicate(),
        WaitWhile w => !w.predicate(),
        Routine r => r.IsDone,
        _ => true,
    };
}

/// <summary>Waits the given seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public readonly float seconds = seconds;
}

/// <summary>Waits the given seconds of real time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public readonly float seconds = seconds;
}

/// <summary>Waits until after layout and drawing of this frame.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Waits until the predicate is true (tested once per frame).</summary>
public sealed class WaitUntil(Func<bool> predicate)
{
    public readonly Func<bool> predicate = predicate;
}

/// <summary>Waits while the predicate is true (tested once per frame).</summary>
public sealed class WaitWhile(Func<bool> predicate)
{
    public readonly Func<bool> predicate = predicate;
}
