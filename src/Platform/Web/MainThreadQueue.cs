using System.Collections.Concurrent;
using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// Work finished on other threads hands its results to the main thread through this queue;
/// the engine drains it at the start of every frame, so results arrive between frames.
/// </summary>
public sealed class MainThreadQueue : IFrameSystem
{
    readonly ConcurrentQueue<Action> m_pending = new();

    public int Order => -1000;

    /// <summary>Queues <paramref name="action"/> to run on the main thread; safe from any thread.</summary>
    public void Post(Action action) => m_pending.Enqueue(action);

    /// <summary>Runs everything queued so far, in order.</summary>
    public void Drain()
    {
        while (m_pending.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e, "MainThreadQueue");
            }
        }
    }

    public void BeginFrame() => Drain();
}
