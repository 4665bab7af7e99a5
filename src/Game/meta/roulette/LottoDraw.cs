namespace Dalmoria;

/// <summary>
/// A drawn roulette spin that is not paid yet: what kind of spin it was, the entry the wheels
/// turn to, and the money it pays, fixed at the draw so that a later level change or the other
/// wheel's callback cannot change it.
/// </summary>
public readonly record struct LottoDraw(LottoDraw.KIND kind, int index, long amount)
{
    /// <summary>How the spin was paid for.</summary>
    public enum KIND
    {
        NONE = 0,
        FREE = 1,
        GEM = 2,
        VIDEO = 3,
    }

    public static readonly LottoDraw None = new(KIND.NONE, -1, 0);

    public bool isPending => kind != KIND.NONE;

    /// <summary>A gem or video spin, paid at the full value.</summary>
    public bool isCash => kind is KIND.GEM or KIND.VIDEO;
}
