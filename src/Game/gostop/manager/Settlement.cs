namespace Dalmoria;

/// <summary>The money arithmetic of a settled game, in 64 bits and saturating, so no prize wraps to a negative amount.</summary>
public static class Settlement
{
    /// <summary>Bet times score times multiplier: what the loser owes before any cap.</summary>
    public static long FullAmount(long bet, int score, int multiplier) =>
        SaturatingMath.Multiply(bet, SaturatingMath.Multiply(score, multiplier));

    /// <summary>The player's prize: the full amount, raised by the win-prize buff in single precision, capped by the purse.</summary>
    public static long WinAmount(long bet, int score, int multiplier, float buff, long purse)
    {
        long prize = FullAmount(bet, score, multiplier);
        if (buff > 0) prize = SaturatingMath.Truncate((1f + buff) * prize);
        return Math.Max(0, Math.Min(prize, purse));
    }
}
