using Kestrin.Engine;

namespace Kestrin;

/// <summary>A list of wired calls taking one flag, raised by <see cref="EventToggle"/>.</summary>
public sealed class BoolEvent : UiEvent<bool>
{
}

/// <summary>
/// An on/off pair of wired events: <see cref="Set"/> raises <see cref="enabled"/> with the flag and
/// <see cref="disabled"/> with its negation. An event left unset is skipped.
/// </summary>
public struct EventToggle
{
    public BoolEvent? enabled;
    public BoolEvent? disabled;

    public readonly void Set(bool bOn)
    {
        enabled?.Invoke(bOn);
        disabled?.Invoke(!bOn);
    }

    public readonly void SetEnables(bool bOn) => enabled?.Invoke(bOn);

    /// <summary>Raises <see cref="disabled"/> with the flag itself, not negated.</summary>
    public readonly void SetDisables(bool bOn) => disabled?.Invoke(bOn);
}
