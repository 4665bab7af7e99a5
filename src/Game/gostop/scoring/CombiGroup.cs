/*
 * Combines alternative rules and supplies a points-free warning rule. CombiGroup asks its rules in
 * list order and passes on the first result unchanged, so that result bears the winning rule's
 * name, not the group's.
 */
namespace Dalmoria;

/// <summary>An ordered choice among rules, best first: the first that yields a result is the group's result.</summary>
public sealed class CombiGroup : Combination
{
    public readonly List<Combination> m_lstCheckers = new();
    public CombiInfo? m_combiMaden;

    public CombiGroup(string szName, IEnumerable<Combination> checkers) : base(szName) => m_lstCheckers.AddRange(checkers);

    public override int score => m_combiMaden?.score ?? 0;

    public override CombiInfo? Info => m_combiMaden;

    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck)
    {
        // Cleared first, so a check without a match does not leave the previous result in Info and
        // score.
        m_combiMaden = null;
        foreach (var rule in m_lstCheckers)
        {
            var result = rule?.GetCombiInfo(listCards, enemyDeck);
            if (result is null) continue;
            m_combiMaden = result;
            break;
        }
        return m_combiMaden;
    }
}

/// <summary>A named warning: no points.</summary>
public sealed class CombiWarning : Combination
{
    public CombiWarning(string szName) : base(szName) { }

    public override int score => 0;

    public override CombiInfo? Info => new CombiWarnInfo(name, null);

    /// <summary>
    /// Does no checking: the caller has already decided that the warning applies, and passes the
    /// cards to show.
    /// </summary>
    public override CombiInfo? GetCombiInfo(List<Card>? listCards, UserDeck? enemyDeck) => new CombiWarnInfo(name, listCards);
}
