/*
 * Ties the land's economy to the life of its component. Awake prepares the table and templates,
 * Start subscribes to saves, level, money and loading, and OnDestroy unsubscribes. Changes in
 * these lead to Recount, whose income Update then uses to credit rent.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class LandManager
{
    EventEx.On? m_onLoadComplete;
    EventEx.On? m_onUpdateRemainSecs;
    EventEx.On<BuildingSave>? m_onChangedBuildingSave;
    EventEx.On<Kestrin.ObservableType.ObEncInt>? m_onChangedPlayerLevel;
    EventEx.On<Kestrin.ObservableType.ObEncLong>? m_onChangedPlayerMoney;

    protected override void Awake()
    {
        // The table and the templates must be ready before Start, where OnLoadComplete can already
        // recount from them.
        if (m_tableBuilding is not null) BuildingData.LoadBuildingData(m_tableBuilding);
        RegisterModels();
    }

    protected override void Start()
    {
        m_onUpdateRemainSecs = UpdateRemainSecs;
        if (m_intervalProcessor is null)
        {
            m_intervalProcessor = sceneObject.AddComponent(new IntervalProcessor { m_fInterval = 0.5f, m_bRealtime = true });
            m_intervalProcessor.AddProcessor(m_onUpdateRemainSecs);
        }
        // Bound to this manager: a handler equal to another manager's would be refused as added already.
        m_onChangedBuildingSave = ObserveBuildingSave;
        m_onChangedPlayerLevel = ObservePlayerLevel;
        m_onChangedPlayerMoney = ObservePlayerMoney;
        m_onLoadComplete = OnLoadComplete;
        BuildingSave.onChanged.Add(m_onChangedBuildingSave);
        PlayManager.userLevel.AddObserver(m_onChangedPlayerLevel, true);
        PlayManager.playerMoney.AddObserver(m_onChangedPlayerMoney, true);
        PlayManager.onLoadComplete.Add(m_onLoadComplete);
        // A load that finished before this subscription is handled here at once.
        if (PlayManager.isDataLoaded) OnLoadComplete();
    }

    protected override void Update()
    {
        // Rent comes before the construction tick, so elapsed time is paid at the income known so
        // far: 600 seconds away at 5 per second credit 3000, even if a building was due halfway.
        DepositBuildingAcount(s_iTotalIncomePerSec.Value);
        UpdateBuildingSaves();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) KeepDepositClock();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) KeepDepositClock();
    }

    protected override void OnApplicationQuit() => KeepDepositClock();

    protected override void OnDestroy()
    {
        // The static events and values outlive this component; the stored delegates let the same
        // handlers be removed.
        BuildingSave.onChanged.Delete(m_onChangedBuildingSave);
        PlayManager.userLevel.DelObserver(m_onChangedPlayerLevel);
        PlayManager.playerMoney.DelObserver(m_onChangedPlayerMoney);
        PlayManager.onLoadComplete.Delete(m_onLoadComplete);
        StopObservingRoulette();
    }

    /// <summary>The data is loaded: counters from the loaded level and money, then the special buildings.</summary>
    public void OnLoadComplete()
    {
        // Empty entries go first, because later readers such as GetNewPosition use each building
        // without a null check.
        foreach (var save in buildingSaves.Values) save?.DropMissingBuildings();
        Recount();
        InitSpecialBuildings();
    }

    /// <summary>
    /// The income is written last: observers of the other counters still see the old one.
    /// </summary>
    static void Recount() => s_iTotalIncomePerSec.Value = UpdateRealEstates(PlayManager.userLevel.Value, PlayManager.playerMoney.Value);

    void ObserveBuildingSave(BuildingSave save) => OnChangedBuildingSave(save);

    void ObservePlayerLevel(Kestrin.ObservableType.ObEncInt level) => OnChangedPlayerLevel(level);

    void ObservePlayerMoney(Kestrin.ObservableType.ObEncLong money) => OnChangedPlayerMoney(money);

    static void OnChangedPlayerLevel(Kestrin.ObservableType.ObEncInt level) => Recount();

    /// <summary>
    /// Money only affects what is buyable, so no score is submitted here.
    /// </summary>
    static void OnChangedPlayerMoney(Kestrin.ObservableType.ObEncLong money) => Recount();
}
