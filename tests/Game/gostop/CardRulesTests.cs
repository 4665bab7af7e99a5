/*
 * Checks the card rules on a table built by GoStopRig: paying a pee debt, identical filler cards,
 * throw guides, choosing between two matches, steal marks, automatic play and the take sound.
 * Cards are made by ID and placed straight into hands, slots or lists, so no full round is played.
 * PlayBoard keeps the pending choice and the cards to take in static members, and the tests read
 * the outcome there.
 */
using Kestrin;
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class CardRulesTests
{
    /// <summary>
    /// Payment goes from the latest card back until the debt is covered, and may overpay: 1, 2, 2
    /// against 3 gives up both twos. A card that matches the debt alone is preferred, so 1, 2, 1
    /// against 2 gives only index 1. If the cards fall short, what there is gets paid.
    /// </summary>
    public static TheoryData<int[], int, int[]> PeeDebts => new()
    {
        // worths first to last, debt, indexes taken
        { [1, 2, 1], 2, [1] },
        { [3, 1, 1], 2, [2, 1] },
        { [2, 3], 1, [1] },
        { [1, 1, 1, 1, 1], 3, [4, 3, 2] },
        { [1, 2, 2], 3, [2, 1] },
        { [1], 3, [0] },
        { [1, 1], 0, [] },
    };

    [Theory]
    [MemberData(nameof(PeeDebts))]
    public void APeeDebtIsPaidFromTheLatestCaptures(int[] worths, int debt, int[] taken)
    {
        // Built for its side effects alone: the booted engine and the shared game state.
        new GoStopRig();
        var cards = worths.Select(w => GoStopRig.Make(w switch { 1 => 103, 2 => 1105, _ => 1505 })).ToList();
        var paid = CardExtension.GetPeeCard(cards, debt);
        Assert.Equal(taken.Select(i => cards[i]), paid);
    }

    [Fact]
    public void TwoBombFillersAreDifferentCardsWithOneId()
    {
        var rig = new GoStopRig();
        var a = rig.Board.PopBombCard()!;
        var b = rig.Board.PopBombCard()!;
        var hand = rig.Board.playerHand!;
        hand.AddCard(a);
        hand.AddCard(b);
        Assert.Equal(a.ID, b.ID);
        // The two fillers share an ID, so the hand must remove the very card thrown; a lookup by
        // ID could take the wrong one.
        hand.ThrowCard(b, null);
        Assert.Same(a, Assert.Single(hand.cards));
    }

    /// <summary>
    /// Columns are the month's cards in hand, those on the board, whether one is held, the state,
    /// then kiss, dbl and shit. Where one of the last three is not zero, it equals the month's
    /// cards not yet seen, 4 - inHand - onBoard: one in hand and one on the board leave 2.
    /// </summary>
    public static TheoryData<int, int, bool, Card.GUIDE_STATE, int, int, int> Guides => new()
    {
        { 3, 0, false, Card.GUIDE_STATE.SHAKE, 1, 0, 0 },
        { 3, 1, false, Card.GUIDE_STATE.BOMB, 0, 0, 0 },
        { 2, 2, false, Card.GUIDE_STATE.BOMB, 0, 0, 0 },
        { 2, 1, false, Card.GUIDE_STATE.AVAILABLE, 0, 0, 1 },
        { 2, 0, true, Card.GUIDE_STATE.FIXED, 0, 0, 0 },
        { 2, 0, false, Card.GUIDE_STATE.NONE, 2, 0, 0 },
        { 1, 3, false, Card.GUIDE_STATE.FIXED_AVAILABLE, 0, 0, 0 },
        { 1, 2, false, Card.GUIDE_STATE.AVAILABLE, 0, 1, 0 },
        { 1, 1, true, Card.GUIDE_STATE.FIXED_AVAILABLE, 0, 0, 0 },
        { 1, 1, false, Card.GUIDE_STATE.AVAILABLE, 0, 0, 2 },
        { 1, 0, false, Card.GUIDE_STATE.NONE, 3, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Guides))]
    public void TheHandCheckTellsWhatAThrowWouldDo(int inHand, int onBoard, bool held, Card.GUIDE_STATE state, int kiss, int dbl, int shit)
    {
        Assert.Equal((state, kiss, dbl, shit), UserHand.Classify(inHand, onBoard, held));
    }

    [Fact]
    public void ALandedCardBetweenTwoPeeTakesTheRicherAndAsksThePlayerOtherwise()
    {
        var rig = new GoStopRig();
        var thrown = GoStopRig.Make(1104);
        var slot = new List<Card> { GoStopRig.Make(1103), GoStopRig.Make(1105), thrown, GoStopRig.Make(1505) };
        // 1103 and 1105 are both pee, so the richer 1105 is taken without asking, and the bonus
        // card 1505 in the slot goes along.
        rig.Board.ProcessCardChoice(thrown, slot);
        Assert.False(PlayBoard.s_bWaitingCardChoice);
        Assert.Equal(new[] { slot[3], thrown, slot[1] }, PlayBoard.s_lstCardsToTake);

        List<Card>? asked = null;
        PlayBoard.onAskCardChoice.Add(c => asked = c);
        PlayBoard.currentStatus.value = PlayBoard.STATUS.PLAYER_TURN;
        var ribbon = GoStopRig.Make(102);
        var bright = GoStopRig.Make(100);
        var own = GoStopRig.Make(103);
        // A ribbon against a bright is a real choice, so on the player's turn the board waits and
        // offers both.
        rig.Board.ProcessCardChoice(own, [ribbon, bright, own]);
        Assert.True(PlayBoard.s_bWaitingCardChoice);
        Assert.Equal(new[] { ribbon, bright }, asked);
        PlayBoard.OnSelectCard(bright);
        // The first answer settles the choice; this second one must change nothing.
        PlayBoard.OnSelectCard(ribbon);
        Assert.Equal(new[] { own, bright }, PlayBoard.s_lstCardsToTake);
    }

    [Fact]
    public void StealMarksPayOneMoreToTheSideThatMadeThePpeok()
    {
        var rig = new GoStopRig();
        var slot = rig.Board.openSpaces[0];
        slot.SetShit(rig.Player);
        Assert.Equal(2, slot.GetShitScore(rig.Player));
        Assert.Equal(1, slot.GetShitScore(rig.Enemy));
        // A mark without an owner brings the player's score from 2 to 3.
        slot.SetShit(null);
        Assert.Equal(3, slot.GetShitScore(rig.Player));
        slot.ClearShit();
        Assert.Equal(0, slot.GetShitScore(rig.Player));
    }

    // The board holds December's double pee and January's bright; the first card in hand that
    // reaches either is thrown, whichever of the two it reaches.
    [Theory]
    [InlineData(new[] { 1202, 103 }, 1202)]
    [InlineData(new[] { 103, 1202 }, 103)]
    [InlineData(new[] { 1103, 1202, 103 }, 1202)]
    public void AutomaticPlayThrowsTheFirstCardInHandWhoseSlotHoldsABrightOrADoublePee(int[] inHand, int thrown)
    {
        var rig = new GoStopRig();
        var hand = rig.Board.enemyHand!;
        rig.Board.openSpaces[0].SetCard(GoStopRig.Make(1205));
        rig.Board.openSpaces[1].SetCard(GoStopRig.Make(100));
        // Gives 1103 a match that is neither a bright nor a double pee, so the third case has to
        // pass over it and throw 1202.
        rig.Board.openSpaces[2].SetCard(GoStopRig.Make(1104));
        foreach (int id in inHand) hand.AddCard(GoStopRig.Make(id));
        hand.CheckCards(rig.Board.openSpaces, rig.Player, rig.Enemy, null, null);
        Assert.Equal(thrown, PlayBoard.ChoiceThowCard(hand, rig.Enemy, rig.Board.openSpaces)!.ID);
    }

    [Fact]
    public void ACardTakenIntoAHandOrACapturedDeckMakesTheTakeSound()
    {
        var rig = new GoStopRig();
        int sounds = 0;
        EventEx.On count = () => sounds++;
        TableSound.onTakeCard.Add(count);
        rig.Board.playerHand!.RecieveCard(GoStopRig.Make(103), 0);
        // CoRecvCard is an iterator and runs nothing until MoveNext; one call reaches the sound.
        rig.Player.CoRecvCard(GoStopRig.Make(104), 0).MoveNext();
        Assert.Equal(2, sounds);
    }
}
