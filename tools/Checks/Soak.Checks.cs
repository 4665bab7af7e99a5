/*
 * Audits the table as each turn starts and the payout after each win, comparing the game's own
 * figures with ones worked out here. OnStatus calls CheckTurnStart, and OnResult calls
 * CheckSettlement once the outcome is recorded. Both rely on Recount, which scores a captured deck
 * from its cards alone, so a fault in the game's calculators can't hide itself. Mismatches go to
 * Violation, which records them without throwing; the run loops stop once one is there.
 */
using Kestrin.Engine;

namespace Dalmoria.Checks;

public sealed partial class Soak
{
    /// <summary>Every card in exactly one place, bomb fillers only in hands, and both scores equal to a recount.</summary>
    void CheckTurnStart()
    {
        // Shared by all the Place calls below, so a card listed by two containers fails its second
        // Add; later it also reveals cards that no container lists.
        var seen = new HashSet<Card>();
        int monthAndBonus = 0;
        void Place(IEnumerable<Card> cards, string where, bool fillersAllowed)
        {
            foreach (var c in cards)
            {
                // Skipping here keeps a destroyed card out of both the set and the total.
                if (!EngineObject.Alive(c)) { Violation($"a destroyed card in {where}"); continue; }
                if (!seen.Add(c)) Violation($"card {c.ID} in two places (second: {where})");
                if (c.number == Defines.Card.Number.BOMB)
                {
                    if (!fillersAllowed) Violation($"a bomb filler in {where}");
                }
                else monthAndBonus++;
            }
        }
        Place(m_board.cardDeck!.cards, "the pile", false);
        Place(m_board.playerHand!.cards, "the player's hand", true);
        Place(m_board.enemyHand!.cards, "the computer's hand", true);
        foreach (var s in m_board.openSpaces) Place(s.cards, s.name, false);
        foreach (var deck in new[] { m_board.playerDeck!, m_board.enemyDeck! })
            foreach (var g in deck.m_lstGroups)
            {
                Place(g.cards, deck.name + "/" + g.name, false);
                foreach (var c in g.cards)
                    if (!g.IsGroupType(c.type)) Violation($"card {c.ID} in the {g.name} group");
            }
        // Bomb fillers are not in this total, since they come on top of the dealt cards.
        int expected = CardCatalog.MonthCards.Count + m_bonusInPlay;
        if (monthAndBonus != expected) Violation($"{monthAndBonus} cards on the table, expected {expected}");
        // The reverse search: it starts from the card objects under the board and finds those that
        // no container claimed.
        foreach (var c in m_board.sceneObject.GetComponentsInChildren<Card>(true))
            if (!seen.Contains(c)) Violation($"card {c.ID} is in no place");
        foreach (var s in m_board.openSpaces)
            if (s.isEmpty && s.isShit) Violation($"{s.name} is empty but keeps a steal mark");
        foreach (var deck in new[] { m_board.playerDeck!, m_board.enemyDeck! })
        {
            // Recount sees captured cards only, so the score held by m_calcDeck is added before
            // comparing; a deck without one adds 0.
            int recount = Recount(deck) + (deck.m_calcDeck?.score ?? 0);
            if (deck.score.Value != recount) Violation($"{deck.name} shows {deck.score.Value} points, a recount gives {recount}");
        }
    }

