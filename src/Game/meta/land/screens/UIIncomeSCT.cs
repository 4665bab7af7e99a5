using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A floating earned-money text that scrolls up from a point and goes back to its pool.</summary>
public sealed class UIIncomeSCT : PooledBehaviour<UIIncomeSCT>
{
    public Text? m_txtIncome;

    public void Initialize(Vector3 worldPosition, long income)
    {
        transform.position = worldPosition;
        if (Alive(m_txtIncome)) m_txtIncome!.text = Defines.Text.GetEarnMoney(income);
    }

    /// <summary>The end of the scroll animation.</summary>
    public void FinishScroll() => BackToPool();
}

/// <summary>The pool of floating earned-money texts; the first one made is the current pool.</summary>
public sealed class UIIncomeSCTPool : BehaviourPool<UIIncomeSCT>
{
    static UIIncomeSCTPool? s_currentPool;

    static UIIncomeSCTPool() => Runtime.Booting += () => s_currentPool = null;

    protected override void Awake()
    {
        base.Awake();
        if (!Alive(s_currentPool)) s_currentPool = this;
    }

    protected override void OnDestroy()
    {
        if (s_currentPool == this) s_currentPool = null;
        base.OnDestroy();
    }

    public static UIIncomeSCT? CreateSCT(Vector3 worldPosition, long income)
    {
        if (!Alive(s_currentPool)) return null;
        var sct = s_currentPool!.PopInstance();
        sct?.Initialize(worldPosition, income);
        return sct;
    }
}
