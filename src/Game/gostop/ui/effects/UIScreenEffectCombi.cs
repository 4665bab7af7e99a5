/*
 * Reserves an announcement when a calculator reports a new combination with the watched name.
 * Initialize subscribes to the static event and Clear unsubscribes; the manager calls
 * CheckConflictReserved just before queueing the effect.
 */
using Kestrin;

namespace Dalmoria;

/// <summary>A screen effect for the first appearance of a combination; it drops waiting effects of the combinations it outranks.</summary>
public sealed class UIScreenEffectCombi : UIScreenEffect
{
    public Combination? m_combiCheck;
    public List<Combination> m_combiCancel = new();

    EventEx.On<Calculator, CombiInfo>? m_onNew;

    public override void Initialize(EventEx.On<UIScreenEffect> onReserve)
    {
        base.Initialize(onReserve);
        if (m_combiCheck is null) return;
        m_onNew = OnAddNewCombi;
        Calculator.onAddNewCombi.Add(m_onNew);
    }

    void OnAddNewCombi(Calculator calculator, CombiInfo info)
    {
        if (m_combiCheck is not null && info.m_szName == m_combiCheck.name) Reserve();
    }

    /// <summary>
    /// Matches by name among waiting effects only, since a playing one has already left the queue;
    /// effects without a watched combination stay.
    /// </summary>
    public override void CheckConflictReserved(List<UIScreenEffect> queue) =>
        queue.RemoveAll(e => e is UIScreenEffectCombi { m_combiCheck: { } c } && m_combiCancel.Exists(x => x.name == c.name));

    public override void Clear()
    {
        Calculator.onAddNewCombi.Delete(m_onNew);
        base.Clear();
    }
}
