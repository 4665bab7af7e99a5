/*
 * Keeps the player's level, money and gems and the opponent's purse in cloud-backed values, and
 * pays the rewards of the videos. Balance changes go mainly through the Add methods, which hold
 * the result at zero or above and return the new balance. The money rewards check that the game's
 * result fits, pay, log, and then raise their event. When that event's Call returns false, the
 * method itself moves the game on, so that play doesn't stall.
 */
using Kestrin;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Dalmoria;

public abstract partial class PlayManager
{
    /// <summary>
    /// A base share to which the buff is added: a buff of 0.25 makes the ratio 0.75.
    /// </summary>
    public const float WINNERS_TIP_MULTIPLIER = 0.5f;
    public const float SEIZURE_MULTIPLIER = 0.5f;

    /// <summary>
    /// The level alone resolves a cloud conflict by the highest value. Balances may fall as well as
    /// rise, so they use the latest.
    /// </summary>
    static readonly CloudObEncInt s_iUserLevel = new(SaveProgress.LEVEL_KEY, CloudConflictRule.Highest, 0, 0);
    static readonly CloudObEncLong s_iPlayerMoney = new("CLOUD_PLAYER_MONEY", CloudConflictRule.Latest, 0, 0);
    static readonly CloudObEncLong s_iEnemyMoney = new("CLOUD_ENEMY_MONEY", CloudConflictRule.Latest, 0, 0);
    static readonly CloudObEncInt s_iPlayerGem = new("CLOUD_PLAYER_GEM", CloudConflictRule.Latest, 0, 0);

    public static EventEx.Type<long> onRvWinPrize;
    public static EventEx.Type<long, float> onRvRestoreLoss;
    public static EventEx.Type<long, float> onRvSeizure;
    public static EventEx.Type<long> onRvRestoreBankruptcy;

    /// <summary>
    /// Static events outlive a scene, so resetting them to default drops the listeners still
    /// attached.
    /// </summary>
    static void ResetMoneyEvents()
    {
        onRvWinPrize = default;
        onRvRestoreLoss = default;
        onRvSeizure = default;
        onRvRestoreBankruptcy = default;
    }

    public static ObEncInt userLevel => s_iUserLevel.observer;
    public static ObEncLong playerMoney => s_iPlayerMoney.observer;
    public static ObEncLong enemyMoney => s_iEnemyMoney.observer;
    public static ObEncInt playerGem => s_iPlayerGem.observer;

    /// <summary>The bet per point of the player's level; 10 without a level row.</summary>
    public static long currentBet => Level.GetLevelNoLimit(userLevel.Value)?.betMoney ?? 10;

    /// <summary>The bankruptcy floor: seven points at the current bet.</summary>
    public static long defaultGameMoney => SaturatingMath.Multiply(currentBet, 7);

    /// <summary>
    /// A negative amount takes money away. Holding 100 and adding -150 leaves 0, and that new
    /// balance is returned for callers to log.
    /// </summary>
    public static long AddPlayerMoney(long iAmount, string argMethod)
    {
        long v = AddSaturating(playerMoney.Value, iAmount);
        s_iPlayerMoney.SetValue(v);
        DerizedaVeraze.LogPlayerMoney(iAmount, argMethod);
        return v;
    }

    public static long AddEnemyMoney(long iAmount)
    {
        long v = AddSaturating(enemyMoney.Value, iAmount);
        s_iEnemyMoney.SetValue(v);
        return v;
    }

    public static int AddPlayerGem(int iAmount, string argMethod)
    {
        long v = AddSaturating(playerGem.Value, iAmount);
        // The sum is made in long, so it can pass int.MaxValue unharmed and is cut to it before
        // the cast.
        int gems = (int)Math.Min(v, int.MaxValue);
        s_iPlayerGem.SetValue(gems);
        // A gem change asks for a cloud save at once, which the two money methods above do not.
        SaveCloudAutomatic();
        DerizedaVeraze.LogPlayerGem(iAmount, argMethod);
        return gems;
    }

    /// <summary>
    /// Replaces the purse outright instead of adding to it, as a new opponent's purse needs.
    /// </summary>
    protected static void StoreEnemyMoney(long newEnemyMoney) => s_iEnemyMoney.SetValue(newEnemyMoney);

