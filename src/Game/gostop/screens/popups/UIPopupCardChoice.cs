using Kestrin;

namespace Dalmoria;

/// <summary>Which of two board cards of one month to take: one slot per offered card.</summary>
public sealed class UIPopupCardChoice : UIPopupBase
{
    public CardSelection[] m_cards = [];

    EventEx.On<List<Card>>? m_onAsk;

    protected override void Start()
    {
        if (Alive(m_objRoot)) m_objRoot!.SetActive(false);
        m_onAsk = OnAskCardChoice;
        PlayBoard.onAskCardChoice.Add(m_onAsk);
    }

    protected override void OnDestroy() => PlayBoard.onAskCardChoice.Delete(m_onAsk);

    public void OnAskCardChoice(List<Card> cards) => Initialize(cards, PlayBoard.OnSelectCard);

    /// <summary>Fills the slots; those beyond the list keep what they showed.</summary>
    public void Initialize(List<Card>? cards, EventEx.On<Card?> onSelect)
    {
        for (int i = 0; cards is not null && i < m_cards.Length && i < cards.Count; i++)
        {
            var card = cards[i];
            if (card is null) continue;
            m_cards[i].Initialize(card, () =>
            {
                Close();
                onSelect(card);
            });
        }
        Open();
    }
}
