using Kestrin;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The roulette's rules and state. A player of level 5 or more opens it once for gems; then each
/// local day brings one free spin paying a tenth of the drawn value, and gem or video spins pay
/// the full value. The manager draws, pays and publishes; the screens animate each announced
/// draw and, when their animation ends, ask for its payment, which is made once. It also reads
/// the level table, whose rows carry the roulette's money and the weekly attendance rewards.
/// </summary>
public sealed partial class LottoManager : MonoBehaviour
{
    public const float FREE_ROULETTE_REWARD_MULTIPLIER = 0.1f;
    public const string TABLE_FILE = "level_rewards.csv";

    static readonly CloudObEncBool s_bOpenRoulette = new("OPEN_ROULETTE", CloudConflictRule.Latest, false, false);
    public static EncByte ROULETTE_DAY_LIMIT = 1;
    public static EncByte ROULETTE_RV_DAY_LIMIT = 5;
    public static readonly float ROULETTE_RV_COOLTIME = 0;
    static readonly CloudObEncInt s_iRouletteDayRemains = new("ROULETTE_DAY_REMAINS", CloudConflictRule.Latest, 0, 0);
    static readonly CloudValueDateTime s_timeLastRoulette = new("LAST_ROULETTE_TIME", CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
    static ObEncInt s_iRouletteRemainSec = new();
    static ObEncInt s_iRouletteCooltime = new();
    static readonly CloudObEncInt s_iFreeRouletteLevel = new("FREE_ROULETTE_LEVEL", CloudConflictRule.Highest, 0, 0);
    static readonly CloudDailyObEncInt s_iRvDayRemains = new("ROULETTE_RV_DAY_REMAINS", CloudConflictRule.Highest,
        ROULETTE_RV_DAY_LIMIT, ROULETTE_RV_DAY_LIMIT, TimeManager.GetLocalTime, ROULETTE_RV_COOLTIME);

    public static EventEx.Type<int> onSpinRoulette;
    public static EventEx.Type<long> onRewardRoulette;
    public static EventEx.Type<int> onSpinRouletteCash;
    public static EventEx.Type<RewardData> onRewardRouletteCash;

    static LottoRewardPicker? s_rouletteRewardPicker;
    static LottoDraw s_pendingDraw = LottoDraw.None;

    public IntervalProcessor? m_intervalProcessor;
    public string? m_table;

    EventEx.On? m_onLoadComplete;
    EventEx.On<ObEncInt>? m_onUserLevel;

    static LottoManager() => Runtime.Booting += ResetStatics;

    static void ResetStatics()
    {
        s_iRouletteRemainSec = new ObEncInt();
        s_iRouletteCooltime = new ObEncInt();
        onSpinRoulette = default;
        onRewardRoulette = default;
        onSpinRouletteCash = default;
        onRewardRouletteCash = default;
        s_rouletteRewardPicker = null;
        s_pendingDraw = LottoDraw.None;
    }

    public static ObEncBool isOpenRoulette => s_bOpenRoulette.observer;
    public static ObEncInt rouletteDayRemains => s_iRouletteDayRemains.observer;
    public static DateTime lastRouletteTime => s_timeLastRoulette.value;
    public static ObEncInt rouletteRemainSeconds => s_iRouletteRemainSec;
    public static ObEncInt rouletteCooltime => s_iRouletteCooltime;
    public static CloudDailyObEncInt rouletteRvDayRemains => s_iRvDayRemains;
    public static int freeRouletteLevel => s_iFreeRouletteLevel.value;

    /// <summary>The entries of the row in force; none when no row is in force.</summary>
    public static List<LottoRewardValue?>? rouletteRewards => s_rouletteRewardPicker?.listValues;

    /// <summary>The drawn spin waiting for its payment, or <see cref="LottoDraw.None"/>.</summary>
    public static LottoDraw pendingDraw => s_pendingDraw;

    /// <summary>The entry index of the pending draw; -1 for none.</summary>
    public static int rouletteRewardIndex => s_pendingDraw.index;

    protected override void Awake()
    {
        m_table ??= GameTables.Read(TABLE_FILE);
        if (m_table is null) return;
        LottoRewardPicker.LoadLevelData(m_table);
        AttendanceReward.LoadData(m_table);
    }

    protected override void Start()
    {
        m_onLoadComplete = OnLoadComplete;
        m_onUserLevel = OnUserLevel;
        if (PlayManager.isDataLoaded) OnLoadComplete();
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        PlayManager.userLevel.AddObserver(m_onUserLevel, true);
    }

    protected override void OnDestroy()
    {
        SettlePendingDraw();
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        PlayManager.userLevel.DelObserver(m_onUserLevel);
    }

    // A spin drawn but not yet shown to its end is paid before the run ends, so that no gem or video is spent for nothing.
    protected override void OnApplicationQuit() => SettlePendingDraw();

    void OnUserLevel(ObEncInt level) => UpdateRewardPicker(level.Value);

    void OnLoadComplete()
    {
        if (m_intervalProcessor is null)
        {
            m_intervalProcessor = sceneObject.AddComponent(new IntervalProcessor { m_fInterval = 0.5f, m_bRealtime = true });
            m_intervalProcessor.AddProcessor(UpdateRouletteRemainSec);
        }
        UpdateRouletteRemainSec();
        UpdateRewardPicker(PlayManager.userLevel.Value);
    }

    /// <summary>Puts the row of the player's level in force; once the data is loaded.</summary>
    public static void UpdateRewardPicker(int userLevel)
    {
        if (!PlayManager.isDataLoaded) return;
        s_rouletteRewardPicker = LottoRewardPicker.GetLevel(userLevel);
        if (s_rouletteRewardPicker is not null && s_iFreeRouletteLevel.value < s_rouletteRewardPicker.level)
            s_iFreeRouletteLevel.SetValue(userLevel);
    }
}
