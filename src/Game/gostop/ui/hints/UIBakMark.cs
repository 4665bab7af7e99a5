using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A warning that shows while a side's deck holds one bak combination (it would pay double).</summary>
public sealed class UIBakMark : MonoBehaviour
{
    public Calculator? m_calculator;
    public Combination? m_combiToCheck;
    public SceneObject? m_objMark;

    EventEx.On<Calculator, List<CombiInfo>, Card?>? m_onChanged;

    protected override void Start()
    {
        if (m_calculator is null || m_combiToCheck is null) return;
        m_onChanged = OnChangedCombiInfos;
        Calculator.onChangedCombiInfos.Add(m_onChanged);
        OnChangedCombiInfos(m_calculator, m_calculator.combiInfos, null);
    }

    protected override void OnDestroy() => Calculator.onChangedCombiInfos.Delete(m_onChanged);

    public void ShowMark(bool bShow) => m_objMark?.SetActive(bShow);

    public void OnChangedCombiInfos(Calculator calculator, List<CombiInfo> infos, Card? card)
    {
        if (m_combiToCheck is null || calculator != m_calculator) return;
        ShowMark(calculator.GetCombiInfo(m_combiToCheck.name) is not null);
    }
}
