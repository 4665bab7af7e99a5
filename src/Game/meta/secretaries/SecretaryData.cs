using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One row of the secretary table: name, description, the level that opens her, the fixed hire
/// price, up to two abilities and her advice lines. The whole table is kept in a static
/// dictionary by ascending id.
/// </summary>
public sealed partial class SecretaryData
{
    int m_iID;
    string m_szName = "";
    string m_szDesc = "";
    int m_iOpenLevel;
    PriceData? m_priceData;
    readonly List<Ability> m_lstAbilities = new();
    Advice? m_advices;

    static int s_iOpenLevel;
    static SortedDictionary<int, SecretaryData> s_dicSecretaries = new();

    static SecretaryData() => Runtime.Booting += () =>
    {
        s_iOpenLevel = 0;
        s_dicSecretaries = new SortedDictionary<int, SecretaryData>();
        Advice.ResetDefault();
    };

    public int ID => m_iID;
    public string name => m_szName;
    public string description => m_szDesc;
    public int openLevel => m_iOpenLevel;
    public PriceData? priceData => m_priceData;
    public IReadOnlyList<Ability> abilities => m_lstAbilities;

    /// <summary>Only the first secretary can also be hired for a day by watching a video.</summary>
    public bool isAvailableRvHire => m_iID == 1000;

    /// <summary>The lowest open level of the table: the level at which the secretaries open at all.</summary>
    public static int OPEN_LEVEL => s_iOpenLevel;

    public static IReadOnlyDictionary<int, SecretaryData> secretaries => s_dicSecretaries;

    public static SecretaryData? GetData(int argID) => s_dicSecretaries.GetValueOrDefault(argID);

    /// <summary>The ability at a list position, or null.</summary>
    public Ability? GetAbility(int argIndex) => argIndex >= 0 && argIndex < m_lstAbilities.Count ? m_lstAbilities[argIndex] : null;

    /// <summary>The first ability of a buff type, or null.</summary>
    public Ability? GetAbility(BUFF_TYPE argType)
    {
        foreach (var ability in m_lstAbilities)
            if (ability.buffType == argType) return ability;
        return null;
    }

    public BuffData? GetBuffData(BUFF_TYPE argType) => GetAbility(argType)?.buffData;

    public bool HasBuff(BUFF_TYPE argType) => GetAbility(argType) is not null;

    /// <summary>Her line of a kind; without one of her own the default line; else empty.</summary>
    public string GetAdvice(Advice.KIND argKind)
    {
        var own = m_advices?.GetMessage(argKind);
        return string.IsNullOrEmpty(own) ? Advice.GetDefaultAdvice(argKind) : own;
    }
}
