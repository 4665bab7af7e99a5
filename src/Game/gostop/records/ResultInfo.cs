/*
 * Carries a finished game's outcome as an immutable value: the constructor stores its arguments as
 * given, with no checks, and the properties read them back. Only totalScore is computed, each time
 * it is read.
 */
namespace Dalmoria;

/// <summary>The result of one game as the settlement hands it to the result screens and the missions.</summary>
public readonly struct ResultInfo
{
    public readonly bool m_bPlayerWin;
    public readonly int m_iScore;
    public readonly int m_iMultiplier;
    public readonly long m_iBetMoney;
    public readonly long m_iEarnMoney;
    public readonly float m_fBuffValue;
    public readonly bool m_bNoStop;

    public ResultInfo(bool bPlayerWin, int iScore, int iMultiplier, long iBetMoney, long iEarnMoney, float fBuffValue, bool bNoStop)
    {
        m_bPlayerWin = bPlayerWin;
        m_iScore = iScore;
        m_iMultiplier = iMultiplier;
        m_iBetMoney = iBetMoney;
        m_iEarnMoney = iEarnMoney;
        m_fBuffValue = fBuffValue;
        m_bNoStop = bNoStop;
    }

    public bool isPlayerWin => m_bPlayerWin;
    public int score => m_iScore;
    public int multiplier => m_iMultiplier;
    public long betMoney => m_iBetMoney;
    public long earnMoeny => m_iEarnMoney;
    public float buffValue => m_fBuffValue;
    public bool isNoStop => m_bNoStop;
    /// <summary>
    /// Widening to long before multiplying matters: two ints can overflow an int but their product
    /// always fits a long. A score of 30 at multiplier 4 gives 120.
    /// </summary>
    public int totalScore => SaturatingMath.ClampToInt((long)m_iScore * m_iMultiplier);
}
