using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class CardDeck
{
    // Pile positions counted from the top in dealing order (five cards at a time, ten each).
    static readonly int[] s_playerFirstHand = [0, 1, 2, 3, 4, 10, 11, 12, 13, 14];
    static readonly int[] s_playerFirstBoard = [20, 21, 22, 23, 24, 25, 26, 27, 28];
    static readonly int[] s_playerSecondHand = [5, 6, 7, 8, 9, 15, 16, 17, 18, 19];
    const int FIRST_FREE_POSITION = 29;

    /// <summary>A plain shuffle of the month cards and the bonus cards in play.</summary>
    public void Shuffle()
    {
        ClearCards();
        var list = new List<CardTemplate>(m_lstCardTemplates);
        var bonus = bonusCardTemplates;
        if (bonus is not null) list.AddRange(bonus);
        BuildPile(list.Shuffle(Rand.CreateGenerator()));
    }

    /// <summary>
    /// Shuffles the month cards, then places bonus cards in the player's deal (and, when the
    /// player moves first, on the opening board) with a strength <paramref name="fGrade"/> in 0..1.
    /// </summary>
    public void ShufflePlayerAdvantage(bool bPlayerFirst, float fGrade)
    {
        ClearCards();
        var list = m_lstCardTemplates.Shuffle(Rand.CreateGenerator()).ToList();
        var bonus = bonusCardTemplates ?? new List<CardTemplate>();
        int n = bonus.Count;
        if (n > 0)
        {
            int a = (int)MathF.Ceiling(n * Math.Clamp(fGrade, 0f, 1f));
            if (bPlayerFirst)
            {
                int m = Math.Clamp((int)MathF.Ceiling(a * 0.5f), 0, n);
                InsertCard(list, bonus, new List<int>(s_playerFirstHand), Rand.Range(m, n + 1));
                InsertCard(list, bonus, new List<int>(s_playerFirstBoard), Rand.Range(m, n + 1));
            }
            else
            {
                int m = Math.Clamp(a, 0, n);
                InsertCard(list, bonus, new List<int>(s_playerSecondHand), Rand.Range(m, n + 1));
            }
            InsertCard(list, bonus, FIRST_FREE_POSITION);
        }
        list.Reverse();
        BuildPile(list);
    }

    /// <summary>Moves up to <paramref name="insertCount"/> random bonus cards to random positions of the index list.</summary>
    public static void InsertCard(List<CardTemplate> oldCards, List<CardTemplate> addCards, List<int> insertIndexes, int insertCount)
    {
        for (int i = 0; i < insertCount && addCards.Count > 0 && insertIndexes.Count > 0; i++)
        {
            oldCards.Add(addCards.PopAt(-1)!);
            int position = insertIndexes.PopAt(-1);
            oldCards.Swap(position, oldCards.Count - 1);
        }
    }

    /// <summary>Moves every remaining bonus card to a random position from <paramref name="iStartIndex"/> on.</summary>
    public static void InsertCard(List<CardTemplate> oldCards, List<CardTemplate> addCards, int iStartIndex)
    {
        while (addCards.Count > 0)
        {
            oldCards.Add(addCards.PopAt(-1)!);
            int position = Rand.Range(iStartIndex, oldCards.Count);
            oldCards.Swap(position, oldCards.Count - 1);
        }
    }
}
