/*
 * Computes the bet multipliers and stop score, and handles the table's special events: chongtong,
 * first and three shit, and the clearing of shared state. Each event offers its question to a
 * handler with a confirm callback and confirms by itself when no handler takes it, so the game
 * cannot hang on a missing dialog. The confirm methods check the current state before they act,
 * because an answer may arrive late.
 */
using Kestrin;
using Kestrin.EncryptType;
using Kestrin.ObservableType;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    public static ObEncInt nagariCount => s_iNagariCount;
    public static bool isNagari => s_iNagariCount.Value > 0;
    public static int nagariMultiplier => CalcNagariMultiplier(s_iNagariCount.Value);
    public static ObEncInt superBetMultiplier => s_iSuperBet;
    public static bool isSuperBet => s_iSuperBet.Value > 1;
    /// <summary>
    /// Multiplied as long and then clamped, so large factors cannot overflow. Two draws and a super
    /// bet of 3 give 4 * 3 = 12.
    /// </summary>
    public static int totalBetMultiplier => SaturatingMath.ClampToInt((long)nagariMultiplier * s_iSuperBet.Value);
    public static bool isBigWin => currentStatus.value == STATUS.WIN && s_iLastWinScore >= Defines.Score.BIG_WIN;

    /// <summary>
    /// Counts 0, 1, 2 and 3 give 1, 2, 4 and 6; the floor of 1 keeps a game without draws at its
    /// plain score.
    /// </summary>
    public static int CalcNagariMultiplier(int iNagariCount) => Math.Max(1, SaturatingMath.ClampToInt(2L * iNagariCount));

    public static string GetBetMultiDescription() => Defines.Text.GetBetMultiDescription(s_iNagariCount.Value, s_iSuperBet.Value);

    /// <summary>The stop score of the current side: points times all multipliers, times the bet multiplier.</summary>
    public static int CalcStopScore() => CalcStopScore(s_currentPlayer.deck);

    public static int CalcStopScore(UserDeck? deck)
    {
        if (deck is null) return 0;
        // The product is clamped to the int range, so a huge score stops at the limit instead of
        // wrapping.
        return SaturatingMath.ClampToInt(SaturatingMath.Multiply(UserDeck.CalcScore(deck, deck.enemyDeck), totalBetMultiplier));
    }

    /// <summary>A chongtong at the first round: ask the player (or announce the computer's) with the confirmation.</summary>
    public static void ReqChongtong(CombiInfo? combiInfo, bool bPlayerWin)
    {
        EventEx.On<bool> confirm = bPlayerWin ? OnConfirmChongtongWin : OnConfirmChongtongLose;
        // With no question on screen the chongtong is settled at once.
        if (!onChongtong.Call(combiInfo, bPlayerWin, confirm)) confirm(true);
    }

    public static void OnConfirmChongtongWin(bool bStop)
    {
        var board = instance;
        // Only valid while the round is starting; an answer that comes after the status has moved
        // on is dropped.
        if (board is null || currentStatus.value != STATUS.START_ROUND) return;
        if (bStop) board.StopChongtong();
        else board.GoChongtong();
    }

    /// <summary>
    /// The player has no choice here: bStop is not read, and either answer settles the game for the
    /// computer's side.
    /// </summary>
    public static void OnConfirmChongtongLose(bool bStop)
    {
        var board = instance;
        if (board is null || currentStatus.value != STATUS.START_ROUND) return;
        board.m_enemy.deck?.StopGame(true);
        currentStatus.value = STATUS.ENEMY_TURN;
        PlayManager.ReqStopPlay(false);
    }

    public void StopChongtong()
    {
        m_player.deck?.StopGame(true);
        // Leaving START_ROUND makes a repeated confirmation return early.
        currentStatus.value = STATUS.PLAYER_TURN;
        PlayManager.ReqStopPlay(false);
    }

    public void FirstShit(long iMoney)
    {
        if (!onFirstShit.Call(iMoney, OnConfirmFirstShit)) OnConfirmFirstShit();
    }

    public void OnConfirmFirstShit() => m_bWaitingConfirm = false;

    public void ThreeShit(long iMoney)
    {
        if (!onThreeShit.Call(iMoney, OnConfirmThreeShit)) OnConfirmThreeShit();
    }

    public void OnConfirmThreeShit()
    {
        // The flag is cleared on the first confirmation, so a second one cannot finish the game
        // again.
        if (!m_bWaitingConfirm) return;
        m_bWaitingConfirm = false;
        PlayManager.ReqFinishGame();
    }

    /// <summary>Empties the table's shared state (a scene reload) and ends the routines of the game on it.</summary>
    public static void ClearPlayBoard()
    {
        currentStatus.value = STATUS.NONE;
        s_iNagariCount.Value = 0;
        s_iSuperBet.Value = 0;
        s_iLastWinScore = 0;
        s_bWaitingCardChoice = false;
        s_lstCardsToTake.Clear();
        SetAutoPlay(false);
        isSeeThroughEnemyCards.value = false;
        s_currentPlayer = default;
        instance?.EndRoutinesOfEarlierGame();
        // Needed when no board instance exists, as the call above is then skipped. With a board
        // the serial rises by two, which does no harm because it is compared only for equality.
        s_iGameSerial++;
    }
}
