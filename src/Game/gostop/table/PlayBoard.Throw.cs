/*
 * Plays out one turn through two coroutines that run side by side. CoThrowTurn puts the hand card
 * on the board, flips from the pile and captures, then clears m_bWaitingTurn. CoWaitThrow waits
 * for that flag, tidies the board, shows effects, settles go or stop and requests the next turn. A
 * bonus card thrown from the hand leaves the flag set and readies the same side again. Both keep
 * the game serial from their start and quit when it changes.
 */
using System.Collections;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>One throw: the hand card onto the board (or a bonus card into the deck), the flip, then the capture.</summary>
    public IEnumerator CoThrowTurn(UserDeck? userDeck, Card? userCard)
    {
        var hand = userDeck?.hand;
        if (userDeck is null || hand is null) yield break;
        int serial = s_iGameSerial;
        hand.HideHand();
        var thrown = new List<Card>();
        CardOpenSpace? spaceThrown = null;
        // Kept for the whole throw, so changing the play speed midway does not mix timings.
        var speed = currentSpeed;
        if (userCard is not null)
        {
            TableSound.onThrowHand.Call();
            // A bomb card has no place on the board: it is removed from the hand and destroyed,
            // and with userCard null the turn goes on with the flip alone.
            if (userCard.number == Defines.Card.Number.BOMB)
            {
                hand.ThrowCard(userCard, null);
                EngineObject.DestroyImmediate(userCard.sceneObject);
                userCard = null;
            }
            else if (userCard.isBonusPee)
            {
                yield return CoThrowBonusFromHand(userDeck, hand, userCard, serial);
                // Leaves without clearing m_bWaitingTurn, so CoWaitThrow keeps waiting for the
                // throw that follows in this same turn.
                yield break;
            }
        }
        if (userCard is not null)
        {
            thrown.Add(userCard);
            // The opening pause is spent on the first card thrown. In a bomb the later cards, the
            // chosen one included, fly with 0.
            float openPause = speed.cardOpenChecking;
            spaceThrown = GetSpace(userCard.number, true);
            if (spaceThrown is not null)
            {
                if (userCard.guideState == Card.GUIDE_STATE.BOMB)
                {
                    var month = CardExtension.GetCardNoList(hand.cards, userCard.number) ?? new List<Card>();
                    foreach (var other in month)
                    {
                        // The chosen card is thrown last, after the loop, since its landing
                        // carries the pause and the effect check.
                        if (other == userCard) continue;
                        other.isOpened = true;
                        hand.ThrowCard(other, transform);
                        yield return CoThrowCard(other, spaceThrown, openPause, 0, false);
                        // Each extra card thrown is replaced by a bomb card, so the hand still has
                        // something to play in later turns.
                        hand.AddCard(PopBombCard());
                        openPause = 0;
                    }
                    spaceThrown.SetShit(null);
                    userDeck.Bomb();
                }
                userCard.isOpened = true;
                hand.ThrowCard(userCard, transform);
                // Read after the card has left the hand, so a count of 0 means this was the
                // player's last card, which flies slowly.
                bool slow = hand.cardCount == 0 && userDeck.isPlayer;
                yield return CoThrowCard(userCard, spaceThrown, openPause, speed.cardLandChecking, slow);
                if (spaceThrown.IsSelfShit(userDeck))
                    yield return CoPlayCardEffect(userCard, UICardEffectManager.TYPE.GET_SELF_SHIT, speed.cardEffectDuration);
            }
            else
            {
                // No slot to land on: the card stays in hand and captures nothing.
                thrown.Remove(userCard);
            }
        }
        // Repeats only after a bonus card, which does not count as the flip; a normal card, a full
        // board or an empty pile ends the loop.
        while (true)
        {
            var openCard = PopCard();
            if (openCard is null) break;
            openCard.isOpened = true;
            float openSpeed = hand.cardCount == 0 && userDeck.isPlayer ? Defines.Time.LAST_CARD_SLOW_RATIO : 1f;
            if (m_cardDeck is not null)
                yield return CoOpenCard(openCard, m_cardDeck.openTransform, speed.cardMoveDuration, speed.cardOpenChecking, openSpeed);
            if (openCard.isBonusPee)
            {
                // A flipped bonus card lies on the slot of the thrown card. If nothing was thrown
                // onto a slot, it goes straight to the side's deck.
                if (spaceThrown is not null)
                {
                    yield return CoSetCard(openCard, spaceThrown, speed.cardMoveFastDuration, speed.cardLandChecking);
                    if (PlayManager.stealOnBonusPee) spaceThrown.SetShit(null);
                }
                else
                {
                    yield return userDeck.CoRecvCard(openCard, speed.cardMoveSlowDuration);
                    if (PlayManager.stealOnBonusPee) yield return CoStealPee(userDeck, 1);
                }
                continue;
            }
            // Searched only after the hand card has landed, so a flipped card of the same month
            // joins it on its slot.
            var openSpace = GetSpace(openCard.number, true);
            if (openSpace is null)
            {
                // A full board has no place for the flipped card; it joins the deck of the side that flipped it.
                yield return userDeck.CoRecvCard(openCard, speed.cardMoveSlowDuration);
                break;
            }
            yield return CoSetCard(openCard, openSpace, speed.cardMoveFastDuration, speed.cardLandChecking);
            yield return CoProcessKissDoubleShit(userDeck, openCard, thrown);
            // A third ppeok ended the game: nothing more is captured on the finished table.
            if (serial != s_iGameSerial || isFinishPlay) yield break;
            break;
        }
        yield return CoTakeCards(userDeck, thrown);
        // A routine of an earlier game must not clear the flag, as that would end the wait of the
        // new game's turn.
        if (serial != s_iGameSerial) yield break;
        m_bWaitingTurn = false;
    }

    IEnumerator CoThrowBonusFromHand(UserDeck userDeck, UserHand hand, Card userCard, int serial)
    {
        // The card is shown at the pile and goes to the thrower's own deck, and a card is drawn to
        // refill the hand. With the pile empty the hand stays one card shorter.
        var speed = currentSpeed;
        userCard.isOpened = true;
        hand.ThrowCard(userCard, transform);
        if (m_cardDeck is not null)
            yield return CoOpenCard(userCard, m_cardDeck.openTransform, speed.cardMoveDuration, speed.cardOpenChecking, 1f);
        yield return userDeck.CoRecvCard(userCard, speed.cardMoveSlowDuration);
        var drawn = PopCard();
        if (drawn is not null)
        {
            // Waits for arrival because CanThrow accepts only cards that are in the hand.
            hand.RecieveCard(drawn, speed.cardMoveSlowDuration);
            while (!hand.IsInHand(drawn)) yield return null;
        }
        if (PlayManager.stealOnBonusPee) yield return CoStealPee(userDeck, 1);
        yield return Wait(speed.cardOpenChecking);
        if (serial != s_iGameSerial) yield break;
        // The same side plays on: ProcessTurn allows another throw, which m_bAwaitThrow has
        // refused since this one started.
        PlayManager.ReqProcessTurn();
    }

    /// <summary>Waits for the throw, then arranges the board, plays the screen effects, checks go or stop and passes the turn.</summary>
    public IEnumerator CoWaitThrow()
    {
        int serial = s_iGameSerial;
        while (m_bWaitingTurn)
        {
            yield return null;
            if (serial != s_iGameSerial) yield break;
        }
        if (isFinishPlay) yield break;
        // Held in a local so that all steps below serve the side that threw, across the frames
        // they take.
        var deck = s_currentPlayer.deck;
        // Tidied before the go or stop check, because bonus cards collected here go to this deck.
        yield return CoMergeCard(deck);
        yield return CoScreenEffects(serial);
        if (serial != s_iGameSerial) yield break;
        yield return CoCheckGoStop(deck);
        // A stop finishes the game, so no turn is passed on; only a go, or no decision at all,
        // continues.
        if (serial != s_iGameSerial || isFinishPlay) yield break;
        yield return CoScreenEffects(serial);
        if (serial != s_iGameSerial) yield break;
        yield return Wait(currentSpeed.turnEndDelay);
        if (serial != s_iGameSerial) yield break;
        PlayManager.ReqNextTurn();
    }

    IEnumerator CoScreenEffects(int serial)
    {
        // Raised before the call because the handler may report completion at once. Raised
        // afterwards, the flag would stay set and the loop would not end in this game.
        m_bWaitingScreenEffects = true;
        if (!onPlayScreenEffects.Call(OnFinishedScreenEffects))
        {
            m_bWaitingScreenEffects = false;
            yield break;
        }
        while (m_bWaitingScreenEffects && serial == s_iGameSerial) yield return null;
    }
}
