using System.Numerics;
using Kestrin;
using Kestrin.EncryptType;
using Kestrin.Engine;
using Kestrin.ObservableType;

namespace Dalmoria;

/// <summary>
/// The draw pile: makes the card instances of one game, orders them by a plain shuffle or by one
/// that forces bonus cards into the player's deal, stacks them and hands out the top card.
/// </summary>
public sealed partial class CardDeck : CachedBehaviour
{
    /// <summary>The top card is shown see-through (a rewarded video grants it).</summary>
    public static EventEx.Value<EncBool> isSeeThroughDeckCard;
    static int s_totalCardCount;

    public Defines.Card.Size.TYPE m_eDefaultSize = Defines.Card.Size.TYPE.MEDIUM;
    public Vector3 m_posStackOffset = new(0, 1, 0);
    public RectTransform? m_tranOpenCard;
    public List<CardTemplate> m_lstCardTemplates = new(CardCatalog.MonthCards);
    public List<CardTemplate> m_lstBonusCardTemplates = new(CardCatalog.BonusCards);
    public CardTemplate? m_templateBombCard = CardCatalog.BombCard;
    public Func<Card, ICardGuide>? m_templateCardGuide;
    readonly Stack<Card> m_stackShuffled = new();

    static CardDeck() => Runtime.Booting += () =>
    {
        isSeeThroughDeckCard = default;
        s_totalCardCount = 0;
    };

    public RectTransform openTransform => m_tranOpenCard ?? transform;

    public static int totalCardCount { get => s_totalCardCount; set => s_totalCardCount = value; }

    public int remainCardCount => m_stackShuffled.Count;

    /// <summary>The cards still in the pile, top first.</summary>
    public IEnumerable<Card> cards => m_stackShuffled;

    /// <summary>The bonus templates in play: the first ones, as many as the house rule asks for.</summary>
    public List<CardTemplate>? bonusCardTemplates
    {
        get
        {
            int k = Math.Min(PlayManager.bonesPeeCount, m_lstBonusCardTemplates.Count);
            return k <= 0 ? null : m_lstBonusCardTemplates.GetRange(0, k);
        }
    }

    public Card? PopCard()
    {
        if (m_stackShuffled.Count == 0) return null;
        isSeeThroughDeckCard.value = false;
        return m_stackShuffled.Pop();
    }

    public Card? PeekCard() => m_stackShuffled.Count == 0 ? null : m_stackShuffled.Peek();

    public Card? CreateBombCard() => m_templateBombCard is null ? null : CardMaker.Make(m_templateBombCard, null);

    public void SeeThrough(bool bSeeThrough)
    {
        PeekCard()?.SeeThrough(bSeeThrough);
        isSeeThroughDeckCard.value = bSeeThrough;
    }

    public void ClearCards()
    {
        while (m_stackShuffled.Count > 0)
        {
            var card = m_stackShuffled.Pop();
            if (Alive(card)) DestroyImmediate(card.sceneObject);
        }
        s_totalCardCount = 0;
        isSeeThroughDeckCard.value = false;
    }

    public Vector3 GetCardLocalPosition(int iNo) => transform.localPosition + m_posStackOffset * iNo;

    /// <summary>Makes and stacks the cards; the first template of the list ends at the bottom.</summary>
    void BuildPile(IEnumerable<CardTemplate?> templates)
    {
        foreach (var template in templates)
        {
            if (template is null) continue;
            var card = CardMaker.Make(template, transform);
            card.AddGuide(m_templateCardGuide);
            m_stackShuffled.Push(card);
            card.ScaleFor(m_eDefaultSize, 0);
            card.transform.localPosition = m_posStackOffset * m_stackShuffled.Count;
        }
        s_totalCardCount = m_stackShuffled.Count;
    }
}