    static long AddSaturating(long v, long amount)
    {
        // Add holds the sum within the range of long, and the floor then turns a negative balance
        // into 0.
        long r = SaturatingMath.Add(v, amount);
        return r < 0 ? 0 : r;
    }

    /// <summary>Sets the money to the bankruptcy floor and tells the player.</summary>
    public static void RestorePlayerMoney(EventEx.On? onClick)
    {
        // Assigned, not added: at a bet of 10 the money becomes 70.
        playerMoney.Value = defaultGameMoney;
        CommonUI.ShowNotice(Defines.Text.PLAYER_MONEY_RESTORE_TITLE, Defines.Text.PLAYER_MONEY_RESTORE_MESSAGE, onClick);
    }

    /// <summary>The win-double video: the player's stop score once more at the current bet.</summary>
    public static void ReqRvWinPrize()
    {
        if (PlayBoard.currentStatus.value != PlayBoard.STATUS.WIN) return;
        // The score is worked out again from the player's deck on the board, so this must run
        // before the next game replaces that deck. A stop score of 14 at a bet of 10 pays 140.
        long amount = SaturatingMath.Multiply(currentBet, PlayBoard.CalcStopScore(PlayBoard.instance?.playerDeck));
        AddPlayerMoney(amount, "승리두배받기");
        DerizedaVeraze.LogFileGostopWinDouble(amount);
        if (!onRvWinPrize.Call(amount)) ReqFinishGame();
    }

    /// <summary>The loser's tip video: a share of the loss back from the opponent's purse.</summary>
    public static void ReqRvRestoreLoss(float fBuffRatio, ResultInfo argResult)
    {
        if (argResult.isPlayerWin) return;
        float ratio = fBuffRatio + WINNERS_TIP_MULTIPLIER;
        // A loss of 1,000 with a buff of 0.25 gives back 750.
        long amount = SaturatingMath.Truncate(ratio * argResult.earnMoeny);
        AddEnemyMoney(-amount);
        AddPlayerMoney(amount, "개평받기");
        DerizedaVeraze.LogFileGostopRestoreLoss(amount);
        if (!onRvRestoreLoss.Call(amount, ratio)) ReqFinishGame();
    }

    /// <summary>The seizure video: a share of what the opponent's purse could not pay.</summary>
    public static void ReqRvSeizure(float fBuffRatio, ResultInfo argResult)
    {
        if (!argResult.isPlayerWin) return;
        float ratio = fBuffRatio + SEIZURE_MULTIPLIER;
        // The full price of the win less what was received: a bet of 10 with a totalScore of 100
        // and 600 received leaves 400 owed, of which a ratio of 0.5 pays 200.
        long owed = SaturatingMath.Multiply(argResult.betMoney, argResult.totalScore) - argResult.earnMoeny;
        long amount = SaturatingMath.Truncate(ratio * owed);
        AddPlayerMoney(amount, "재산압류");
        DerizedaVeraze.LogFileGostopSeizure(amount);
        if (!onRvSeizure.Call(amount, ratio)) ReqFinishGame();
    }

    /// <summary>The bankruptcy video after a loss that emptied the money: what the player held before it.</summary>
    public static void ReqRvRestoreBankruptcy()
    {
        if (PlayBoard.currentStatus.value != PlayBoard.STATUS.LOSE) return;
        // PreValue is the money before its latest change, so no other change may come between the
        // loss and this call. A loss from 500 to 0 pays 500.
        long amount = playerMoney.PreValue;
        AddPlayerMoney(amount, "파산전액복구");
        DerizedaVeraze.LogFileGostopBankruptcy(amount);
        if (!onRvRestoreBankruptcy.Call(amount)) ReqReadyOrTitle();
    }

    /// <summary>
    /// Pays nothing and raises no event here; without a board the request does nothing.
    /// </summary>
    public static void ReqRvSeeThroughEnemyCards() => PlayBoard.instance?.SeeThroughEnemyCards();

    public static void ReqRvSeeThroughDeckCard() => PlayBoard.instance?.SeeThroughDeckCard();
}
