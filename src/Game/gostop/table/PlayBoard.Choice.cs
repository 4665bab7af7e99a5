/*
 * Picks the card an automatic side throws and settles which cards a landed card takes.
 * ChoiceThowCard runs ranked tests over the hand and returns the first hit. ProcessCardChoice
 * resets the shared selection, then fills s_lstCardsToTake and lowers s_bWaitingCardChoice through
 * the OnSelect methods, or leaves the flag up while the player is asked. The capture routine waits
 * on that flag and then reads the list, so the list has to be filled before the flag drops.
 */
using Kestrin;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>
    /// The card a side playing automatically throws: steal cards when the opponent has gone (or,
    /// for the player, when all its pee is worth more than one), then the best capture, else the
    /// card that gives the opponent least.
    /// </summary>
    public static Card? ChoiceThowCard(UserHand? hand, UserDeck? deck, List<CardOpenSpace>? slots)
    {
        if (hand is null || deck is null) return null;
        var enemy = deck.enemyDeck;
        if (enemy is null) return null;
        var cards = hand.cards;
        var enemyPee = enemy.GetGroup(Card.TYPE.PEE_A)?.cards;
        bool enemyHasPee = enemyPee is { Count: > 0 };

        // Tries the joker, then a bomb card, then a card whose slot carries a ppeok; hand order
        // breaks ties.
        Card? Steal()
        {
            return First(cards, c => c.number == Defines.Card.Number.JOKER)
                ?? First(cards, c => c.guideState == Card.GUIDE_STATE.BOMB)
                ?? First(cards, c => CardOpenSpaceExtension.GetSpace(slots, c.number) is { isShit: true });
        }

        Card? pick;
        if (enemy.goCount.Value > 0 && (pick = Steal()) is not null) return pick;
        // TrueForAll holds for an empty pile, so enemyHasPee is tested first. Pee worth 2 and 2
        // passes; one card worth 1 stops this branch.
        if (deck.isPlayer && enemyHasPee && enemyPee!.TrueForAll(c => c.peeScore > 1) && (pick = Steal()) is not null) return pick;

        var c0 = First(cards, c => c.isCardGettable);
        // Some card can capture: rich slots come first, then a bright or double pee from the hand,
        // then a plain capture. Steals, FIXED_AVAILABLE cards and the bomb number follow, and c0
        // guarantees a result when those tests miss.
        if (c0 is not null)
        {
            // One pass in hand order: the first card whose slot holds a bright or a double pee,
            // so a double pee ahead in the hand is taken before a bright further on.
            return First(cards, c => c.guideState == Card.GUIDE_STATE.AVAILABLE
                    && CardOpenSpaceExtension.GetSpace(slots, c.number) is { } slot
                    && (slot.cards.Exists(s => s.type == Card.TYPE.GWANG) || slot.cards.Exists(s => s.peeScore > 1)))
                ?? First(cards, c => c.guideState == Card.GUIDE_STATE.AVAILABLE && c.type == Card.TYPE.GWANG)
                ?? First(cards, c => c.guideState == Card.GUIDE_STATE.AVAILABLE && c.peeScore > 1)
                ?? First(cards, c => c.guideState == Card.GUIDE_STATE.AVAILABLE)
                ?? (enemyHasPee ? Steal() : null)
                ?? First(cards, c => c.guideState == Card.GUIDE_STATE.FIXED_AVAILABLE)
                ?? First(cards, c => c.number == Defines.Card.Number.BOMB)
                ?? c0;
        }

        bool Unshaken(Card c) => !enemy.IsShakedNumber(c.number);
        pick = First(cards, c => c.guideState == Card.GUIDE_STATE.FIXED)
            ?? First(cards, c => c.number == Defines.Card.Number.JOKER)
            ?? First(cards, c => c.number == Defines.Card.Number.BOMB);
        if (pick is not null) return pick;
        // Discards go by kind, mung, ddee, then pee, skipping a kind in which the opponent already
        // scores. If it scores in mung but not in ddee, a SHAKE ddee card is tried first, then an
        // unshaken one. The peeScore test leaves out mung cards that count as pee.
        if (!Scores(enemy, GoStopRules.MUNG))
            pick = First(cards, c => c.type == Card.TYPE.MUNG && c.peeScore < 1 && c.guideState == Card.GUIDE_STATE.SHAKE)
                ?? First(cards, c => c.type == Card.TYPE.MUNG && c.peeScore < 1 && Unshaken(c));
        if (pick is null && !Scores(enemy, GoStopRules.DDEE))
            pick = First(cards, c => c.type == Card.TYPE.DDEE && c.guideState == Card.GUIDE_STATE.SHAKE)
                ?? First(cards, c => c.type == Card.TYPE.DDEE && Unshaken(c));
        if (pick is null && !Scores(enemy, GoStopRules.PEE))
            pick = First(cards, c => c.peeScore == 1 && c.guideState == Card.GUIDE_STATE.SHAKE)
                ?? First(cards, c => c.peeScore == 1 && Unshaken(c));
        // Without a pick so far, the kinds are tried again regardless of the opponent's score,
        // then any unshaken card, then the first card. An empty hand gives null.
        return pick
            ?? First(cards, c => c.type == Card.TYPE.MUNG && c.peeScore < 1 && Unshaken(c))
            ?? First(cards, c => c.type == Card.TYPE.DDEE && Unshaken(c))
            ?? First(cards, c => c.peeScore == 1 && Unshaken(c))
            ?? First(cards, Unshaken)
            ?? (cards.Count > 0 ? cards[0] : null);
    }

    static bool Scores(UserDeck deck, string name) => deck.GetCombiInfo(name) is { score: >= 1 };

    static Card? First(List<Card> cards, Predicate<Card> test) => cards.Find(test);

    /// <summary>Decides the cards a landed card captures from its stack, or asks the player to choose one of two.</summary>
    public void ProcessCardChoice(Card? throwenCard, List<Card>? cards)
    {
        ClearSelectCard();
        if (throwenCard is null || cards is null)
        {
            // Null ends the wait and leaves the freshly cleared list empty, so nothing is
            // captured.
            OnSelectCards(null);
            return;
        }
        int n = CardExtension.GetCardNoCount(cards, throwenCard.number);
        // A pair or a full four leaves nothing to choose, so the whole stack goes, bonus pee
        // included.
        if (n == 2 || n >= 4)
        {
            OnSelectCards(cards);
            return;
        }
        if (n == 3)
        {
            var candidates = cards.FindAll(c => c.number == throwenCard.number && c != throwenCard);
            // Bonus pee and the thrown card are certain; passing false keeps the wait up until one
            // of the other two is settled.
            foreach (var c in cards)
                if (c.isBonusPee) OnSelectCard(c, false);
            OnSelectCard(throwenCard, false);
            var first = candidates[0];
            var second = candidates[1];
            // Two pee cards need no question: the higher peeScore is taken, 2 over 1, and the
            // second on a tie.
            if (first.isPee && second.isPee)
                OnSelectCard(second.peeScore >= first.peeScore ? second : first, true);
            else if (currentStatus.value == STATUS.PLAYER_TURN)
                onAskCardChoice.Call(candidates);
            else
                OnSelectCard(first, true);
            // With nobody listening for the question, the first candidate is taken, or the capture
            // would keep waiting. The flag test keeps a choice already settled above from gaining
            // a second candidate.
            if (currentStatus.value == STATUS.PLAYER_TURN && s_bWaitingCardChoice && onAskCardChoice.isEmpty)
                OnSelectCard(first, true);
            return;
        }
        // A lone card stays on the table and takes just the bonus pee in its stack; without any,
        // the list is empty.
        OnSelectCards(cards.FindAll(c => c.isBonusPee));
    }

    public static void OnSelectCards(List<Card>? cards)
    {
        DebugEmpty.LogFormat("OnSelectCards(Card = {0})", cards is null ? "null" : string.Join(", ", cards));
        if (cards is not null)
        {
            s_lstCardsToTake.Clear();
            s_lstCardsToTake.AddRange(cards);
        }
        s_bWaitingCardChoice = false;
    }

    public static void OnSelectCard(Card? card, bool bFinish)
    {
        DebugEmpty.LogFormat("OnSelectCard(Card = {0}, bFinish = {1})", card, bFinish);
        // The Contains test keeps a card from entering the list twice, which would make the
        // capture move it twice.
        if (card is not null && !s_lstCardsToTake.Contains(card)) s_lstCardsToTake.Add(card);
        if (bFinish) s_bWaitingCardChoice = false;
    }

    /// <summary>The choice popup's answer; only a card still on offer is taken, once.</summary>
    public static void OnSelectCard(Card? card)
    {
        if (!s_bWaitingCardChoice) return;
        OnSelectCard(card, true);
    }

    public static void ClearSelectCard()
    {
        s_bWaitingCardChoice = true;
        s_lstCardsToTake.Clear();
    }
}
