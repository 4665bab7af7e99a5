using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Base of the hints that follow one combination on one side's calculator: while alive it hears every
/// change of that side's combinations and hands over the one it watches (null while it is not made).
/// </summary>
public abstract class CombiWatcher : CachedBehaviour
{
    public Calculator? m_calculator;
    public Combination? m_combiToCheck;

    EventEx.On<Calculator, List<CombiInfo>, Card?>? m_onChanged;

    protected override void Start()
    {
        if (m_calculator is null || m_combiToCheck is null) return;
        m_onChanged = OnChangedCombiInfos;
        Calculator.onChangedCombiInfos.Add(m_onChanged);
        OnChangedCombiInfos(m_calculator, m_calculator.combiInfos, null);
    }

    protected override void OnDestroy() => Calculator.onChangedCombiInfos.Delete(m_onChanged);

    public void OnChangedCombiInfos(Calculator calculator, List<CombiInfo> infos, Card? card)
    {
        if (calculator != m_calculator || m_combiToCheck is null) return;
        OnChanged(calculator, calculator.GetCombiInfo(m_combiToCheck.name), card);
    }

    /// <summary>The watched combination's info after a change (null while it is not made), and the card that changed it.</summary>
    protected abstract void OnChanged(Calculator calculator, CombiInfo? info, Card? card);

    /// <summary>One frame later, puts the mark's pivot on one world corner of the card (0 bottom-left, 3 bottom-right).</summary>
    protected IEnumerator CoPinToCorner(RectTransform? target, int corner, Func<RectTransform?> mark)
    {
        if (target is null) yield break;
        yield return null;
        if (!Alive(target.sceneObject) || mark() is not { } r) yield break;
        var corners = new Vector3[4];
        target.GetWorldCorners(corners);
        r.position = corners[corner];
    }
}
