namespace Dalmoria;

public sealed partial class LandManager
{
    /// <summary>
    /// Buys the next building of a type when it is not under construction, not at its maximum,
    /// open at the player's level and affordable; a refusal for level or money shows its notice
    /// and takes nothing. The whole purchase happens in one frame, so it reaches the disk whole.
    /// </summary>
    public static void ReqBuyBuilding(int iID)
    {
        var data = BuildingData.GetData(iID);
        if (data is null) return;
        var save = GetBuildingSave(iID, false);
        if (save is not null)
        {
            if (save.isConstructing || save.amount >= data.buyMaxAmount) return;
        }
        else save = GetBuildingSave(iID, true)!;

        long price = data.GetBuyPrice(save.amount);
        if (!CommonUI.CheckUserLevel(data.openLevel, null) || !CommonUI.CheckUserMoney(price, null)) return;

        var placement = PlaceNewBuilding(data, save);
        int sequence = s_iBuildingCount.value + 1;
        if (save.Build(placement.variation, sequence, data.buyTime, placement.position) is null) return;
        s_iBuildingCount.SetValue(sequence);
        long money = PlayManager.AddPlayerMoney(-price, "빌딩구매");
        placement.afterPurchase?.Invoke();
        SaveBuildingSaves();
        DerizedaVeraze.LogBuildingBuy(PlayManager.userLevel.Value, money, data, save);
    }

    /// <summary>Adds <paramref name="iCount"/> tenants when there are free places and the player can pay them.</summary>
    public static void ReqUpgradePeople(int iID, int iCount)
    {
        var data = BuildingData.GetData(iID);
        var save = GetBuildingSave(iID, false);
        if (data is null || save is null) return;
        if ((long)data.GetPeopleUpMaxLevel(save.amount) - save.peopleLevel < iCount) return;
        long cost = SaturatingMath.Multiply(data.GetPeopleUpPrice(save.amount), iCount);
        if (!CommonUI.CheckUserMoney(cost, null)) return;
        save.IncreaseUpgradePeople(iCount);
        PlayManager.AddPlayerMoney(-cost, "세입자모집");
        SaveBuildingSaves();
    }

    /// <summary>Raises the interior grade by one when it is below its maximum and the player can pay it.</summary>
    public static void ReqUpgradeInterior(int iID)
    {
        var data = BuildingData.GetData(iID);
        var save = GetBuildingSave(iID, false);
        if (data is null || save is null) return;
        int step = save.interiorGrade;
        if (step >= data.interiorMaxGrade) return;
        if (!CommonUI.CheckPriceData(data.interiorPrice, step, null)) return;
        save.IncreaseUpgradeInterior(1);
        PlayManager.ProcessPriceData(data.interiorPrice, step, "인테리어");
        SaveBuildingSaves();
        DerizedaVeraze.LogBuildingInterior(PlayManager.userLevel.Value, PlayManager.playerMoney.Value, data, save);
    }

    /// <summary>Raises the manager grade by one when it is below its maximum and the player can pay it.</summary>
    public static void ReqUpgradeManager(int iID)
    {
        var data = BuildingData.GetData(iID);
        var save = GetBuildingSave(iID, false);
        if (data is null || save is null) return;
        int step = save.managerGrade;
        if (step >= data.managerMaxGrade) return;
        if (!CommonUI.CheckPriceData(data.managerPrice, step, null)) return;
        save.IncreaseUpgradeManager(1);
        PlayManager.ProcessPriceData(data.managerPrice, step, "관리인강화");
        SaveBuildingSaves();
        DerizedaVeraze.LogBuildingManager(PlayManager.userLevel.Value, PlayManager.playerMoney.Value, data, save);
    }

}
