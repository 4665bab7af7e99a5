/*
 * Recent game results are collected here and turned into a stake multiplier for the next game.
 * RecordLastResult fills the list; once it is full, ProcSuperBet derives the multiplier from the
 * wins and raises onSuperBet. The answer comes back through OnPassSuperBet or OnMultiSuperBet,
 * which both start play from the multiplier kept in s_iSuperBetMulti.
 */
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

public abstract partial class PlayManager
{
    static readonly CloudData<RecordSave> s_playRecord = new(SaveProgress.RECORD_KEY, CloudConflictRule.Latest, null, null);
    static readonly CloudData<List<bool>> s_lstSuperBets = new("CLOUD_SUPER_BET", CloudConflictRule.Latest, null, null);

    /// <summary>
    /// A missing value is replaced and assigned back, so callers need no null check.
    /// </summary>
    public static RecordSave playRecord => s_playRecord.value ??= new RecordSave();

    public static List<bool> superBetStatus => s_lstSuperBets.value ??= new List<bool>();

    public static void SavePlayRecord() => s_playRecord.SaveLocal();

    public static void SaveSuperBetStatus() => s_lstSuperBets.SaveLocal();

    /// <summary>With five results kept, offers the super bet by the wins among them; otherwise starts a plain game.</summary>
    public static void ProcSuperBet()
    {
        Log.Info("PlayManager.ProcSuperBet()");
        var list = superBetStatus;
        if (list.Count == Defines.SuperBet.MAX_GAUGE && Instance is not null)
        {
            int m = GetSuperBetMultiplier(GetWinCount(list));
            // Stored before the event is raised, because both answers read it.
            s_iSuperBetMulti = m;
            PlayBoard.s_iSuperBet.Value = m;
            // When the call reports false the plain multiplier is taken at once, so the game still
            // starts.
            if (!onSuperBet.Call(m, Defines.SuperBet.MULTIPLIER)) OnPassSuperBet();
            return;
        }
        if (PlayBoard.isBigWin) UIRequestReview.RequestStoreReview();
        ReqStartPlay(false, 0);
    }

    public static void OnPassSuperBet()
    {
        Log.Info("PlayManager.OnPassSuperBet()");
        ReqStartPlay(false, s_iSuperBetMulti);
    }

    public static void OnMultiSuperBet()
    {
        Log.Info("PlayManager.OnMultiSuperBet()");
        // Multiplied in 64 bits first, so a large product stops at the int limit instead of
        // wrapping.
        ReqStartPlay(false, SaturatingMath.ClampToInt((long)s_iSuperBetMulti * Defines.SuperBet.MULTIPLIER));
    }

    public static int GetWinCount(List<bool>? list)
    {
        if (list is null) return 0;
        int wins = 0;
        foreach (bool w in list)
            if (w) wins++;
        return wins;
    }

    public static int GetSuperBetMultiplier(int iWinCount)
    {
        if (SUPER_BET_MULTIPLIERS.Length == 0) return 1;
        // The win count is the index: 0 wins give 2, 3 wins give 5, and 5 or more give 10.
        return SUPER_BET_MULTIPLIERS[Math.Clamp(iWinCount, 0, SUPER_BET_MULTIPLIERS.Length - 1)];
    }

    /// <summary>After a settled game: the sixth result empties the list, any other joins it; both are stored.</summary>
    protected static void RecordLastResult(bool bPlayerWin)
    {
        var list = superBetStatus;
        // The result that finds the list full is dropped, so it does not count towards the next
        // offer.
        if (list.Count > Defines.SuperBet.MAX_GAUGE - 1) list.Clear();
        else list.Add(bPlayerWin);
        onSuperBetStatus.Call(list);
        SavePlayRecord();
        SaveSuperBetStatus();
    }
}
