/*
 * Reports what a player does with a building: buying it, raising its interior or manager grade,
 * and speeding up its construction. Each public method returns unless servicesUp is true, then
 * sends its event through LogBuilding, which gives them all one parameter set. Purchases and
 * upgrades also write a play log line with the price paid.
 */
using Kestrin;
using Kestrin.Platform;

namespace Dalmoria;

public sealed partial class DerizedaVeraze
{
    /// <summary>A building was bought: the row and the save after the purchase.</summary>
    public static void LogBuildingBuy(int level, long moneyHeld, BuildingData? data, BuildingSave? save)
    {
        if (!servicesUp) return;
        LogBuilding(EventBuildingBuy, level, moneyHeld, data, save);
        // LogBuilding returns quietly on a null row or save, and the line below reads both, so the
        // test is repeated.
        if (data is null || save is null) return;
        // The save already counts this purchase: with 3 owned now, the price paid is
        // GetBuyPrice(2).
        LogManager.LogLine("빌딩 구매", Invariant($"건물명 =, {data.name}, 건물보유수 =, {save.amount}, 건물가격 =, {data.GetBuyPrice(save.amount - 1)}"));
    }

    /// <summary>
    /// Expects the save after the upgrade: a grade now at 4 is priced by GetInteriorUpPrice(3).
    /// </summary>
    public static void LogBuildingInterior(int level, long moneyHeld, BuildingData? data, BuildingSave? save)
    {
        if (!servicesUp) return;
        LogBuilding(EventBuildingInterior, level, moneyHeld, data, save);
        if (data is null || save is null) return;
        LogManager.LogLine("빌딩 인테리어 강화",
            Invariant($"건물명 =, {data.name}, 인테리어 등급 =, {save.interiorGrade}, 비용 =, {data.GetInteriorUpPrice(save.interiorGrade - 1)}"));
    }

    public static void LogBuildingManager(int level, long moneyHeld, BuildingData? data, BuildingSave? save)
    {
        if (!servicesUp) return;
        LogBuilding(EventBuildingManager, level, moneyHeld, data, save);
        if (data is null || save is null) return;
        LogManager.LogLine("빌딩 관리인 강화",
            Invariant($"건물명 =, {data.name}, 관리인 등급 =, {save.managerGrade}, 비용 =, {data.GetManagerUpPrice(save.managerGrade - 1)}"));
    }

    public static void LogBuildingAccel(int level, long moneyHeld, BuildingData? data, BuildingSave? save)
    {
        if (!servicesUp) return;
        LogBuilding(EventBuildingAccel, level, moneyHeld, data, save);
    }

    /// <summary>
    /// The price sent is that of the last unit bought, even for upgrades and acceleration.
    /// </summary>
    static void LogBuilding(string eventName, int level, long moneyHeld, BuildingData? data, BuildingSave? save)
    {
        if (data is null || save is null) return;
        Analytics.LogEvent(eventName,
            new(IAnalyticsService.ParameterLevel, (long)level), new(ParameterMoney, moneyHeld),
            new(ParameterBuildingID, (long)data.ID), new(ParameterBuildingName, data.name),
            new(ParameterBuildingPrice, data.GetBuyPrice(save.amount - 1)), new(ParameterBuildingAmount, (long)save.amount),
            new(ParameterBuildingInterior, (long)save.interiorGrade), new(ParameterBuildingManager, (long)save.managerGrade));
    }
}
