using Kestrin;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The controller of play: owns the player's money, gems, level, the opponent's purse and the play
/// records, marks when configuration and user data are loaded, and drives every step of a game
/// through a static request that calls the single instance's handler, which calls its receiver.
/// The computer opponent is the only implementation.
/// </summary>
public abstract partial class PlayManager : PersistentSingleton<AIPlayManager>
{
    /// <summary>Whether a game is being readied or played.</summary>
    public enum STATUS
    {
        WAITING = 0,
        PLAYING = 1,
    }

    public const int DEFAULT_BONUS_CARD_COUNT = 3;

    public PlayBoard? m_playBoard;
    public long m_iStartMoney = 10000;
    public string? m_table;
    public string? m_tableBaseMoney;

    public static EventEx.Value<STATUS> currentStatus;
    public static EventEx.Type onConfigLoaded;
    public static bool isConfigLoaded;
    public static EventEx.Type onLoadComplete;
    public static EventEx.Type onUserBankruptcy;
    public static EventEx.Type<Level?, Level?, EventEx.On> onChangedLevel;
    public static bool isDataLoaded;
    public static EventEx.Type<int, int> onSuperBet;
    public static EventEx.Type<List<bool>> onSuperBetStatus;
    public static readonly int[] SUPER_BET_MULTIPLIERS = [2, 3, 4, 5, 6, 10];
    static EncInt s_iSuperBetMulti;

    public static readonly PrefsBool isOpenShakeCard = new("OPEN_SHAKE_CARD", false);
    public static readonly PrefsInt bonesPeeCount = new("BONUS_PEE_COUNT", DEFAULT_BONUS_CARD_COUNT);
    public static readonly PrefsBool stealOnBonusPee = new("STEAL_ON_BONUS_PEE", true);
    public static readonly PrefsBool stealOnKiss = new("STEAL_ON_KISS", true);
    public static readonly PrefsBool stealOnDouble = new("STEAL_ON_DOUBLE", true);
    public static readonly PrefsBool stealOnClean = new("STEAL_ON_CLEAN", true);
    public static readonly PrefsBool confirmShake = new("CONFIRM_SHAKE", true);

    static PlayManager() => Runtime.Booting += ResetStatics;

    static void ResetStatics()
    {
        currentStatus = new EventEx.Value<STATUS>(STATUS.WAITING);
        onConfigLoaded = default;
        isConfigLoaded = false;
        onLoadComplete = default;
        onUserBankruptcy = default;
        onChangedLevel = default;
        isDataLoaded = false;
        onSuperBet = default;
        onSuperBetStatus = default;
        s_iSuperBetMulti = 0;
        ResetMoneyEvents();
        ResetSavingWatch();
    }

    EventEx.On? m_onUserDataLoaded;

    protected override void OnAwake()
    {
        // Without tables of its own the manager reads the shipped ones.
        m_table ??= GameTables.Read(GameTables.LEVELS);
        m_tableBaseMoney ??= GameTables.Read(GameTables.PURSE);
        if (m_table is not null) Level.LoadLevelData(m_table);
        if (m_tableBaseMoney is not null) RandomBaseMoney.LoadTableData(m_tableBaseMoney);
        m_onUserDataLoaded = OnUserDataLoadComplete;
        CloudManager.onLoadComplete.Add(m_onUserDataLoaded);
        // Values loaded before this manager existed: set up the player now.
        if (CloudManager.isDataLoaded) OnUserDataLoadComplete();
    }

    protected override void OnDestroy()
    {
        CloudManager.onLoadComplete.Delete(m_onUserDataLoaded);
        base.OnDestroy();
    }

    /// <summary>The remote configuration is ready: the table re-reads its play speed.</summary>
    public static void OnConfigLoadComplete()
    {
        isConfigLoaded = true;
        onConfigLoaded.Call();
    }

    /// <summary>The user data is loaded: a player who never played gets the start money, level 1 and the first opponent.</summary>
    public void OnUserDataLoadComplete()
    {
        if (userLevel.Value == 0)
        {
            s_iPlayerMoney.SetValue(m_iStartMoney);
            var first = Level.GetLevel(1);
            SetNewEnemy(first, GetBaseMoney(first));
        }
        isDataLoaded = true;
        onLoadComplete.Call();
        OfferRestoreWithoutLocalCopy();
    }

    public static void SetNewEnemy(Level? newLevel, long newEnemyMoney)
    {
        if (newLevel is null) return;
        s_iUserLevel.SetValue(newLevel.no);
        s_iEnemyMoney.SetValue(newEnemyMoney);
        DerizedaVeraze.LogLevelUp(newLevel.no);
    }

    public static PlayBoard? table => PlayBoard.instance;
}
