namespace Dalmoria;

/// <summary>
/// One building type of the land: its theme, name, opening level, construction time, how many
/// can be owned, and how its purchase, tenants, interior and manager are priced and what they
/// earn. A row of the building table, never changed after loading.
/// </summary>
[Serializable]
public sealed partial class BuildingData
{
    int m_iID;
    int m_iThemeID;
    string m_szName = "";
    int m_iOpenLevel;
    int m_iBuyTime;
    int m_iBuyMaxAmount;
    PriceData? m_priceBuy;
    int m_iPeopleUpgradeMaxLevel;
    long m_iPeopleIncome;
    float m_fPeoplePriceMult = 1f;
    int m_iInteriorUpgradeMax;
    long m_iInteriorEffect;
    PriceData? m_priceUpgradeInterior;
    int m_iManagerUpgradeMax;
    float m_fManagerEffect;
    PriceData? m_priceUpgradeManager;

    public int ID => m_iID;
    public int themeID => m_iThemeID;
    public string name => m_szName;

    /// <summary>The name as the loaded language writes it: the table's Korean name is its text ID.</summary>
    public string shownName => Defines.Text.L(m_szName);
    public int openLevel => m_iOpenLevel;

    /// <summary>Construction time in minutes.</summary>
    public int buyTime => m_iBuyTime;
    public int buyMaxAmount => m_iBuyMaxAmount;
    public PriceData? buyPrice => m_priceBuy;

    /// <summary>Tenants per finished building.</summary>
    public int peopleMaxAmount => m_iPeopleUpgradeMaxLevel;

    /// <summary>Income of one tenant per second, in won.</summary>
    public long peopleBaseIncome => m_iPeopleIncome;
    public int interiorMaxGrade => m_iInteriorUpgradeMax;

    /// <summary>The interior's bonus per grade as shown; it does not enter the income.</summary>
    public long interiorUpBonus => m_iInteriorEffect;
    public PriceData? interiorPrice => m_priceUpgradeInterior;
    public int managerMaxGrade => m_iManagerUpgradeMax;

    /// <summary>Income bonus per manager grade: 0.1 is +10 % a grade.</summary>
    public float managerUpBonus => m_fManagerEffect;
    public PriceData? managerPrice => m_priceUpgradeManager;

    /// <summary>The price of the next building when <paramref name="newBuildingAmount"/> are finished.</summary>
    public long GetBuyPrice(int newBuildingAmount) => m_priceBuy?.GetPrice(newBuildingAmount) ?? 0;

    /// <summary>The price of one tenant: the buy price of the step before, times the tenant factor.</summary>
    public long GetPeopleUpPrice(int argBuildingAmount)
    {
        if (m_priceBuy is null) return 0;
        return SaturatingMath.Truncate(m_priceBuy.GetPrice(argBuildingAmount - 1) * m_fPeoplePriceMult);
    }

    /// <summary>The tenant cap of <paramref name="argBuildingAmount"/> finished buildings.</summary>
    public int GetPeopleUpMaxLevel(int argBuildingAmount) => SaturatingMath.ClampToInt((long)argBuildingAmount * m_iPeopleUpgradeMaxLevel);

    public long GetPeopleIncome(int argPeopleLevel) => SaturatingMath.Multiply(m_iPeopleIncome, argPeopleLevel);

    public long GetInteriorUpPrice(int argGrade) => m_priceUpgradeInterior?.GetPrice(argGrade) ?? 0;

    public long GetManagerUpPrice(int argGrade) => m_priceUpgradeManager?.GetPrice(argGrade) ?? 0;

    public float GetManagerIncomeBonus(int argGrade) => m_fManagerEffect * argGrade + 1f;

    /// <summary>Income per second of the type: tenants' income raised by the manager's grade, in single precision.</summary>
    public long GetTotalIncome(int argPeopleLevel, int argManagerGrade) =>
        SaturatingMath.Truncate((m_fManagerEffect * argManagerGrade + 1f) * (float)GetPeopleIncome(argPeopleLevel));
}
