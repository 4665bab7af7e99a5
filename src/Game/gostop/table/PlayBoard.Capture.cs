/*
 * Resolves a turn's captures as routines that wait on effects, card moves and answers.
 * CoProcessKissDoubleShit compares the flipped card with the thrown ones and edits their list;
 * CoTakeCards captures for what such a list holds, one CoTakeCard at a time, and CoStealPee moves
 * pee over from the opponent. A card removed from the list captures nothing. Steal marks put on a
 * stack by the first routine are paid out when CoTakeCard takes from that stack.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

public sealed partial class PlayBoard
{
    /// <summary>What the flipped card did: a kiss, a double, a ppeok (with its payments) or nothing.</summary>
    public IEnumerator CoProcessKissDoubleShit(UserDeck userDeck, Card openCard, List<Card> lstThrowenCards)
    {
        m_bWaitingConfirm = false;
        int serial = s_iGameSerial;
        var speed = currentSpeed;
        var match = lstThrowenCards.Find(c => c.number == openCard.number);
        var space = GetSpace(openCard.number, false);
        bool played = false;
        if (match is null)
        {
            // No thrown card shares the number, so the flipped card gets a capture of its own.
            // With a match it stays out, as the thrown card's capture already covers their shared
            // stack.
            lstThrowenCards.Add(openCard);
            if (space is not null && space.IsSelfShit(userDeck))
            {
                played = true;
                yield return CoPlayCardEffect(openCard, UICardEffectManager.TYPE.GET_SELF_SHIT, speed.cardEffectDuration);
            }
        }
        else if (space is not null)
        {
            // The count includes the thrown and the flipped card: 2 is the pair alone, a kiss; 3
            // is the pair on one card, a ppeok; 4 is the pair on two, a double.
            switch (space.cardNoCount)
            {
                case 4:
                    if (PlayManager.stealOnDouble) space.SetShit(null);
                    played = true;
                    yield return CoPlayCardEffect(openCard, UICardEffectManager.TYPE.DOUBLE, speed.cardEffectDuration);
                    break;
                case 3:
                    space.SetShit(userDeck);
                    // With the match gone from the list, CoTakeCards makes no capture for this
                    // number and the stack stays on the table.
                    lstThrowenCards.Remove(match);
                    userDeck.m_iShitCount.Value = userDeck.m_iShitCount.Value + 1;
                    int count = userDeck.m_iShitCount.Value;
                    played = true;
                    yield return CoPlayCardEffect(openCard, UICardEffectManager.TYPE.SHIT, speed.cardEffectDuration);
                    // In round 1 a ppeok makes the first request whatever the count; in later
                    // rounds the third and further ones, count above 2, make the other.
                    if (m_iRoundNo == 1)
                    {
                        // The flag goes up before the request, so an answer given during the call
                        // is not overwritten and the loop below can end.
                        m_bWaitingConfirm = true;
                        PlayManager.ReqFirstShit();
                    }
                    else if (count > 2)
                    {
                        m_bWaitingConfirm = true;
                        PlayManager.ReqThreeShit();
                    }
                    // A changed serial means another game began during the effect, so the routine
                    // ends before it waits on that game's state.
                    if (serial != s_iGameSerial) yield break;
                    while (m_bWaitingConfirm)
                    {
                        yield return null;
                        if (serial != s_iGameSerial) yield break;
                    }
                    break;
                case 2:
                    if (PlayManager.stealOnKiss) space.SetShit(null);
                    played = true;
                    yield return CoPlayCardEffect(openCard, UICardEffectManager.TYPE.KISS, speed.cardEffectDuration);
                    break;
            }
        }
        // Keeps a pause when no effect ran, such as for a plain landing or a match whose space is
        // missing.
        if (!played) yield return Wait(speed.cardLandChecking);
    }

    /// <summary>Captures with every thrown card in order, then the sweep.</summary>
    public IEnumerator CoTakeCards(UserDeck userDeck, List<Card>? lstThrowenCards)
    {
        if (lstThrowenCards is null || lstThrowenCards.Count == 0) yield break;
        // Runs over a copy, so a change to the list while a capture waits can't break the loop.
        foreach (var card in lstThrowenCards.ToArray()) yield return CoTakeCard(userDeck, card);
        // Clearing the table with the last card in hand gives neither the call nor the steal.
        if (isCleanBoard && (userDeck.hand?.cardCount ?? 0) > 0)
        {
            onCleanBoard.Call();
            if (PlayManager.stealOnClean) yield return CoStealPee(userDeck, 1);
        }
        yield return Wait(currentSpeed.cardLandChecking);
    }

    /// <summary>Takes the chosen cards of the thrown card's stack, asks kinds where needed, and collects the stack's steal marks.</summary>
    public IEnumerator CoTakeCard(UserDeck? userDeck, Card? throwenCard)
    {
        if (userDeck is null || throwenCard is null) yield break;
        var stack = GetSpace(throwenCard.number, false);
        if (stack is null) yield break;
        ProcessCardChoice(throwenCard, stack.cards);
        while (s_bWaitingCardChoice) yield return null;
        if (s_lstCardsToTake.Count == 0) yield break;
        // The next choice clears the static list, so this capture keeps its own copy through the
        // waits.
        var toTake = new List<Card>(s_lstCardsToTake);
        foreach (var card in toTake)
        {
            if (!card.CheckGroup()) continue;
            // Without a kind popup the player's card is chosen by the computer's rule, so the turn goes on.
            if (!userDeck.isPlayer || !onChoiceCardType.Call(card)) PlayManager.ReqSelectCardType(card);
            while (card.isTypeSelecting) yield return null;
        }
        var speed = currentSpeed;
        var receiving = new List<SteppedRoutine>();
        foreach (var card in toTake)
        {
            stack.UnsetCard(card, transform);
            receiving.Add(new SteppedRoutine(userDeck.CoRecvCard(card, speed.cardMoveSlowDuration)));
            // Lets the next card start after cardMoveDuration, while earlier ones may still be on
            // their way.
            yield return SteppedRoutine.CoAdvanceFor(receiving, speed.cardMoveDuration);
        }
        yield return SteppedRoutine.CoWaitAll(receiving);
        if (stack.isShit)
        {
            // The score is read before ClearShit drops the marks, and after the captured cards
            // have arrived.
            int steal = stack.GetShitScore(userDeck);
            stack.ClearShit();
            yield return CoStealPee(userDeck, steal);
        }
        yield return null;
    }

    /// <summary>Takes pee worth <paramref name="iScore"/> from the opponent's pee pile.</summary>
    public IEnumerator CoStealPee(UserDeck? userDeck, int iScore)
    {
        var enemy = userDeck?.enemyDeck;
        var group = enemy?.GetGroup(Card.TYPE.PEE_A);
        if (userDeck is null || group is null) yield break;
        var chosen = CardExtension.GetPeeCard(group.cards, iScore);
        if (chosen.Count == 0) yield break;
        var speed = currentSpeed;
        var receiving = new List<SteppedRoutine>();
        foreach (var card in chosen)
        {
            group.UnsetCard(card, transform);
            receiving.Add(new SteppedRoutine(userDeck.CoRecvCard(card, speed.cardMoveSlowDuration)));
            yield return SteppedRoutine.CoAdvanceFor(receiving, speed.cardMoveDuration);
        }
        yield return SteppedRoutine.CoWaitAll(receiving);
    }
}
