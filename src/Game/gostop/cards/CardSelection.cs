using Kestrin.Engine;

namespace Dalmoria;

/// <summary>One selectable card of a choice popup: its picture and the button that picks it.</summary>
public sealed class CardSelection
{
    public Image? m_imgCard;
    public Button? m_btnCard;
    public Card? m_card;

    public Card? card => m_card;

    public void Initialize(Card? newCard, Action? onSelect)
    {
        m_card = newCard;
        if (m_imgCard is not null) m_imgCard.sprite = CardArt.Face(newCard);
        if (m_btnCard is null) return;
        m_btnCard.onClick.RemoveAllListeners();
        if (onSelect is not null) m_btnCard.onClick.AddListener(onSelect);
    }
}
