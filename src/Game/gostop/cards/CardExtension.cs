namespace Dalmoria;

/// <summary>
/// Operations over sequences of cards. Identity tests go by <see cref="Card.ID"/>; removal and
/// payment work on the instances themselves, since two bomb fillers share one ID.
/// </summary>
public static class CardExtension
{
    /// <summary>A test of one card.</summary>
    public delegate bool CheckCard(Card card);

    public static Card? GetCard(IEnumerable<Card?>? cards, ICard? card)
    {
        if (cards is null || card is null) return null;
        int id = card.ID;
        foreach (var c in cards)
            if (c is not null && c.ID == id) return c;
        return null;
    }

    public static bool IsCardContains(IEnumerable<Card?>? cards, ICard? card) => GetCard(cards, card) is not null;

    public static int GetCardNoCount(IEnumerable<Card?>? cards, int iNumber)
    {
        if (cards is null) return 0;
        int count = 0;
        foreach (var c in cards)
            if (c is not null && c.number == iNumber) count++;
        return count;
    }

    public static List<Card>? GetCardNoList(IEnumerable<Card?>? cards, int iNumber) =>
        GetCards(cards, c => c.number == iNumber);

    public static List<Card>? GetCards(IEnumerable<Card?>? cards, CheckCard funcCheck)
    {
        if (cards is null) return null;
        var list = new List<Card>();
        foreach (var c in cards)
            if (c is not null && funcCheck(c)) list.Add(c);
        return list;
    }

    /// <summary>Month to that month's cards, months in the order they first appear.</summary>
    public static Dictionary<int, List<Card>> ArrangeCardNumber(IEnumerable<Card?>? cards, Action<Card>? onCard = null)
    {
        var map = new Dictionary<int, List<Card>>();
        if (cards is null) return map;
        foreach (var c in cards)
        {
            if (c is null) continue;
            onCard?.Invoke(c);
            if (!map.TryGetValue(c.number, out var list)) map[c.number] = list = new List<Card>();
            list.Add(c);
        }
        return map;
    }

    /// <summary>
    /// The cards that pay a debt of <paramref name="iPeeScore"/> pee, walking from the latest
    /// captured back: one card of exactly the debt, else smaller cards until paid, else any cards.
    /// </summary>
    public static List<Card> GetPeeCard(IReadOnlyList<Card?>? cards, int iPeeScore)
    {
        var result = new List<Card>();
        if (cards is null || cards.Count == 0 || iPeeScore <= 0) return result;
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            var c = cards[i];
            if (c is not null && c.peeScore == iPeeScore)
            {
                result.Add(c);
                return result;
            }
        }
        int debt = iPeeScore;
        for (int i = cards.Count - 1; i >= 0 && debt > 0; i--)
        {
            var c = cards[i];
            if (c is null || c.peeScore >= debt) continue;
            result.Add(c);
            debt -= c.peeScore;
        }
        for (int i = cards.Count - 1; i >= 0 && debt > 0; i--)
        {
            var c = cards[i];
            if (c is null || result.Contains(c)) continue;
            result.Add(c);
            debt -= c.peeScore;
        }
        return result;
    }

    public static void SetGuideState(IEnumerable<Card?>? cards, Card.GUIDE_STATE newState, float fKiss, float fDouble, float fShit)
    {
        if (cards is null) return;
        foreach (var c in cards)
        {
            if (c is null) continue;
            c.SetGuideState(newState);
            c.SetCombiProp(fKiss, fDouble, fShit);
        }
    }
}
