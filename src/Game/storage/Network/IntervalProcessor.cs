using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Runs its registered actions once every <see cref="interval"/> seconds of game time (or of
/// real time, which runs on while the game is paused), first at the first frame. The next
/// run counts from the frame of the check, so late frames delay later runs; runs never catch up.
/// </summary>
public sealed class IntervalProcessor : MonoBehaviour
{
    public float m_fInterval = 0.5f;
    public bool m_bRealtime;
    EventEx.Type m_eventProcessors;
    float m_fNextUpdateTime = float.MinValue;

    public float interval
    {
        get => m_fInterval;
        set => m_fInterval = value;
    }

    public bool isRealtime
    {
        get => m_bRealtime;
        set => m_bRealtime = value;
    }

    public float currentTime => m_bRealtime ? Time.realtimeSinceStartup : Time.time;

    /// <summary>False until the next due time; then schedules the one after and answers true.</summary>
    public bool isUpdateTime
    {
        get
        {
            float now = currentTime;
            if (m_fNextUpdateTime > now) return false;
            m_fNextUpdateTime = now + m_fInterval;
            return true;
        }
    }

    public void AddProcessor(EventEx.On? action)
    {
        if (action is not null) m_eventProcessors.Add(action);
    }

    public void RemoveProcessor(EventEx.On? action) => m_eventProcessors.Delete(action);

    public void ClearProcessor() => m_eventProcessors.DeleteAll();

    protected override void Update()
    {
        if (isUpdateTime) m_eventProcessors.Call();
    }

    /// <summary>Adds a processor with the interval and actions to <paramref name="argObject"/>; none without an object.</summary>
    public static IntervalProcessor? CreateProcessor(SceneObject? argObject, float argInterval, params EventEx.On[] argActions)
    {
        if (!EngineObject.Alive(argObject)) return null;
        var processor = argObject!.AddComponent(new IntervalProcessor { m_fInterval = argInterval });
        foreach (var action in argActions) processor.AddProcessor(action);
        return processor;
    }
}
