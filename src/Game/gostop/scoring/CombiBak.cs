namespace Dalmoria;

/// <summary>A penalty on the side that holds it, caused by the opponent scoring with the listed rules.</summary>
public sealed class CombiBak : Combination
{
    public const int PEE_BAK_MIN_SCORE = 8;

    public readonly List<Combination> m_lstEnemyCombination = new();
    public readonly EventCardListEnemyDeck m_onCardListEnemy = new();
    public int m_iBakMultiplier = 2;
    public bool m_bMade;
    public int m_iRemainCount;

    public CombiBak(string szName, IEnumerable<Combination> enemyCombinations) : base(szName) => m_lstEnemyCombination.AddRange(enemyCombinations);

    public override int score => 0;

    public override CombiInfo? Info => m_bMade ? new CombiBakInfo(name, m_iBakMultiplier, null, m_iRemainCount) : null;

    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck)
    {
        m_onCardListEnemy.Invoke(listCards, enemyDeck);
        return Info;
    }

    /// <summary>Applies while the side has no card of the kind and the opponent scores with it.</summary>
    public void CheckBak(List<Card>? lstCards, UserDeck? enemyDeck)
    {
        m_bMade = false;
        if (lstCards is not null && lstCards.Count > 0) return;
        m_bMade = CheckCombination(m_lstEnemyCombination, enemyDeck);
        if (m_bMade) m_iRemainCount = 1;
    }

    /// <summary>Applies at 1 to 7 pee worth while the opponent scores with pee; no pee at all is no bak.</summary>
    public void CheckPeeBak(List<Card>? lstCards, UserDeck? enemyDeck)
    {
        m_bMade = false;
        if (lstCards is null) return;
        int p = CombiCount.GetPeeScore(lstCards);
        if (p == 0 || p >= PEE_BAK_MIN_SCORE) return;
        m_bMade = CheckCombination(m_lstEnemyCombination, enemyDeck);
        if (m_bMade) m_iRemainCount = PEE_BAK_MIN_SCORE - p;
    }

    public static bool CheckCombination(List<Combination>? lstCombination, UserDeck? userDeck)
    {
        if (lstCombination is null || userDeck is null) return false;
        foreach (var rule in lstCombination)
            if (rule is not null && userDeck.GetCombiInfo(rule.name) is { score: > 0 }) return true;
        return false;
    }
}
