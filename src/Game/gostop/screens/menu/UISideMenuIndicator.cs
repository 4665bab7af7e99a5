using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The side menu's own badge: the sum of the feature badges inside the menu, so that a closed
/// menu still shows how many things wait there. With <see cref="m_objIndicators"/> set, the badges
/// are those on the shown objects below it at the first frame. It must lie outside that object.
/// </summary>
public sealed class UISideMenuIndicator : UIBaseIndicator
{
    public SceneObject? m_objIndicators;
    public UIBaseIndicator?[] m_uiIndicators = [];

    EventEx.On<int>? m_onChanged;

    protected override void Start()
    {
        if (Alive(m_objIndicators)) m_uiIndicators = [.. m_objIndicators!.GetComponentsInChildren<UIBaseIndicator>()];
        m_onChanged = _ => UpdateTotal();
        foreach (var badge in m_uiIndicators) if (Alive(badge)) badge!.Subscribe(m_onChanged, false);
        UpdateTotal();
    }

    protected override void OnDestroy()
    {
        foreach (var badge in m_uiIndicators) if (Alive(badge)) badge!.Unsubscribe(m_onChanged);
    }

    /// <summary>The sum of the current counts; missing badges are skipped.</summary>
    public void UpdateTotal()
    {
        int total = 0;
        foreach (var badge in m_uiIndicators) if (Alive(badge)) total += badge!.counter;
        UpdateCount(total);
    }
}
