using Kestrin;

namespace Dalmoria;

/// <summary>One weighted purse multiplier of a new opponent.</summary>
public sealed class BaseMoney : ProportionalValue<int>
{
    public BaseMoney(float fProportion, int iMultiplier) : base(fProportion, iMultiplier, "") { }

    /// <summary>Whether the entry can be drawn: a finite positive weight and a multiplier of at least 1.</summary>
    public bool isValid => float.IsFinite(proportion) && proportion > 0 && value >= 1;
}
