using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class SecretaryManager
{
    /// <summary>Hires a secretary for a week, or extends her hire by a week, for her hire price.</summary>
    public static void ReqHireSecretary(int argID)
    {
        var data = SecretaryData.GetData(argID);
        if (data is null) return;
        if (!CommonUI.CheckUserLevel(data.openLevel, null)) return;
        if (!CommonUI.CheckPriceData(data.priceData, null)) return;
        var save = GetSecretarySave(data, true)!;
        save.Hire(SECRETARY_HIRE_PERIOD_MINUTES);
        PlayManager.ProcessPriceData(data.priceData, "비서 고용");
        SaveSecretarySaves();
    }

    /// <summary>A day's hire for a watched video; only the secretary that allows it.</summary>
    public static void ReqHireSecretaryAd(int argID)
    {
        var data = SecretaryData.GetData(argID);
        if (data is null || !data.isAvailableRvHire) return;
        if (!CommonUI.CheckUserLevel(data.openLevel, null)) return;
        GetSecretarySave(data, true)!.Hire(SECRETARY_AD_HIRE_PERIOD_MINUTES);
        SaveSecretarySaves();
    }

    /// <summary>Raises one ability of a secretary by a level for its price at the current level; hired or not.</summary>
    public static void ReqUpgradeAbility(int argID, int argAbilityIndex)
    {
        var data = SecretaryData.GetData(argID);
        var ability = data?.GetAbility(argAbilityIndex);
        if (data is null || ability is null) return;
        if (!CommonUI.CheckUserLevel(data.openLevel, null)) return;
        var save = GetSecretarySave(data, true)!;
        int level = save.GetAbilityLevel(argAbilityIndex);
        if (level >= ability.maxLevel) return;
        if (!CommonUI.CheckPriceData(ability.priceData, level, null)) return;
        if (!save.IncreaseAbilityLevel(argAbilityIndex)) return;
        PlayManager.ProcessPriceData(ability.priceData, level, "비서 강화");
        SaveSecretarySaves();
    }
}
