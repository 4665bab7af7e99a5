/*
 * Opens when PlayBoard raises onChoiceCardType and keeps the offered card until a button is
 * pressed, which closes the popup and reports to PlayManager.
 */
using Kestrin;

namespace Dalmoria;

/// <summary>Whether the dual card of September counts as an animal or as a double junk card.</summary>
public sealed class UIPopupCardTypeChoice : UIPopupBase
{
    public CardSelection? m_card;
    public Card? m_cardType;

    EventEx.On<Card>? m_onChoice;

    protected override void Start()
    {
        m_onChoice = OnChoiceCardType;
        PlayBoard.onChoiceCardType.Add(m_onChoice);
    }

    protected override void OnDestroy() => PlayBoard.onChoiceCardType.Delete(m_onChoice);

    public void OnChoiceCardType(Card card)
    {
        m_cardType = card;
        m_card?.Initialize(card, null);
        Open();
    }

    public void OnClickMung() => ChoiceCardType(Card.TYPE.MUNG);

    public void OnClickPee() => ChoiceCardType(Card.TYPE.PEE_DOUBLE);

    public void ChoiceCardType(Card.TYPE type)
    {
        Close();
        // The type is written onto the card before the request, so the card passed on already
        // carries the choice. With no card kept, null is passed.
        if (m_cardType is not null) m_cardType.SetType(type);
        PlayManager.ReqSelectCardType(m_cardType);
    }
}
