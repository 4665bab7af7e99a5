using Kestrin;
using Kestrin.CloudSave;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// The owner of the real-estate economy: loads the building table, credits rent every frame
/// (also for the time the game was closed) to a rent account capped at two hours of income,
/// pays it out with a two-hour cool-down, runs purchases and upgrades with their gates and
/// payments, ticks every construction, and publishes the economy's counters for the screens.
/// One component of the game scene; its requests and state are static.
/// </summary>
public sealed partial class LandManager : MonoBehaviour
{
    public const int WITHDRAW_COOLTIME_HOURS = 2;

    /// <summary>The rent account holds this many seconds of income at most.</summary>
    public const int MAX_BALANCE_SECONDS = 7200;

    /// <summary>The wait after a video cut before the next one is offered.</summary>
    public const int BUILD_ACCEL_COOLTIME_SECONDS = 300;

    public string? m_tableBuilding;
    public IntervalProcessor? m_intervalProcessor;

    static readonly CloudObEncLong s_iBuildingAccount;
    static readonly CloudValueDateTime s_timeLastDeposit;
    static readonly CloudValueDateTime s_timeLastWithdraw;
    static readonly CloudValueDateTime s_timeBuildingAccelCooldown;
    static readonly CloudData<Dictionary<int, BuildingSave>> s_buildingSaves;
    static readonly CloudObEncInt s_iBuildingCount;

    static ObEncInt s_iWithdrawRemainSec = new();
    static ObEncInt s_iBuildAccelRemainSec = new();
    static ObEncLong s_lMaxBalance = new();
    static ObBool s_bFullBalance = new();
    static ObEncLong s_iTotalIncomePerSec = new();
    static ObEncInt s_iCompleteNowCount = new();
    static ObEncInt s_iBuidingNowCount = new();
    static ObEncInt s_iBuyableNowCount = new();
    static ObEncInt s_iTotalBuildingAmount = new();
    static ObEncInt s_iTotalPeopleAmount = new();
    static string s_szNewBuyableBuildingName = "";

    static LandManager()
    {
        s_iBuildingAccount = new CloudObEncLong("CLOUD_BUILDING_ACCOUNT", CloudConflictRule.Latest, 0, 0);
        s_timeLastDeposit = new CloudValueDateTime("CLOUD_BUILDING_LAST_DEPOSIT", CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
        s_timeLastWithdraw = new CloudValueDateTime("CLOUD_BUILDING_LAST_WITHDRAW", CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
        s_timeBuildingAccelCooldown = new CloudValueDateTime("CLOUD_BUILDING_ACCEL_COOLDOWN", CloudConflictRule.Highest, DateTime.MinValue, DateTime.MinValue);
        s_buildingSaves = new CloudData<Dictionary<int, BuildingSave>>("CLOUD_BUILDING_SAVES", CloudConflictRule.Latest, null, null);
        s_iBuildingCount = new CloudObEncInt("CLOUD_BUILDING_COUNT", CloudConflictRule.Latest, 0, 0);
        Runtime.Booting += ResetStatics;
    }

    static void ResetStatics()
    {
        s_iWithdrawRemainSec = new ObEncInt();
        s_iBuildAccelRemainSec = new ObEncInt();
        s_lMaxBalance = new ObEncLong();
        s_bFullBalance = new ObBool();
        s_iTotalIncomePerSec = new ObEncLong();
        s_iCompleteNowCount = new ObEncInt();
        s_iBuidingNowCount = new ObEncInt();
        s_iBuyableNowCount = new ObEncInt();
        s_iTotalBuildingAmount = new ObEncInt();
        s_iTotalPeopleAmount = new ObEncInt();
        s_szNewBuyableBuildingName = "";
        ResetViews();
    }

    public static ObEncLong buildingAccount => s_iBuildingAccount.observer;
    public static DateTime lastDepositTime => s_timeLastDeposit.value;
    public static DateTime lastWithdrawTime => s_timeLastWithdraw.value;
    public static DateTime buildingAccelCooldown => s_timeBuildingAccelCooldown.value;

    /// <summary>The player's saves by building id; a new empty dictionary when none was stored.</summary>
    public static Dictionary<int, BuildingSave> buildingSaves => s_buildingSaves.value ??= new Dictionary<int, BuildingSave>();

    public static ObEncInt withdrawRemainSeconds => s_iWithdrawRemainSec;
    public static ObEncInt buildAccelRemainSeconds => s_iBuildAccelRemainSec;
    public static ObEncLong accountMaxBalance => s_lMaxBalance;
    public static ObBool isFullBalance => s_bFullBalance;
    public static ObEncLong totalIncomePerSec => s_iTotalIncomePerSec;
    public static ObEncInt completeNowCount => s_iCompleteNowCount;
    public static ObEncInt buildingNowCount => s_iBuidingNowCount;
    public static ObEncInt buyableNowCount => s_iBuyableNowCount;
    public static ObEncInt totalBuildingAmount => s_iTotalBuildingAmount;
    public static ObEncInt totalPeopleAmount => s_iTotalPeopleAmount;
    public static string buyableNewBuildingName => s_szNewBuyableBuildingName;

    /// <summary>Purchases ever started: the last sequence number handed out.</summary>
    public static int buildingCount => s_iBuildingCount.value;

    /// <summary>The save of a building type; when there is none, none or (with <paramref name="bCreate"/>) a new stored one.</summary>
    public static BuildingSave? GetBuildingSave(int iID, bool bCreate)
    {
        var saves = buildingSaves;
        if (saves.TryGetValue(iID, out var save) && save is not null) return save;
        if (!bCreate) return null;
        save = new BuildingSave(iID);
        saves[iID] = save;
        return save;
    }

    /// <summary>Writes the saves to the device.</summary>
    public static void SaveBuildingSaves() => s_buildingSaves.SaveLocal();

    /// <summary>Ticks every construction.</summary>
    public static void UpdateBuildingSaves()
    {
        // A completion raises a recount, which may touch the dictionary: tick over a copy.
        foreach (var save in buildingSaves.Values.ToArray()) save?.UpdateBuilding();
    }
}
