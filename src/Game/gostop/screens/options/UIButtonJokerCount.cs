using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Selects how many bonus cards are in the deck; its marker shows while the stored count is this button's.</summary>
public sealed class UIButtonJokerCount : MonoBehaviour
{
    public SceneObject? m_objOn;
    public int m_iBonusPeeCount = 3;

    EventEx.On<int>? m_onChanged;

    protected override void Start()
    {
        m_onChanged = OnBonusPeeCount;
        PlayManager.bonesPeeCount.Subscribe(m_onChanged, true);
    }

    protected override void OnDestroy() => PlayManager.bonesPeeCount.Unsubscribe(m_onChanged);

    public void OnClick() => PlayManager.bonesPeeCount.Value = m_iBonusPeeCount;

    void OnBonusPeeCount(int count)
    {
        if (Alive(m_objOn)) m_objOn!.SetActive(count == m_iBonusPeeCount);
    }
}
