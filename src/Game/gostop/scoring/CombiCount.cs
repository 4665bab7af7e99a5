/*
 * Turns a number into points from a threshold on. CheckScore counts cards and CheckPeeScore adds
 * up their pee worth; whichever is registered on m_onCardList feeds Count. Unlike the set rules,
 * Info is never null, so progress shows before the first point.
 */
namespace Dalmoria;

/// <summary>A count of cards, or of pee worth, in one group: points from a threshold on.</summary>
public sealed class CombiCount : Combination
{
    public int m_iCardCount;
    public readonly EventCardList m_onCardList = new();
    public int m_iScore;
    public List<Card>? m_lstCards;
    public int m_iRemainCount;

    public CombiCount(string szName, int iCardCount) : base(szName) => m_iCardCount = iCardCount;

    public override int score => m_iScore;

    public override CombiInfo? Info => new CombiCountInfo(name, score, m_lstCards, m_iRemainCount);

    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck)
    {
        m_onCardList.Invoke(listCards);
        return Info;
    }

    public void CheckScore(List<Card>? lstCards) => Count(lstCards, lstCards?.Count ?? 0);

    public void CheckPeeScore(List<Card>? lstCards) => Count(lstCards, GetPeeScore(lstCards));

    void Count(List<Card>? lstCards, int n)
    {
        m_lstCards = lstCards;
        // With a threshold of 5, 4 cards give 0 points and 1 remaining, 5 give 1 point, and 7 give
        // 3.
        m_iScore = lstCards is null ? 0 : Math.Max(0, n - m_iCardCount + 1);
        m_iRemainCount = Math.Max(0, m_iCardCount - n);
    }

    public static int GetPeeScore(List<Card>? lstCards)
    {
        if (lstCards is null) return 0;
        int sum = 0;
        foreach (var c in lstCards) sum += c.peeScore;
        return sum;
    }
}
