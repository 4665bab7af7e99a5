/*
 * Checks the draw pile: how many bonus cards are shuffled in, where a player-favouring shuffle
 * puts them, and that drawing a card ends the see-through view. The tests shuffle the rig's own
 * pile and look at positions, which stand for the order of dealing.
 */
using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class PileTests
{
    static int[] BonusPositions(CardDeck pile) =>
        pile.cards.Select((c, i) => (c, i)).Where(x => x.c.isBonusPee).Select(x => x.i).ToArray();

    [Fact]
    public void TheHouseRuleSetsHowManyBonusCardsAreShuffledIn()
    {
        var rig = new GoStopRig();
        var pile = rig.Board.cardDeck!;
        foreach (int count in new[] { 0, 2, 3, 9 })
        {
            PlayManager.bonesPeeCount.Value = count;
            pile.Shuffle();
            // The setting is capped at three bonus cards, so 9 gives 51 cards and not 57.
            Assert.Equal(48 + Math.Min(count, 3), CardDeck.totalCardCount);
            pile.ShufflePlayerAdvantage(true, 1);
            Assert.Equal(48 + Math.Min(count, 3), pile.remainCardCount);
        }
    }

    [Fact]
    public void AtFullGradeThePlayerIsDealtTheBonusCards()
    {
        // Hands are dealt in two rounds of five, so positions 0-4 and 10-14 go to the first hand.
        int[] secondHand = [5, 6, 7, 8, 9, 15, 16, 17, 18, 19];
        int[] firstHand = [0, 1, 2, 3, 4, 10, 11, 12, 13, 14];
        // Shuffles are random, so the rule is tried on forty seeds.
        for (int seed = 1; seed <= 40; seed++)
        {
            var rig = new GoStopRig(seed);
            var pile = rig.Board.cardDeck!;
            pile.ShufflePlayerAdvantage(false, 1);
            Assert.All(BonusPositions(pile), p => Assert.Contains(p, secondHand));
            pile.ShufflePlayerAdvantage(true, 1);
            // Going first, the player is promised at least two of the bonus cards, not all.
            Assert.True(BonusPositions(pile).Count(p => firstHand.Contains(p)) >= 2);
        }
    }

    [Fact]
    public void PoppingEndsTheSeeThroughView()
    {
        var rig = new GoStopRig();
        var pile = rig.Board.cardDeck!;
        pile.Shuffle();
        pile.SeeThrough(true);
        Assert.True(CardDeck.isSeeThroughDeckCard.value);
        pile.PopCard();
        Assert.False(CardDeck.isSeeThroughDeckCard.value);
    }
}
