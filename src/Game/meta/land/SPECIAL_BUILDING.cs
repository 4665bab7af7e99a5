namespace Dalmoria;

/// <summary>The kinds of building that stand on the land apart from the building table; only the roulette is placed.</summary>
public enum SPECIAL_BUILDING
{
    NONE = -1,
    ROULETTE = 0,
    LOTTO = 1,
    BANK = 2,
}
