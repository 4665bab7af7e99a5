/*
 * Finds slots on the board, takes cards from the pile, reveals hidden cards and plays card effects
 * for the other table routines. The slot searches go through m_lstCardSpaces in order and skip
 * null entries, so the first match wins.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    public CardOpenSpace? GetSpace(int iNumber, bool bEmpty)
    {
        // A slot already showing the number is preferred; the fallback to an empty one, temporary
        // slots included, applies only when bEmpty is set.
        foreach (var s in m_lstCardSpaces)
            if (s is not null && s.cardNo == iNumber && !s.isEmpty) return s;
        return bEmpty ? GetEmtpySpace(true) : null;
    }

    public CardOpenSpace? GetEmtpySpace(bool bIncludeTemporary)
    {
        foreach (var s in m_lstCardSpaces)
            if (s is not null && s.isEmpty && (bIncludeTemporary || !s.isTemporarySpace)) return s;
        return null;
    }

    public void ClearSpaces()
    {
        foreach (var s in m_lstCardSpaces) s?.ClearCards(true);
    }

    public Card? PopCard()
    {
        // Gives null when there is no deck or it yields no card, so callers must test the result.
        var card = m_cardDeck?.PopCard();
        card?.transform.SetParent(transform);
        DebugEmpty.LogFormat("PopCard() - {0}", card);
        return card;
    }

    public Card? PopBombCard()
    {
        var card = m_cardDeck?.CreateBombCard();
        DebugEmpty.LogFormat("PopBombCard() - {0}", card);
        return card;
    }

    public void SeeThroughEnemyCards()
    {
        var hand = m_enemy.hand;
        if (hand is null) return;
        foreach (var c in hand.cards) c.SeeThrough(true);
        isSeeThroughEnemyCards.value = true;
    }

    public void SeeThroughDeckCard() => m_cardDeck?.SeeThrough(true);

    public IEnumerator CoPlayCardEffect(Card? card, UICardEffectManager.TYPE eType, float fDuration)
    {
        var effect = card is null || fDuration <= 0 ? null : m_cardEffectManager?.PlayEffect(card, eType, fDuration);
        // Without an effect the same duration is still waited, which keeps the pace of the turn;
        // zero or less waits for nothing.
        if (effect is not null) yield return effect;
        else if (fDuration > 0) yield return new WaitForSeconds(fDuration);
    }
}
