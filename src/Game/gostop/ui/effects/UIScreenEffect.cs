using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One full-screen announcement of the table (a combination, a go, a stop, a swept board): it
/// reserves itself when its moment comes and is played later by <see cref="UIScreenEffectManager"/>
/// for its play time.
/// </summary>
public class UIScreenEffect : CachedBehaviour
{
    public float m_fPlayTime = 2f;
    public EventEx.Type<UIScreenEffect> m_onEnoughCondition;
    Routine? m_stop;

    public bool isPlaying => sceneObject.activeSelf;

    public virtual void Initialize(EventEx.On<UIScreenEffect> onReserve) => m_onEnoughCondition.Set(onReserve);

    /// <summary>Removes waiting effects that this one replaces; the plain effect replaces none.</summary>
    public virtual void CheckConflictReserved(List<UIScreenEffect> queue) { }

    public virtual void Clear() => m_onEnoughCondition.DeleteAll();

    protected void Reserve() => m_onEnoughCondition.Call(this);

    /// <summary>Restarts the effect's picture and, with a play time, stops it after that much game time.</summary>
    public void PlayEffect()
    {
        sceneObject.SetActive(false);
        sceneObject.SetActive(true);
        var host = UIScreenEffectManager.instance;
        if (m_fPlayTime > 0 && host is not null) m_stop = host.StartCoroutine(CoStop(m_fPlayTime));
    }

    System.Collections.IEnumerator CoStop(float seconds)
    {
        yield return ManagedRoutine.CoWaitForSeconds(seconds);
        StopEffect();
    }

    public void StopEffect()
    {
        if (m_stop is not null) UIScreenEffectManager.instance?.StopCoroutine(m_stop);
        m_stop = null;
        if (Alive(this)) sceneObject.SetActive(false);
    }

    protected override void OnDestroy() => Clear();
}
