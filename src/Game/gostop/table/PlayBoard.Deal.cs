/*
 * Deals the opening cards, lays out the board, and moves cards between pile, hands and slots with
 * timed animation. CoDistributeCard drives the opening: it fills both hands in rounds, opens the
 * start cards, lets CoMergeCard tidy the slots, then calls StartRound. The later methods are
 * shared steps that a turn also uses to flip, place and throw cards. They are coroutines that
 * yield to each other, so a step begins only once the previous move has ended.
 */
using System.Collections;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>Deals ten cards to each side in rounds, opens eight on the board, arranges it and starts the first round.</summary>
    public IEnumerator CoDistributeCard()
    {
        var playerHand = m_player.hand;
        if (playerHand is null) yield break;
        // The side that plays first also receives its cards first in each round.
        var order = m_bPlayerFirst
            ? new List<UserHand?> { m_player.hand, m_enemy.hand }
            : new List<UserHand?> { m_enemy.hand, m_player.hand };
        // Only the player's hand is measured, since both hands are served in every round. The pile
        // check ends the loop when no cards remain, because the count could then never reach the
        // limit.
        while (playerHand.cardCount < Defines.Card.Count.MAX_CARD_IN_HAND && m_cardDeck is { remainCardCount: > 0 })
            yield return CoDistributeRound(order, m_iStartDeliverAmount);
        yield return CoOpenStartCard();
        // Bonus cards among the opened ones go to the side that plays first.
        yield return CoMergeCard(m_bPlayerFirst ? playerDeck : enemyDeck);
        yield return Wait(currentSpeed.cardOpenChecking);
        playerHand.SortCards();
        StartRound();
    }

    public IEnumerator CoDistributeRound(List<UserHand?> listHands, int iAmount)
    {
        foreach (var hand in listHands) yield return CoDistributeToUser(hand, iAmount);
    }

    public IEnumerator CoDistributeToUser(UserHand? userHand, int iAmount)
    {
        if (userHand is null) yield break;
        // Caps the batch at the room left: with a limit of ten, 8 cards held and 5 asked,
        // Math.Min(5, 2) deals 2. A full hand gives zero and the loop does not run.
        int count = Math.Min(iAmount, Defines.Card.Count.MAX_CARD_IN_HAND - userHand.cardCount);
        for (int i = 0; i < count; i++)
        {
            var card = PopCard();
            if (card is null) continue;
            userHand.RecieveCard(card, currentSpeed.cardMoveDuration);
            // Waits at least one frame, then until the hand reports the card as arrived, so cards
            // land one at a time.
            do yield return null;
            while (!userHand.IsInHand(card));
        }
    }

    public IEnumerator CoOpenStartCard()
    {
        for (int i = 0; i < m_iStartOpenCardAmount; i++)
        {
            // The slot is found before a card is popped, so a full board ends the opening without
            // taking a card it cannot place. Temporary slots count here; CoMergeCard moves their
            // cards out afterwards.
            var space = GetEmtpySpace(true);
            if (space is null) yield break;
            var card = PopCard();
            if (card is null) continue;
            card.isOpened = true;
            yield return space.CoSetCard(card, currentSpeed.cardMoveDuration, false, card.PlayMoveSound);
        }
    }

    /// <summary>
    /// Bonus cards on the board go to <paramref name="userDeck"/> and are replaced from the pile,
    /// cards of a month are stacked on the first slot showing it, temporary slots are emptied.
    /// </summary>
    public IEnumerator CoMergeCard(UserDeck? userDeck)
    {
        // Runs from the last slot down while GetSpace searches from the first, so duplicates
        // gather at the front. If slots 2, 5 and 7 show the same month, 7 and then 5 move onto 2,
        // and slot 2 finds itself and stays.
        for (int i = m_lstCardSpaces.Count - 1; i >= 0; i--)
        {
            var moving = m_lstCardSpaces[i];
            if (moving is null) continue;
            CardOpenSpace? target = null;
            var card = moving.card;
            // Loops because the replacement drawn from the pile may be a bonus card too.
            while (card is not null && card.isBonusPee)
            {
                moving.UnsetCard(card, transform);
                if (userDeck is not null) yield return userDeck.CoRecvCard(card, currentSpeed.cardMoveSlowDuration);
                else ReturnLostCard(card);
                var replacement = PopCard();
                if (replacement is null)
                {
                    // The pile is empty, so the slot stays without a replacement and the null card
                    // skips the stacking below.
                    card = null;
                    break;
                }
                // Looked up before the replacement is placed. Placed in slot 2 while slot 6 holds
                // its month, a later search would find slot 2 itself, and slot 6 has already been
                // passed, so the two would stay apart.
                target = GetSpace(replacement.number, false);
                replacement.isOpened = true;
                if (m_cardDeck is not null)
                    yield return CoOpenCard(replacement, m_cardDeck.openTransform, currentSpeed.cardMoveFastDuration, currentSpeed.cardOpenChecking, 1f);
                yield return moving.CoSetCard(replacement, currentSpeed.cardMoveSlowDuration, false, replacement.PlayMoveSound);
                card = replacement;
            }
            if (card is null) continue;
            target ??= GetSpace(card.number, false);
            if (target is null || target == moving) continue;
            moving.UnsetCard(card, transform);
            yield return target.CoSetCard(card, currentSpeed.cardMoveSlowDuration, false, card.PlayMoveSound);
            // Three or more cards of a month stacked on one slot are marked, unless the slot
            // already carries the mark.
            if (!target.isShit && target.cardNoCount >= 3) target.SetShit(null);
        }
        for (int i = m_lstCardSpaces.Count - 1; i >= 0; i--)
        {
            var space = m_lstCardSpaces[i];
            if (space is null || !space.isTemporarySpace || space.isEmpty) continue;
            var free = GetEmtpySpace(false);
            // With no regular slot free, the remaining temporary slots could not be emptied
            // either.
            if (free is null) break;
            yield return free.CoMoveSpace(space, currentSpeed.cardMoveSlowDuration, null);
        }
    }

    // A bonus card with no deck to take it has nowhere to go.
    static void ReturnLostCard(Card card) => EngineObject.DestroyImmediate(card.sceneObject);

    /// <summary>
    /// Changes the global play time scale for the move and the pause, then restores it to 1. If the
    /// routine is stopped in between, EndRoutinesOfEarlierGame does the restoring.
    /// </summary>
    public IEnumerator CoOpenCard(Card? card, RectTransform tranDest, float fOpenDuration, float fCheckDuration, float fOpenSpeed)
    {
        if (card is null) yield break;
        PlayTime.SetScale(fOpenSpeed);
        yield return card.CoThrowFor(tranDest, Defines.Card.Size.TYPE.XX_LARGE, fOpenDuration, null);
        yield return Wait(fCheckDuration);
        PlayTime.SetScale(1f);
    }

    public IEnumerator CoSetCard(Card? card, CardOpenSpace? newSpace, float fDuration, float fLandDuration)
    {
        if (card is null || newSpace is null) yield break;
        yield return newSpace.CoSetCard(card, fDuration, true, newSpace.PlayHitSound);
        yield return CoPlayCardEffect(card, UICardEffectManager.TYPE.LANDING, fLandDuration);
    }

    /// <summary>
    /// Unlike CoSetCard, can slow the flight for a last card. A landing duration of 0 skips the
    /// landing effect and its wait.
    /// </summary>
    public IEnumerator CoThrowCard(Card? card, CardOpenSpace? newSpace, float fOpenDuration, float fLandDuration, bool bSlow)
    {
        if (card is null || newSpace is null) yield break;
        yield return newSpace.CoThrowCard(card, fOpenDuration, newSpace.PlayHitSound, bSlow ? Defines.Time.LAST_CARD_SLOW_RATIO : 1f);
        yield return CoPlayCardEffect(card, UICardEffectManager.TYPE.LANDING, fLandDuration);
    }

    static IEnumerator Wait(float fSeconds)
    {
        if (fSeconds > 0) yield return new WaitForSeconds(fSeconds);
    }
}
