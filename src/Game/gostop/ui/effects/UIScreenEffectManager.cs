using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Plays the reserved screen effects one after another, first reserved first, whenever the table
/// asks for them, and lets the table go on once the queue is empty. Effects are reserved the
/// moment their event happens and wait until then.
/// </summary>
public sealed class UIScreenEffectManager : StaticBehaviour<UIScreenEffectManager>
{
    public UIScreenEffect? m_effectCleanBoard;

    static List<UIScreenEffect> s_queueEffects = new();
    static UIScreenEffect? s_fxPlaying;

    EventEx.On? m_onStartPlay, m_onCleanBoard;
    EventEx.On<EventEx.On>? m_onPlay;
    readonly List<UIScreenEffect> m_effects = new();

    static UIScreenEffectManager() => Runtime.Booting += () =>
    {
        s_queueEffects = new List<UIScreenEffect>();
        s_fxPlaying = null;
    };

    /// <summary>The effects waiting, in order.</summary>
    public static IReadOnlyList<UIScreenEffect> queue => s_queueEffects;

    public static bool isQueuePlaying => s_fxPlaying is not null && Alive(s_fxPlaying) && s_fxPlaying.isPlaying;

    public static void Reserve(UIScreenEffect? effect)
    {
        if (effect is null) return;
        effect.CheckConflictReserved(s_queueEffects);
        s_queueEffects.Add(effect);
    }

    public static void Cancel(UIScreenEffect? effect)
    {
        if (effect is not null) s_queueEffects.Remove(effect);
    }

    public static void ClearEffectQueue()
    {
        if (s_fxPlaying is not null && Alive(s_fxPlaying)) s_fxPlaying.StopEffect();
        s_fxPlaying = null;
        s_queueEffects.Clear();
    }

    public static bool PlayNext()
    {
        if (isQueuePlaying) s_fxPlaying!.StopEffect();
        s_fxPlaying = null;
        if (s_queueEffects.Count == 0) return false;
        s_fxPlaying = s_queueEffects[0];
        s_queueEffects.RemoveAt(0);
        s_fxPlaying.PlayEffect();
        return true;
    }

    protected override void Start()
    {
        sceneObject.GetComponentsInChildren(true, m_effects);
        foreach (var e in m_effects) e.Initialize(Reserve);
        m_onStartPlay = ClearEffectQueue;
        m_onCleanBoard = () => Reserve(m_effectCleanBoard);
        m_onPlay = f => StartCoroutine(CoPlayScreenEffects(f));
        PlayBoard.onStartPlay.Add(m_onStartPlay);
        PlayBoard.onCleanBoard.Add(m_onCleanBoard);
        PlayBoard.onPlayScreenEffects.Add(m_onPlay);
    }

    protected override void OnDestroy()
    {
        PlayBoard.onStartPlay.Delete(m_onStartPlay);
        PlayBoard.onCleanBoard.Delete(m_onCleanBoard);
        PlayBoard.onPlayScreenEffects.Delete(m_onPlay);
        // Destroyed or not: an effect never shown was never woken, so its own destruction said nothing,
        // and its handlers on the table's static events would keep the old scene alive.
        foreach (var e in m_effects) e.Clear();
        base.OnDestroy();
    }

    public IEnumerator CoPlayScreenEffects(EventEx.On? onFinished)
    {
        while (PlayNext())
            while (isQueuePlaying) yield return null;
        onFinished?.Invoke();
    }
}
