/*
 * Opens when PlayBoard raises onChoiceShake, remembers the touched card, and sends it to ReqShake
 * on yes or ReqThrowCard on no.
 */
using Kestrin;

namespace Dalmoria;

/// <summary>Asks whether to shake the three cards of a month before playing the touched one.</summary>
public sealed class UIPopupShakeAsk : UIPopupBase
{
    public CardSelection[] m_cards = [];
    public Card? m_cardShake;

    EventEx.On<Card>? m_onChoice;

    protected override void Start()
    {
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
        m_onChoice = OnChoiceShake;
        PlayBoard.onChoiceShake.Add(m_onChoice);
    }

    protected override void OnDestroy() => PlayBoard.onChoiceShake.Delete(m_onChoice);

    public void OnChoiceShake(Card? card)
    {
        m_cardShake = card;
        var hand = PlayBoard.instance?.playerHand;
        if (card is null || hand is null) return;
        // Fill stops at the shorter of slots and matching cards, so a spare slot is left
        // untouched.
        ShakeCards.Fill(m_cards, hand, card);
        Open();
    }

    public void OnClickYes()
    {
        // Closed first, so a popup that the request opens is not shut afterwards.
        Close();
        PlayManager.ReqShake(m_cardShake);
    }

    public void OnClickNo()
    {
        Close();
        PlayManager.ReqThrowCard(m_cardShake);
    }
}
