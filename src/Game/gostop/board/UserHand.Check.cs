using Kestrin;

namespace Dalmoria;

public sealed partial class UserHand
{
    /// <summary>
    /// The guide state of every month in the hand and the chances of a kiss, double or ppeok,
    /// from how many of the month are in hand, on the board and already captured.
    /// </summary>
    public void CheckCards(List<CardOpenSpace>? lstOpenCards, UserDeck? enemyDeck, UserDeck? userDeck, CardDeck? cardDeck, EventEx.On<Card>? onClick)
    {
        var byMonth = CardExtension.ArrangeCardNumber(m_lstCards, onClick is null ? null : c => OnShowCard(c, onClick));
        int remain = cardDeck?.remainCardCount ?? 0;
        int enemyHand = enemyDeck?.hand?.cardCount ?? 0;
        float total = remain + enemyHand;
        foreach (var (month, monthCards) in byMonth)
        {
            if (Card.IsBonusCard(month)) continue;
            int s = monthCards.Count;
            int f = CardOpenSpaceExtension.GetSpace(lstOpenCards, month)?.cardNoCount ?? 0;
            bool held = (enemyDeck?.GetCardNoCount(month) ?? 0) > 0 || (userDeck?.GetCardNoCount(month) ?? 0) > 0;
            var (state, kiss, dbl, shit) = Classify(s, f, held);
            float fKiss = total >= 1 ? kiss / total * remain / total : 0f;
            float fDouble = remain >= 1 ? dbl / total * remain / total : 0f;
            float fShit = remain >= 1 ? shit / total * remain / total : 0f;
            CardExtension.SetGuideState(monthCards, state, fKiss, fDouble, fShit);
        }
    }

    /// <summary>State and kiss, double and ppeok weights for s cards in hand and f on the board.</summary>
    public static (Card.GUIDE_STATE state, int kiss, int dbl, int shit) Classify(int s, int f, bool held)
    {
        if (s >= 3) return f == 0 ? (Card.GUIDE_STATE.SHAKE, 1, 0, 0) : (Card.GUIDE_STATE.BOMB, 0, 0, 0);
        if (s == 2)
        {
            if (f >= 2) return (Card.GUIDE_STATE.BOMB, 0, 0, 0);
            // Throwing one of a pair onto the single board card leaves three of the month: a
            // flip of the fourth would be a ppeok, never a double.
            if (f == 1) return (Card.GUIDE_STATE.AVAILABLE, 0, 0, 1);
            return held ? (Card.GUIDE_STATE.FIXED, 0, 0, 0) : (Card.GUIDE_STATE.NONE, 2, 0, 0);
        }
        if (f >= 3) return (Card.GUIDE_STATE.FIXED_AVAILABLE, 0, 0, 0);
        if (f == 2) return (Card.GUIDE_STATE.AVAILABLE, 0, 1, 0);
        if (f == 1) return held ? (Card.GUIDE_STATE.FIXED_AVAILABLE, 0, 0, 0) : (Card.GUIDE_STATE.AVAILABLE, 0, 0, 2);
        return (Card.GUIDE_STATE.NONE, 3, 0, 0);
    }
}
