/*
 * Opens on PlayBoard.onChongtong, shows the cards with a win or lose sign, and sends the decision
 * back through the callback kept in m_onConfirm: true to stop, false to go on.
 */
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>Four cards of one month dealt to one side: end the game now or play on.</summary>
public sealed class UIPopupChongtong : UIPopupBase
{
    public CardSelection[] m_cards = [];
    public SceneObject? m_objWin;
    public SceneObject? m_objLose;
    public EventEx.Type<bool> m_onConfirm;

    EventEx.On<CombiInfo?, bool, EventEx.On<bool>>? m_onChongtong;

    protected override void Start()
    {
        m_onChongtong = OnChongtong;
        PlayBoard.onChongtong.Add(m_onChongtong);
    }

    protected override void OnDestroy() => PlayBoard.onChongtong.Delete(m_onChongtong);

    public void OnChongtong(CombiInfo? info, bool playerWin, EventEx.On<bool> answer)
    {
        // Without a result, nothing opens and answer is not called.
        if (info is null) return;
        Initialize(info.m_lstCards, playerWin, answer);
    }

    public void Initialize(List<Card>? cards, bool playerWin, EventEx.On<bool>? answer)
    {
        m_onConfirm.Set(answer);
        // Stops at the shorter of slots and cards: with four slots and three cards, the fourth
        // slot is left as it was.
        for (int i = 0; cards is not null && i < m_cards.Length && i < cards.Count; i++)
            m_cards[i].Initialize(cards[i], null);
        if (Alive(m_objWin)) m_objWin!.SetActive(playerWin);
        if (Alive(m_objLose)) m_objLose!.SetActive(!playerWin);
        Open();
    }

    public void OnClickGo()
    {
        // Closed before the answer goes out, so whatever the callback starts finds this popup
        // already closed.
        Close();
        m_onConfirm.Call(false);
    }

    public void OnClickStop()
    {
        Close();
        m_onConfirm.Call(true);
    }
}
