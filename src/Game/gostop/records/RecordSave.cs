/*
 * Counts wins, losses, money, streaks and go/stop calls for one save. Each Inc method updates its
 * fields, submits the leaderboard values it is responsible for, and raises onChanged last, so a
 * listener sees the whole update. The event is static and passes the changed record as its
 * argument. Play count is derived from wins and losses rather than stored.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The saved play statistics: wins, losses, money won and lost, streaks and best scores, each new best also sent to its leaderboard.</summary>
public sealed class RecordSave
{
    public static EventEx.Type<RecordSave> onChanged;

    public int m_iTotalWin;
    public int m_iTotalLose;
    public long m_iTotalEarnMoney;
    public long m_iTotalLossMoney;
    public long m_iTopEarnMoney;
    public int m_iTopWinStreak;
    public int m_iCurWinStreak;
    public int m_iTopScore;
    public int m_iTopScoreNoSuperBet;
    public int m_iTopGoCount;
    public int m_iGoCount;
    public int m_iStopCount;

    /// <summary>
    /// Static handlers would otherwise outlive a boot, so Booting empties the event.
    /// </summary>
    static RecordSave() => Runtime.Booting += () => onChanged = default;

    public int totalWin => m_iTotalWin;
    public int totalLose => m_iTotalLose;
    public long totalEarnMoney => m_iTotalEarnMoney;
    public long totalLossMoney => m_iTotalLossMoney;
    public long topEarnMoney => m_iTopEarnMoney;
    public int topWinStreak => m_iTopWinStreak;
    public int curWinStreak => m_iCurWinStreak;
    public int topScore => m_iTopScore;
    public int topScoreNoSuperBet => m_iTopScoreNoSuperBet;
    public int topGo => m_iTopGoCount;
    public int totalGoCount => m_iGoCount;
    public int totalStopCount => m_iStopCount;
    public int totalPlayCount => m_iTotalWin + m_iTotalLose;

    public void IncTotalWin(int newScore, int iSuperBet, int newGoCount, long newEarns)
    {
        m_iTotalWin++;
        Leaderboard.Submit(Leaderboard.TOP_WIN_COUNT, m_iTotalWin);
        m_iCurWinStreak++;
        // The comparison is strict, so equalling the best streak submits nothing.
        if (m_iCurWinStreak > m_iTopWinStreak)
        {
            m_iTopWinStreak = m_iCurWinStreak;
            Leaderboard.Submit(Leaderboard.TOP_WIN_STREAK, m_iTopWinStreak);
        }
        if (newScore > m_iTopScore)
        {
            m_iTopScore = newScore;
            Leaderboard.Submit(Leaderboard.TOP_WIN_SCORE, m_iTopScore);
        }
        // The score without the super bet, by integer division: 30 at a bet of 4 gives 7. A bet of
        // 0 gives 0 instead of dividing by zero, and 0 cannot beat a best that starts at 0.
        int s = iSuperBet == 0 ? 0 : newScore / iSuperBet;
        if (s > m_iTopScoreNoSuperBet)
        {
            m_iTopScoreNoSuperBet = s;
            Leaderboard.Submit(Leaderboard.TOP_WIN_SCORE_NO_SUPERBET, s);
        }
        if (newGoCount > m_iTopGoCount) m_iTopGoCount = newGoCount;
        m_iTotalEarnMoney = SaturatingMath.Add(m_iTotalEarnMoney, newEarns);
        if (newEarns > m_iTopEarnMoney)
        {
            m_iTopEarnMoney = newEarns;
            Leaderboard.Submit(Leaderboard.TOP_EARN_MONEY, newEarns);
        }
        onChanged.Call(this);
    }

    public void IncTotalLose(long newLoss)
    {
        m_iTotalLose++;
        Leaderboard.Submit(Leaderboard.TOP_LOSE_COUNT, m_iTotalLose);
        // A loss ends only the running streak; the best one stays.
        m_iCurWinStreak = 0;
        m_iTotalLossMoney = SaturatingMath.Add(m_iTotalLossMoney, newLoss);
        onChanged.Call(this);
    }

    public void IncGoCount()
    {
        m_iGoCount++;
        onChanged.Call(this);
    }

    public void IncStopCount()
    {
        m_iStopCount++;
        onChanged.Call(this);
    }
}
