namespace Dalmoria;

/// <summary>The currency a price or reward is counted in.</summary>
public enum CURRENCY_TYPE
{
    NONE = -1,
    MONEY = 0,
    GEM = 1,
}
