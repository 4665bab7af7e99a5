/*
 * Looks up cards and combinations across a side's groups and calculators, and routes a won card to
 * its pile. CoRecvCard picks the group by card kind, waits for the group's CoSetCard to bring the
 * card in, and then raises onRecvCard.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public abstract partial class UserDeck
{
    public int GetCardNoCount(int iNumber)
    {
        int count = 0;
        foreach (var g in m_lstGroups) count += g.GetCardNoCount(iNumber);
        return count;
    }

    public bool IsCardContains(ICard? card) => card is not null && IsCardContains(card.ID);

    public bool IsCardContains(int id)
    {
        foreach (var g in m_lstGroups)
            foreach (var c in g.cards)
                if (c.ID == id) return true;
        return false;
    }

    /// <summary>
    /// The first group that lists the kind wins, so a kind should belong to one group; null when
    /// none takes it.
    /// </summary>
    public CardGroup? GetGroup(Card.TYPE newType) => m_lstGroups.Find(g => g.IsGroupType(newType));

    public IEnumerator CoRecvCard(Card? newCard, float fDuration)
    {
        if (newCard is null) yield break;
        newCard.PlayMoveSound();
        var group = GetGroup(newCard.type);
        // Without a matching group the card stays where it is and onRecvCard is not raised.
        if (group is null) yield break;
        yield return group.CoSetCard(newCard, fDuration);
        onRecvCard.Call(this);
    }

    public void ClearCards()
    {
        foreach (var g in m_lstGroups) g.ClearCards();
    }

    public List<Card> GetPeeCards(int iPeeScore)
    {
        // PEE_A serves as the key to the pee pile, whichever other kinds that group also lists.
        var group = GetGroup(Card.TYPE.PEE_A);
        return group is null ? new List<Card>() : CardExtension.GetPeeCard(group.cards, iPeeScore);
    }

    public CombiInfo? GetCombiInfo(string szName)
    {
        foreach (var c in m_lstCalculators)
        {
            var info = c.GetCombiInfo(szName);
            if (info is not null) return info;
        }
        // The deck calculator is asked last, so a group calculator's entry of the same name comes
        // first.
        return m_calcDeck?.GetCombiInfo(szName);
    }

    public List<CombiInfo> GetCombiInfos()
    {
        var list = new List<CombiInfo>();
        foreach (var c in m_lstCalculators) list.AddRange(c.combiInfos);
        if (m_calcDeck is not null) list.AddRange(m_calcDeck.combiInfos);
        return list;
    }

    public List<CombiInfo>? GetDeckCombiInfos() => m_calcDeck?.combiInfos;

    /// <summary>
    /// Searches the group calculators only; a combination known just to m_calcDeck gives null.
    /// </summary>
    public CardGroup? GetGroupOfCombi(ICombination? combination)
    {
        if (combination is null) return null;
        foreach (var c in m_lstCalculators)
            if (c.GetCombiInfo(combination.name) is not null) return c.group;
        return null;
    }

    public Calculator? GetCalculator(Card.TYPE newType) => m_lstCalculators.Find(c => c.group is not null && c.group.IsGroupType(newType));
}
