/*
 * Checks a group for a fixed set of card IDs. GetCombiInfo invokes the event, whose listener
 * CheckCards sets the made and warning flags, and Info turns those flags into a result. The flags
 * describe only the latest check, so Info must be read before the rule is run for another side.
 */
namespace Dalmoria;

/// <summary>A named set of specific cards, with a warning while one card is missing and still to be had.</summary>
public sealed class CombiCards : Combination
{
    public int m_iScore;
    public readonly List<int> m_lstCheckIDs = new();
    public readonly EventCardListEnemyDeck m_onCardListEnemy = new();
    public CombiWarning? m_combiWarning;
    public bool m_bMade;
    public bool m_bWarning;
    List<Card>? m_lstRequired;

    public CombiCards(string szName, int iScore, IEnumerable<int> checkIds, CombiWarning? warning) : base(szName)
    {
        m_iScore = iScore;
        m_lstCheckIDs.AddRange(checkIds);
        m_combiWarning = warning;
    }

    public override int score => m_iScore;

    public override CombiInfo? Info
    {
        get
        {
            if (m_bMade) return new CombiInfo(name, score, null);
            // The warning rule supplies the result, so it carries the warning's name and no
            // points.
            if (m_bWarning && m_combiWarning is not null) return m_combiWarning.GetCombiInfo(m_lstRequired, null);
            return null;
        }
    }

    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck)
    {
        m_onCardListEnemy.Invoke(listCards, enemyDeck);
        return Info;
    }

    public void CheckCards(List<Card>? listCards, UserDeck? enemyDeck)
    {
        m_bMade = m_bWarning = false;
        // A cheap early exit, looser than the real test: one card passes for a set of three, then
        // two are missing and neither flag is set.
        if (m_lstCheckIDs.Count == 0 || listCards is null || listCards.Count < m_lstCheckIDs.Count - 2) return;
        int missing = 0, missingId = 0;
        foreach (int id in m_lstCheckIDs)
        {
            bool found = false;
            foreach (var c in listCards)
                if (c.ID == id) { found = true; break; }
            if (found) continue;
            missing++;
            // Holds the last missing ID, which identifies the card only when exactly one is
            // missing.
            missingId = id;
        }
        if (missing == 0)
        {
            m_bMade = true;
            return;
        }
        // Without the opponent's deck nobody can tell whether the last card is still to be had.
        if (missing == 1 && enemyDeck is not null && !enemyDeck.IsCardContains(missingId))
        {
            m_bWarning = true;
            // The set's cards already held, in a new list separate from the group's own.
            m_lstRequired = listCards.FindAll(c => m_lstCheckIDs.Contains(c.ID));
        }
    }
}
