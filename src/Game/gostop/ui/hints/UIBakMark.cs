using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A warning that shows while a side's deck holds one bak combination (it would pay double).</summary>
public sealed class UIBakMark : CombiWatcher
{
    public SceneObject? m_objMark;

    public void ShowMark(bool bShow) => m_objMark?.SetActive(bShow);

    protected override void OnChanged(Calculator calculator, CombiInfo? info, Card? card) => ShowMark(info is not null);
}
