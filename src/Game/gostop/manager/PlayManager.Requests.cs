/*
 * Static requests move a game along by handing their arguments unchanged to the matching abstract
 * Proc method of the current instance; without an instance they do nothing. ReqReadyGame alone
 * looks at state first: it needs loaded user data, then chooses between settling an emptied purse
 * and readying a new game. ReqReadyOrTitle builds on it and resets the board status after a
 * refusal.
 */
namespace Dalmoria;

public abstract partial class PlayManager
{
    static AIPlayManager? manager => Instance;

    /// <summary>Readies a game; refused with a notice while the player data is not loaded.</summary>
    public static bool ReqReadyGame()
    {
        // ReloadScene clears this flag until the new scene reports its load, so the purse tested
        // below is not read in between.
        if (!isDataLoaded)
        {
            CommonUI.ShowNotice(Defines.Text.DATA_NOT_LOADED_TITLE, Defines.Text.DATA_NOT_LOADED_MESSAGE, null);
            return false;
        }
        var m = manager;
        if (m is null) return false;
        // A purse emptied by the last game is settled by the level-up first, also after a relaunch.
        if (enemyMoney.Value <= 0) m.ProcFinishGame();
        else m.ProcReadyGame();
        // True means a handler was called, not that the game is ready.
        return true;
    }

    public static void ReqReadyOrTitle()
    {
        // A missing instance also ends here, though it shows no notice.
        if (!ReqReadyGame()) PlayBoard.currentStatus.value = PlayBoard.STATUS.NONE;
    }

    public static void ReqFinishGame() => manager?.ProcFinishGame();
    public static void ReqStartPlay(bool bNagari, int iSuperBet) => manager?.ProcStartPlay(bNagari, iSuperBet);
    public static void ReqStopPlay(bool bYell) => manager?.ProcStopPlay(bYell);
    public static void ReqGoPlay() => manager?.ProcGoPlay();
    public static void ReqStartRound() => manager?.ProcStartRound();
    public static void ReqThrowCard(ICard? card) => manager?.ProcThrowCard(card);
    public static void ReqNextTurn() => manager?.ProcNextTurn();
    public static void ReqProcessTurn() => manager?.ProcProcessTurn();
    public static void ReqShake(ICard? card) => manager?.ProcShake(card);
    public static void ReqSelectCardType(ICard? card) => manager?.ProcSelectCardType(card);
    public static void ReqFirstShit() => manager?.ProcFirstShit();
    public static void ReqThreeShit() => manager?.ProcThreeShit();

    /// <summary>
    /// Each Recv takes the same parameters as its Proc, and no request calls a Recv directly.
    /// </summary>
    public abstract void ProcFinishGame();
    public abstract void RecvFinishGame();
    public abstract void ProcReadyGame();
    public abstract void RecvReadyGame();
    public abstract void ProcStartPlay(bool bNagari, int iSuperBet);
    public abstract void RecvStartPlay(bool bNagari, int iSuperBet);
    public abstract void ProcGoPlay();
    public abstract void RecvGoPlay();
    public abstract void ProcStopPlay(bool bYell);
    public abstract void RecvStopPlay(bool bYell);
    public abstract void ProcStartRound();
    public abstract void RecvStartRound();
    public abstract void ProcThrowCard(ICard? card);
    public abstract void RecvThrowCard(ICard? card);
    public abstract void ProcNextTurn();
    public abstract void RecvNextTurn();
    public abstract void ProcProcessTurn();
    public abstract void RecvProcessTurn();
    public abstract void ProcShake(ICard? card);
    public abstract void RecvShake(ICard? card);
    public abstract void ProcSelectCardType(ICard? card);
    public abstract void RecvSelectCardType(ICard? card);
    public abstract void ProcFirstShit();
    public abstract void RecvFirstShit();
    public abstract void ProcThreeShit();
    public abstract void RecvThreeShit();
    /// <summary>
    /// Must accept null: OnUserDataLoadComplete passes the result of Level.GetLevel(1), which is
    /// null when the table lacks that row.
    /// </summary>
    public abstract long GetBaseMoney(Level? newLevel);
}
