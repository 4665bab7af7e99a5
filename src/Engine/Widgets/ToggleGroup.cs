namespace Kestrin.Engine;

/// <summary>
/// Keeps at most one of its toggles on: turning one on turns the others off. Unless
/// <see cref="allowSwitchOff"/> is set, the toggle that is on cannot be turned off by itself.
/// </summary>
public class ToggleGroup : MonoBehaviour
{
    public bool allowSwitchOff;

    readonly List<Toggle> m_toggles = new();

    public IReadOnlyList<Toggle> toggles => m_toggles;

    internal void Register(Toggle t)
    {
        if (!m_toggles.Contains(t)) m_toggles.Add(t);
    }

    internal void Unregister(Toggle t) => m_toggles.Remove(t);

    internal bool IsOnlyOn(Toggle t)
    {
        foreach (var other in m_toggles)
            if (other != t && other.isOn) return false;
        return m_toggles.Contains(t);
    }

    internal void NotifyOn(Toggle on)
    {
        foreach (var other in m_toggles.ToArray())
            if (other != on && other.isOn)
            {
                // Switching the other off is allowed here even without allowSwitchOff: one stays on.
                bool allow = allowSwitchOff;
                allowSwitchOff = true;
                other.isOn = false;
                allowSwitchOff = allow;
            }
    }

    public bool AnyTogglesOn()
    {
        foreach (var t in m_toggles)
            if (t.isOn) return true;
        return false;
    }

    /// <summary>The first toggle that is on, or null.</summary>
    public Toggle? ActiveToggle()
    {
        foreach (var t in m_toggles)
            if (t.isOn) return t;
        return null;
    }

    /// <summary>Turns every toggle off (even without <see cref="allowSwitchOff"/>).</summary>
    public void SetAllTogglesOff()
    {
        bool allow = allowSwitchOff;
        allowSwitchOff = true;
        foreach (var t in m_toggles.ToArray()) t.isOn = false;
        allowSwitchOff = allow;
    }
}
