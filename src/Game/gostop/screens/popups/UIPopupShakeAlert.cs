using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Shows the three cards that a side shakes for a moment of game time, then plays the shaken card.</summary>
public sealed class UIPopupShakeAlert : UIPopupBase
{
    public CardSelection[] m_cards = [];
    public Card? m_cardShake;
    public float m_fDuration = 1;

    EventEx.On<UserHand, Card>? m_onAlert;

    protected override void Start()
    {
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
        m_onAlert = OnAlertShake;
        PlayBoard.onAlertShake.Add(m_onAlert);
    }

    protected override void OnDestroy() => PlayBoard.onAlertShake.Delete(m_onAlert);

    public void OnAlertShake(UserHand? hand, Card? card)
    {
        m_cardShake = card;
        if (card is null || hand is null) return;
        ShakeCards.Fill(m_cards, hand, card);
        Open();
        StartCoroutine(CoThrow(card));
    }

    System.Collections.IEnumerator CoThrow(Card card)
    {
        yield return new WaitForSeconds(m_fDuration);
        Close();
        PlayManager.ReqThrowCard(card);
    }
}

/// <summary>Fills card slots with a hand's cards of one month, in hand order, without actions.</summary>
static class ShakeCards
{
    public static void Fill(CardSelection[] slots, UserHand hand, Card card)
    {
        var same = CardExtension.GetCardNoList(hand.cards, card.number);
        for (int i = 0; same is not null && i < slots.Length && i < same.Count; i++)
            slots[i].Initialize(same[i], null);
    }
}
