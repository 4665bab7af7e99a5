/*
 * Shows a timed announcement and then runs the callback that lets the game go on.
 * ShowMultiSuperBet raises the event, OnMultiSuperBet stores the callback and the end time, and
 * Update calls StopEffect once that time has passed.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The short ten-fold announcement after the super-bet video, in game time, before the game starts.</summary>
public sealed class UIPopupMultiSuperBet : MonoBehaviour
{
    public static EventEx.Type<EventEx.On> onMultiSuperBet;

    public SceneObject? m_objRoot;
    public float m_fDuration = 3;
    public float m_fEndTime = -1;
    public EventEx.Type m_onFinished;

    EventEx.On<EventEx.On>? m_onShow;

    static UIPopupMultiSuperBet() => Runtime.Booting += () => onMultiSuperBet = default;

    public static void ShowMultiSuperBet(EventEx.On onFinished)
    {
        // When the event reports no listener, the callback runs at once, so the game does not wait
        // for an announcement.
        if (!onMultiSuperBet.Call(onFinished)) onFinished();
    }

    protected override void Start()
    {
        StopEffect();
        m_onShow = OnMultiSuperBet;
        onMultiSuperBet.Add(m_onShow);
    }

    protected override void OnDestroy() => onMultiSuperBet.Delete(m_onShow);

    public void OnMultiSuperBet(EventEx.On onFinished)
    {
        m_onFinished.Set(onFinished);
        m_fEndTime = Time.time + m_fDuration;
        if (Alive(m_objRoot)) m_objRoot!.SetActive(true);
    }

    public void StopEffect()
    {
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
        m_fEndTime = -1;
        var finished = m_onFinished;
        // Cleared before the call, so a callback that starts another announcement keeps the one it
        // stores.
        m_onFinished.DeleteAll();
        finished.Call();
    }

    protected override void Update()
    {
        if (m_fEndTime > 0 && m_fEndTime < Time.time) StopEffect();
    }
}
