namespace Dalmoria;

public abstract partial class UserDeck
{
    public static int CalcGoMultiplier(int iGoCount) => iGoCount >= 3 ? 1 << Math.Min(iGoCount - 2, 30) : 1;

    public static int CalcShakeMultiplier(int iShakeCount) => iShakeCount >= 1 ? 1 << Math.Min(iShakeCount, 30) : 1;

    /// <summary>
    /// The winner's score (points plus goes) and multiplier: go factor, shake factor, the loser's
    /// bak factors, doubled when the loser called go. Computed wide and clamped, so no product wraps.
    /// </summary>
    public static void CalcScore(UserDeck? userDeck, UserDeck? otherDeck, out int iScore, out int iMultiply)
    {
        iScore = 0;
        iMultiply = 0;
        if (userDeck is null || otherDeck is null) return;
        iScore = userDeck.totalScore;
        long m = (long)userDeck.scoreMultiplierGo * userDeck.scoreMultiplierShake;
        m = SaturatingMath.Multiply(m, otherDeck.bakMultiplier);
        if (otherDeck.m_iGoCount.Value > 0) m = SaturatingMath.Multiply(m, 2);
        iMultiply = SaturatingMath.ClampToInt(m);
    }

    public static int CalcScore(UserDeck? userDeck, UserDeck? otherDeck)
    {
        CalcScore(userDeck, otherDeck, out int s, out int m);
        return SaturatingMath.ClampToInt((long)s * m);
    }
}
