using System.Globalization;
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class AIPlayManager
{
    /// <summary>Settles a stopped game: the winner is paid points times multipliers at the bet, capped by what the loser holds.</summary>
    public override void RecvStopPlay(bool bYell)
    {
        Log.Info($"AIPlayManager.RecvStopPlay({bYell})");
        var table = board;
        if (table is null || !isSettleable) return;
        var status = PlayBoard.currentStatus.value;
        long bet = currentBet;
        int superBet = PlayBoard.superBetMultiplier.Value;
        int betMultiplier = PlayBoard.totalBetMultiplier;
        if (status is PlayBoard.STATUS.START_ROUND or PlayBoard.STATUS.PLAYER_TURN)
        {
            UserDeck.CalcScore(table.playerDeck, table.enemyDeck, out int score, out int multiplier);
            int m = SaturatingMath.ClampToInt((long)multiplier * betMultiplier);
            float buff = winPrizeBuff;
            long earned = Settlement.WinAmount(bet, score, m, buff, enemyMoney.Value);
            AddEnemyMoney(-earned);
            long balance = AddPlayerMoney(earned, "고스톱승리");
            table.StopPlayerWin(new ResultInfo(true, score, m, bet, earned, buff, false));
            int total = SaturatingMath.ClampToInt((long)score * m);
            int goes = table.playerDeck?.goCount.Value ?? 0;
            playRecord.IncTotalWin(total, superBet, goes, earned);
            DerizedaVeraze.LogStopPlay(true, userLevel.Value, total, goes, earned, superBet, balance, playRecord.totalPlayCount);
        }
        else
        {
            UserDeck.CalcScore(table.enemyDeck, table.playerDeck, out int score, out int multiplier);
            int m = SaturatingMath.ClampToInt((long)multiplier * betMultiplier);
            long loss = Settlement.FullAmount(bet, score, m);
            long paid = Math.Min(loss, playerMoney.Value);
            AddEnemyMoney(paid);
            long balance = AddPlayerMoney(-paid, "고스톱패배");
            table.StopPlayerLose(new ResultInfo(false, score, m, bet, paid, 0, false));
            playRecord.IncTotalLose(loss);
            DerizedaVeraze.LogStopPlay(false, userLevel.Value, SaturatingMath.ClampToInt((long)score * m), table.enemyDeck?.goCount.Value ?? 0, -paid, superBet, balance, playRecord.totalPlayCount);
        }
        RecordLastResult(PlayBoard.currentStatus.value == PlayBoard.STATUS.WIN);
    }

    /// <summary>
    /// A game is settled once, while it is in play: a stop asked again for a game already settled
    /// (a second answer during the stop effects) would find the status no longer the player's
    /// turn and pay the same game the other way round.
    /// </summary>
    static bool isSettleable => PlayBoard.currentStatus.value is PlayBoard.STATUS.START_ROUND or PlayBoard.STATUS.PLAYER_TURN or PlayBoard.STATUS.ENEMY_TURN;

    /// <summary>The win-prize buff of the secretaries hired now; 0 when none is.</summary>
    static float winPrizeBuff
    {
        get
        {
            SecretaryManager.GetHiredSecretary(BUFF_TYPE.WIN_PRIZE, out float sum);
            return sum;
        }
    }

    /// <summary>A ppeok in a side's first turn: seven points at the bet, no multiplier, capped by the payer's holding.</summary>
    public override void RecvFirstShit()
    {
        Log.Info("AIPlayManager.RecvFirstShit()");
        var table = board;
        if (table is null) return;
        long amount = SaturatingMath.Multiply(currentBet, 7);
        bool playerSide = PlayBoard.currentPlayer.isPlayer;
        long signed = playerSide ? Math.Min(amount, enemyMoney.Value) : -Math.Min(amount, playerMoney.Value);
        AddPlayerMoney(signed, "첫뻑");
        AddEnemyMoney(-signed);
        table.FirstShit(signed);
        DerizedaVeraze.LogFileGostopShit(signed);
    }

    /// <summary>A side's third ppeok ends the game with seven points at the bet times the bet multiplier.</summary>
    public override void RecvThreeShit()
    {
        Log.Info("AIPlayManager.RecvThreeShit()");
        var table = board;
        if (table is null || !isSettleable) return;
        long bet = currentBet;
        int betMultiplier = PlayBoard.totalBetMultiplier;
        int superBet = PlayBoard.superBetMultiplier.Value;
        long cap = Settlement.FullAmount(bet, 7, betMultiplier);
        long signed, balance;
        bool playerSide = PlayBoard.currentPlayer.isPlayer;
        if (playerSide)
        {
            long received = Math.Min(cap, enemyMoney.Value);
            balance = AddPlayerMoney(received, "쓰리뻑");
            AddEnemyMoney(-received);
            table.StopPlayerWin(new ResultInfo(true, 7, betMultiplier, bet, received, 0, true));
            playRecord.IncTotalWin(7, superBet, 0, received);
            signed = received;
        }
        else
        {
            long paid = Math.Min(cap, playerMoney.Value);
            balance = AddPlayerMoney(-paid, "쓰리뻑");
            AddEnemyMoney(paid);
            table.StopPlayerLose(new ResultInfo(false, 7, betMultiplier, bet, paid, 0, true));
            playRecord.IncTotalLose(paid);
            signed = -paid;
        }
        DerizedaVeraze.LogStopPlay(playerSide, userLevel.Value, 7, 0, signed, superBet, balance, playRecord.totalPlayCount);
        RecordLastResult(playerSide);
        // Last, since with no notice listening its confirmation readies the next game at once.
        table.ThreeShit(signed);
    }

    /// <summary>The next game against the same opponent, or a level-up once the opponent's purse is empty.</summary>
    public override void RecvFinishGame()
    {
        Log.Info("AIPlayManager.RecvFinishGame()");
        if (enemyMoney.Value > 0)
        {
            ProcReadyGame();
            return;
        }
        int level = userLevel.Value;
        var newLevel = Level.GetLevelNoLimit(level + 1);
        long purse = GetBaseMoney(newLevel ?? Level.GetLevel(level));
        LevelUp(newLevel, purse, ProcReadyGame);
        SaveCloudAutomatic();
    }

    public static void LevelUp(Level? newLevel, long newEnemyMoney, EventEx.On onConfirm)
    {
        if (newLevel is null)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "AIPlayManager.LevelUp(null, {0})", newEnemyMoney));
            StoreEnemyMoney(newEnemyMoney);
            onConfirm();
            return;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture, "AIPlayManager.LevelUp({0}, {1})", newLevel.no, newEnemyMoney));
        SetNewEnemy(newLevel, newEnemyMoney);
        Leaderboard.Submit(Leaderboard.TOP_LEVEL, newLevel.no);
        var previous = Level.GetLevelNoLimit(userLevel.PreValue);
        if (!onChangedLevel.Call(previous, newLevel, onConfirm)) onConfirm();
    }

    public override long GetBaseMoney(Level? newLevel)
    {
        if (newLevel is null) return 0;
        long multiplier;
        if (newLevel.no <= 1) multiplier = m_iDefaultMoneyMultiplier;
        else if (RandomBaseMoney.GetData(newLevel.no) is { } row) multiplier = row.PickValue;
        else multiplier = iRandBaseMoneyMultiplier;
        return SaturatingMath.Multiply(multiplier, newLevel.betMoney);
    }

    /// <summary>The fallback multiplier when the purse table has no row for the level.</summary>
    public long iRandBaseMoneyMultiplier
    {
        get
        {
            var remote = DerizedaVeraze.GetRandomBaseMoney()?.Sanitized();
            if (remote is not null && m_randBaseMoney is null)
            {
                int pick = remote.PickValue;
                if (pick >= 1) return pick;
            }
            if (m_randBaseMoney is not null)
            {
                int pick = m_randBaseMoney.PickValue;
                if (pick > 0) return pick;
            }
            return m_iDefaultMoneyMultiplier;
        }
    }
}
