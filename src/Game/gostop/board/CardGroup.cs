/*
 * Keeps the captured cards of one or more kinds and announces each change. CoSetCard flies a card
 * to the pile, and its callback runs SetCard, which lists the card and raises onAddCard; UnsetCard
 * takes it out and raises onDelCard. Both events are static, so handlers tell piles apart by the
 * group passed as first argument.
 */
using System.Collections;
using System.Numerics;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// One pile of a side's captured cards for a list of kinds (brights, animals, ribbons, pee).
/// Adding or removing a card raises static events on which the scoring calculators recount.
/// </summary>
public sealed class CardGroup : CachedBehaviour
{
    public static EventEx.Type<CardGroup, Card> onAddCard;
    public static EventEx.Type<CardGroup, Card> onDelCard;

    public List<Card.TYPE> m_lstCardType = new();
    public Defines.Card.Size.TYPE m_eDefaultSIze = Defines.Card.Size.TYPE.MEDIUM;
    public RectTransform? m_tranNextCard;
    public readonly List<Card> m_lstCards = new();

    static CardGroup() => Runtime.Booting += () =>
    {
        onAddCard = default;
        onDelCard = default;
    };

    public List<Card> cards => m_lstCards;
    public int cardCount => m_lstCards.Count;
    public bool isEmpty => m_lstCards.Count == 0;
    /// <summary>
    /// The first listed kind stands for the whole group; an empty list gives PEE_A.
    /// </summary>
    public Card.TYPE cardType => m_lstCardType.Count > 0 ? m_lstCardType[0] : Card.TYPE.PEE_A;

    public bool IsGroupType(Card.TYPE newType) => m_lstCardType.Contains(newType);

    public int GetCardNoCount(int iNumber) => CardExtension.GetCardNoCount(m_lstCards, iNumber);

    public void SetCard(Card? newCard)
    {
        if (newCard is null) return;
        m_lstCards.Add(newCard);
        newCard.transform.SetParent(transform);
        newCard.transform.SetAsLastSibling();
        newCard.transform.localScale = Vector3.One;
        // The next-card marker goes back behind the new card, so it stays the last sibling.
        m_tranNextCard?.SetAsLastSibling();
        // Raised once the card is listed, so a recount in a handler includes it.
        onAddCard.Call(this, newCard);
    }

    public IEnumerator CoSetCard(Card? newCard, float fDuration)
    {
        if (newCard is null) yield break;
        newCard.RotateFor(Vector3.Zero, fDuration);
        yield return newCard.CoThrowFor(m_tranNextCard ?? transform, m_eDefaultSIze, fDuration, () => SetCard(newCard));
    }

    public void UnsetCard(Card? newCard, RectTransform? newParent)
    {
        if (newCard is null) return;
        m_lstCards.Remove(newCard);
        if (newParent is not null) newCard.transform.SetParent(newParent);
        onDelCard.Call(this, newCard);
    }

    /// <summary>
    /// Raises no onDelCard, so whoever clears the pile must also reset the calculators, as
    /// UserDeck.InitDeck does.
    /// </summary>
    public void ClearCards()
    {
        foreach (var c in m_lstCards)
            if (Alive(c)) DestroyImmediate(c.sceneObject);
        m_lstCards.Clear();
    }
}
