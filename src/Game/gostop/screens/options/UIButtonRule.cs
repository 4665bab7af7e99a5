using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// A house-rule switch bound to one stored setting: a press writes the opposite, and the cover
/// <see cref="m_objOn"/> shows while the rule is off, on every button bound to that setting at once.
/// </summary>
public abstract class UIButtonRule : MonoBehaviour
{
    public SceneObject? m_objOn;

    EventEx.On<bool>? m_onChanged;

    protected abstract PrefsBool setting { get; }

    protected override void Start()
    {
        m_onChanged = OnRule;
        setting.Subscribe(m_onChanged, true);
    }

    protected override void OnDestroy() => setting.Unsubscribe(m_onChanged);

    public void OnClick() => setting.Value = !setting.Value;

    void OnRule(bool on)
    {
        if (Alive(m_objOn)) m_objOn!.SetActive(!on);
    }
}

/// <summary>Sweeping the board takes a junk card from the opponent.</summary>
public sealed class UIButtonCleanRule : UIButtonRule
{
    protected override PrefsBool setting => PlayManager.stealOnClean;
}

/// <summary>Taking a pair with both cards of a month takes a junk card.</summary>
public sealed class UIButtonDoubleRule : UIButtonRule
{
    protected override PrefsBool setting => PlayManager.stealOnDouble;
}

/// <summary>A bonus card takes a junk card from the opponent.</summary>
public sealed class UIButtonJokerRule : UIButtonRule
{
    protected override PrefsBool setting => PlayManager.stealOnBonusPee;
}

/// <summary>A kiss takes a junk card from the opponent.</summary>
public sealed class UIButtonKissRule : UIButtonRule
{
    protected override PrefsBool setting => PlayManager.stealOnKiss;
}

/// <summary>Asks before a shake.</summary>
public sealed class UIButtonShakeConfirm : UIButtonRule
{
    protected override PrefsBool setting => PlayManager.confirmShake;
}

/// <summary>Shows the shaken cards to the opponent's hand face up.</summary>
public sealed class UIButtonShakeRule : UIButtonRule
{
    protected override PrefsBool setting => PlayManager.isOpenShakeCard;
}
