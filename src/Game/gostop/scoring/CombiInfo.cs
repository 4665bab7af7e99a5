namespace Dalmoria;

/// <summary>The result of one rule for one side: its name, points and the cards that make it.</summary>
public class CombiInfo : ICombination, IEqualityComparer<ICombination>
{
    public string m_szName;
    public int m_iScore;
    public List<Card>? m_lstCards;

    public CombiInfo(string szName, int iScore, List<Card>? lstCards)
    {
        m_szName = szName;
        m_iScore = iScore;
        m_lstCards = lstCards;
    }

    public virtual string name => m_szName;
    public virtual int score => m_iScore;
    public List<Card>? cards => m_lstCards;

    public override bool Equals(object? obj) => obj is ICombination other && other.name == m_szName && other.score == m_iScore;

    public override int GetHashCode() => m_szName.GetHashCode(StringComparison.Ordinal);

    public virtual bool Equals(ICombination? x, ICombination? y) => x is null ? y is null : x.Equals(y);

    public virtual int GetHashCode(ICombination obj) => obj.name.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => $"{m_szName}({m_iScore})";
}

/// <summary>A count rule's result: how many cards (or pee) it counted and how many more the first point needs.</summary>
public sealed class CombiCountInfo : CombiInfo
{
    public int m_iCardCount;
    public int m_iRemainCount;

    public CombiCountInfo(string szName, int iScore, List<Card>? lstCards, int iRemainCount) : base(szName, iScore, lstCards)
    {
        m_iCardCount = lstCards?.Count ?? 0;
        m_iRemainCount = iRemainCount;
    }

    public int cardCount => m_iCardCount;
    public int remainCount => m_iRemainCount;

    public override bool Equals(object? obj) =>
        obj is CombiCountInfo o && o.m_szName == m_szName && o.m_iScore == m_iScore && o.m_iCardCount == m_iCardCount;

    public override int GetHashCode() => base.GetHashCode();
}

/// <summary>A bak penalty on the side that holds it: the factor on the winner's payout and what would escape it.</summary>
public sealed class CombiBakInfo : CombiInfo
{
    public int m_iBakMultiplier = 2;
    public int m_iRemainCount;

    public CombiBakInfo(string szName, int iBakMultiplier, List<Card>? lstCards, int iRemainCount) : base(szName, 0, lstCards)
    {
        m_iBakMultiplier = iBakMultiplier;
        m_iRemainCount = iRemainCount;
    }

    public int bakMultiplier => m_iBakMultiplier;
    public int remainCount => m_iRemainCount;

    public override bool Equals(object? obj) =>
        obj is CombiBakInfo o && o.m_szName == m_szName && o.m_iScore == m_iScore && o.m_iRemainCount == m_iRemainCount;

    public override int GetHashCode() => base.GetHashCode();
}

/// <summary>A set one card short of being made; no points; its cards are the set's.</summary>
public sealed class CombiWarnInfo : CombiInfo
{
    public CombiWarnInfo(string szName, List<Card>? lstCards) : base(szName, 0, lstCards) { }

    public override bool Equals(object? obj) => obj is CombiWarnInfo o && o.m_szName == m_szName && o.m_iScore == m_iScore;

    public override int GetHashCode() => base.GetHashCode();
}

/// <summary>Lookups over result lists.</summary>
public static class CombiInfoExtension
{
    public static bool IsContainEqualInfo(IEnumerable<CombiInfo?>? infos, CombiInfo? combination)
    {
        if (infos is null || combination is null) return false;
        foreach (var i in infos)
            if (combination.Equals(i)) return true;
        return false;
    }

    public static CombiInfo? GetInfo(IEnumerable<CombiInfo?>? infos, ICombination? combination)
    {
        if (infos is null || combination is null) return null;
        foreach (var i in infos)
            if (i is not null && i.name == combination.name) return i;
        return null;
    }

    /// <summary>The product of the bak factors among <paramref name="infos"/>; 1 without a bak.</summary>
    public static int BakMultiplier(IEnumerable<CombiInfo> infos)
    {
        int m = 1;
        foreach (var info in infos)
            if (info is CombiBakInfo bak) m *= bak.bakMultiplier;
        return m;
    }

    public static string GetDescription(CombiInfo? info) =>
        info is CombiBakInfo bak ? Defines.Text.Format(BAK_FORMAT, Defines.Text.L(bak.name), bak.bakMultiplier) : "";

    /// <summary>A bak with its factor, as in 피박(2배).</summary>
    public const string BAK_FORMAT = "{0}({1}배)";
}
