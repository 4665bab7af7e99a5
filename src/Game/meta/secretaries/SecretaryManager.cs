using Kestrin;
using Kestrin.CloudSave;
using Kestrin.Engine;
using Kestrin.Platform;

namespace Dalmoria;

/// <summary>
/// Owner of the secretaries: loads their table, keeps their pictures by id and their saved
/// states in one cloud value, answers who is hired and what buff they add up to, runs the hire
/// and upgrade requests, and announces each hire that has run out. All requests and state are
/// static; the scene object only loads the table, registers the pictures and runs the sweep.
/// </summary>
public sealed partial class SecretaryManager : MonoBehaviour
{
    public const string TABLE = "secretaries.csv";
    public const int SECRETARY_HIRE_PERIOD_MINUTES = 10080;
    public const int SECRETARY_AD_HIRE_PERIOD_MINUTES = 1440;

    public string? m_tableSecretary;
    public SecretaryModel?[] m_secretaryModels = [];

    static SortedDictionary<int, SecretaryModel> s_dicSecretaries = new();
    static readonly CloudData<Dictionary<int, SecretarySave>> s_secretarySaves = new("CLOUD_SECRETARY_SAVES", CloudConflictRule.Latest, null, null);

    static SecretaryManager() => Runtime.Booting += () => s_dicSecretaries = new SortedDictionary<int, SecretaryModel>();

    protected override void Awake()
    {
        if (m_tableSecretary is not null) SecretaryData.LoadSecretaryData(m_tableSecretary);
        foreach (var model in m_secretaryModels)
            if (model is not null) s_dicSecretaries[model.m_iSecretaryID] = model;
    }

    protected override void Update() => UpdateSecretarySaves();

    public static SecretaryModel? GetSecretaryModel(int argID) => s_dicSecretaries.GetValueOrDefault(argID);

    /// <summary>The saves by secretary id; an empty dictionary is put in place when none is held.</summary>
    public static Dictionary<int, SecretarySave> secretarySaves => s_secretarySaves.value ??= new Dictionary<int, SecretarySave>();

    public static SecretarySave? GetSecretarySave(int argID, bool bCreate) => GetSecretarySave(SecretaryData.GetData(argID), bCreate);

    /// <summary>The save of a secretary; with <paramref name="bCreate"/> a new one is made (in memory only) when she has none.</summary>
    public static SecretarySave? GetSecretarySave(SecretaryData? argData, bool bCreate)
    {
        if (argData is null) return null;
        var saves = secretarySaves;
        if (saves.TryGetValue(argData.ID, out var save) && save is not null) return save;
        if (!bCreate) return null;
        save = new SecretarySave(argData.ID, argData.abilities.Count);
        saves[argData.ID] = save;
        return save;
    }

    public static bool IsSecretaryHired(int argID) => GetSecretarySave(argID, false)?.isHired == true;

    public static bool IsSecretaryHired(SecretaryData? argData) => GetSecretarySave(argData, false)?.isHired == true;

    /// <summary>The hired saves whose secretary has an ability of the type (null for none) and the sum of their values.</summary>
    public static List<SecretarySave>? GetHiredSecretary(BUFF_TYPE argType, out float fSum)
    {
        fSum = 0;
        List<SecretarySave>? list = null;
        foreach (var (id, save) in secretarySaves)
        {
            if (save is null || !save.isHired) continue;
            var ability = SecretaryData.GetData(id)?.GetAbility(argType);
            if (ability?.buffData is not { } buff) continue;
            list ??= new List<SecretarySave>();
            fSum += buff.GetEffectValue(save.GetAbilityLevel(ability.index));
            list.Add(save);
        }
        return list;
    }

    /// <summary>The hired save with the highest secretary id: the one the game shows; null when none is hired.</summary>
    public static SecretarySave? GetHiredSecretary()
    {
        SecretarySave? best = null;
        foreach (var save in secretarySaves.Values)
            if (save is not null && save.isHired && (best is null || save.m_iSecretaryID > best.m_iSecretaryID)) best = save;
        return best;
    }

    public static void SaveSecretarySaves() => s_secretarySaves.SaveLocal();

    /// <summary>Announces every hire that has ended since the last sweep, and stores the saves once when any did.</summary>
    public static void UpdateSecretarySaves()
    {
        bool changed = false;
        foreach (var save in secretarySaves.Values.ToArray())
            if (save is not null && save.UpdateSecretary()) changed = true;
        if (changed) SaveSecretarySaves();
    }
}