    /// <summary>The points of a captured deck, counted without the calculators.</summary>
    static int Recount(UserDeck deck)
    {
        var cards = new List<Card>();
        foreach (var g in deck.m_lstGroups) cards.AddRange(g.cards);
        int points = 0;
        var brights = cards.FindAll(c => c.type == Card.TYPE.GWANG);
        bool rain = brights.Exists(c => c.number == 12);
        // A bright numbered 12 matters only among exactly three, which then give 2 instead of 3.
        points += brights.Count switch { >= 5 => 15, 4 => 4, 3 => rain ? 2 : 3, _ => 0 };
        int animals = cards.Count(c => c.type == Card.TYPE.MUNG);
        // The fifth animal gives the first point, so 7 animals give 3; ribbons count the same way.
        if (animals >= 5) points += animals - 4;
        int ribbons = cards.Count(c => c.type == Card.TYPE.DDEE);
        if (ribbons >= 5) points += ribbons - 4;
        bool Has(params int[] ids) => ids.All(id => cards.Exists(c => c.ID == id));
        // A set needs all its ids, and its points add to the counts above and to the other sets.
        if (Has(201, 401, 801)) points += 5;
        if (Has(102, 202, 302)) points += 3;
        if (Has(602, 902, 1002)) points += 3;
        if (Has(402, 502, 702)) points += 3;
        // Sums worth, not cards: eight cards worth 1 and one worth 2 make 10, for 1 point.
        int pee = cards.Where(c => c.isPee).Sum(c => c.peeScore);
        if (pee >= 10) points += pee - 9;
        return points;
    }

    /// <summary>The money moved equals the rules' amount at the bet, capped by what the loser held.</summary>
    void CheckSettlement(ResultInfo result, UserDeck winner, UserDeck loser, string ending)
    {
        long bet = PlayManager.currentBet;
        int betMultiplier = PlayBoard.totalBetMultiplier;
        long full;
        if (result.isNoStop)
        {
            // This ending has a fixed score of 7 and takes only the table's multiplier; captured
            // cards, goes and shakes play no part.
            if (result.score != 7 || result.multiplier != betMultiplier) Violation($"third ppeok result {result.score} x {result.multiplier}");
            full = Settlement.FullAmount(bet, 7, betMultiplier);
        }
        else
        {
            // The text must match the one OnResult picks, or the 10 extra points are lost.
            int points = Recount(winner) + (ending == "chongtong" ? 10 : 0);
            int score = points + winner.goCount.Value;
            // Each shake or bomb doubles: one shake and two bombs give 1 << 3 = 8.
            long m = UserDeck.CalcGoMultiplier(winner.goCount.Value) * (1L << (winner.shakeCount + winner.bombCount));
            var loserCards = new List<Card>();
            foreach (var g in loser.m_lstGroups) loserCards.AddRange(g.cards);
            int loserPee = loserCards.Where(c => c.isPee).Sum(c => c.peeScore);
            int winnerPee = winner.m_lstGroups.SelectMany(g => g.cards).Where(c => c.isPee).Sum(c => c.peeScore);
            int winnerAnimals = winner.m_lstGroups.SelectMany(g => g.cards).Count(c => c.type == Card.TYPE.MUNG);
            int winnerBrights = winner.m_lstGroups.SelectMany(g => g.cards).Count(c => c.type == Card.TYPE.GWANG);
            // A loser with no pee at all is exempt; 1 to 7 doubles the amount.
            if (winnerPee >= 10 && loserPee is > 0 and < 8) m *= 2;
            if (winnerAnimals >= 5 && !loserCards.Exists(c => c.type == Card.TYPE.MUNG)) m *= 2;
            if (winnerBrights >= 3 && !loserCards.Exists(c => c.type == Card.TYPE.GWANG)) m *= 2;
            if (loser.goCount.Value > 0) m *= 2;
            m *= betMultiplier;
            if (result.score != score || result.multiplier != m)
                Violation($"{ending}: result {result.score} x {result.multiplier}, the rules give {score} x {m}");
            // Capped first, because casting a larger long to int would wrap.
            full = Settlement.FullAmount(bet, score, (int)Math.Min(m, int.MaxValue));
        }
        // The loser has already paid, so adding the moved sum back gives what was held before.
        // With 500 held and 800 due, 0 is left, 500 moved, and min(800, 0 + 500) = 500 agrees.
        long loserNow = result.isPlayerWin ? PlayManager.enemyMoney.Value : PlayManager.playerMoney.Value;
        long expected = Math.Min(full, loserNow + result.earnMoeny);
        if (result.earnMoeny != expected) Violation($"{ending}: moved {result.earnMoeny}, the rules give {expected}");
    }
}
