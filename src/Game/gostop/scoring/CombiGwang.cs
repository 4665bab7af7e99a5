/*
 * Tests the size of a bright-card list. One of the Check methods is registered on m_onCardList and
 * sets m_bMade, which Info then reads.
 */
namespace Dalmoria;

/// <summary>A count of bright cards: five, four, three with the rain bright, or three.</summary>
public sealed class CombiGwang : Combination
{
    public int m_iScore;
    public readonly EventCardList m_onCardList = new();
    public bool m_bMade;

    public CombiGwang(string szName, int iScore) : base(szName) => m_iScore = iScore;

    /// <summary>
    /// The rule's worth whether made or not; only Info tells if it applies.
    /// </summary>
    public override int score => m_iScore;

    public override CombiInfo? Info => m_bMade ? new CombiInfo(name, score, null) : null;

    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck)
    {
        m_onCardList.Invoke(listCards);
        return Info;
    }

    public void Check5Gwang(List<Card>? lstCards) => m_bMade = lstCards is not null && lstCards.Count >= 5;

    public void Check4Gwang(List<Card>? lstCards) => m_bMade = lstCards is not null && lstCards.Count == 4;

    public void CheckB3Gwang(List<Card>? lstCards) => m_bMade = lstCards is not null && lstCards.Count == 3 && lstCards.Exists(c => c.number == 12);

    /// <summary>
    /// Also true when the rain bright is among the three, so CheckB3Gwang has to be asked earlier.
    /// </summary>
    public void Check3Gwang(List<Card>? lstCards) => m_bMade = lstCards is not null && lstCards.Count == 3;
}
