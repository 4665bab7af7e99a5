using Kestrin;

namespace Dalmoria;

public sealed partial class UISecretaryAdvice
{
    /// <summary>
    /// The land advice: the affordable step that buys the most income per money (a new building,
    /// a tenant or a manager grade), or, when none is affordable, the attendance week's money.
    /// </summary>
    public void OnRequestInGameMode(UIInGame.MODE mode)
    {
        if (mode != UIInGame.MODE.LAND) return;
        m_bOverPopup = false;
        ChooseLandAdvice(out var kind, out string argument);
        if (kind != SecretaryData.Advice.KIND.NONE) PlayAdvice(m_iSecretaryID, kind, argument);
    }

    /// <summary>The kind of land advice for the player's money and level now, and its argument.</summary>
    public static void ChooseLandAdvice(out SecretaryData.Advice.KIND kind, out string argument)
    {
        long money = PlayManager.playerMoney.Value;
        int level = PlayManager.userLevel.Value;
        float buy = 0, people = 0, manager = 0;
        string buyName = "", peopleName = "", managerName = "";
        foreach (var data in BuildingData.buildings.Values)
        {
            var save = LandManager.GetBuildingSave(data.ID, false);
            // A type at its maximum, or not yet open, cannot be bought: never advise it.
            bool buyable = level >= data.openLevel && (save?.amount ?? 0) < data.buyMaxAmount;
            if (save is null)
            {
                if (buyable && data.GetBuyPrice(0) <= money) Better(ref buy, ref buyName, data.peopleBaseIncome / (float)data.GetPeopleUpPrice(1), data);
                continue;
            }
            int amount = save.amount, tenants = save.peopleLevel, grade = save.managerGrade;
            if (tenants < data.GetPeopleUpMaxLevel(amount))
            {
                long price = data.GetPeopleUpPrice(amount);
                if (price <= money) Better(ref people, ref peopleName, data.peopleBaseIncome / (float)price, data);
            }
            else if (buyable && !save.isConstructing && data.GetBuyPrice(amount) <= money)
                Better(ref buy, ref buyName, data.peopleBaseIncome / (float)data.GetPeopleUpPrice(amount + 1), data);
            if (grade < data.managerMaxGrade)
            {
                long price = data.GetManagerUpPrice(grade);
                if (price <= money) Better(ref manager, ref managerName, data.managerUpBonus * data.GetPeopleIncome(tenants) / price, data);
            }
        }
        if (buy > 0 && buy >= manager && buy >= people) (kind, argument) = (SecretaryData.Advice.KIND.BUY_BUILDING_ADVICE, buyName);
        else if (people >= buy && people > 0 && people >= manager) (kind, argument) = (SecretaryData.Advice.KIND.UPGRADE_PEOPLE_ADVICE, peopleName);
        else if (manager > buy && manager > 0 && manager > people) (kind, argument) = (SecretaryData.Advice.KIND.UPGRADE_MANAGER_ADVICE, managerName);
        else AttendancePromotion(out kind, out argument);
    }

    // Only a strictly greater ratio replaces the best, so ties keep the earlier row and NaN never wins.
    static void Better(ref float best, ref string name, float ratio, BuildingData data)
    {
        if (!(ratio > best)) return;
        best = ratio;
        name = StringLocalizer.GetLocalizedString(data.name);
    }

    static void AttendancePromotion(out SecretaryData.Advice.KIND kind, out string argument)
    {
        (kind, argument) = (SecretaryData.Advice.KIND.NONE, "");
        var rewards = AttendanceManager.GetFullReward(AttendanceManager.record.initUserLevel);
        if (rewards is null) return;
        long sum = 0;
        foreach (var reward in rewards) sum = SaturatingMath.Add(sum, reward.rewardMoney);
        if (sum <= 0) return;
        (kind, argument) = (SecretaryData.Advice.KIND.ATTENDANCE_REWARD_PROMO, Defines.Text.GetMoneyShortText(sum, false, 1));
    }
}
