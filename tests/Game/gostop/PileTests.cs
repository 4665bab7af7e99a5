using Xunit;

namespace Dalmoria.Tests.GoStop;

[Collection("engine")]
public sealed class PileTests
{
    static int[] BonusPositions(CardDeck pile) =>
        pile.cards.Select((c, i) => (c, i)).Where(x => x.c.isBonusPee).Select(x => x.i).ToArray();

    [Fact]
    public void The_house_rule_sets_how_many_bonus_cards_are_shuffled_in()
    {
        var rig = new GoStopRig();
        var pile = rig.Board.cardDeck!;
        foreach (int count in new[] { 0, 2, 3, 9 })
        {
            PlayManager.bonesPeeCount.Value = count;
            pile.Shuffle();
            Assert.Equal(48 + Math.Min(count, 3), CardDeck.totalCardCount);
            pile.ShufflePlayerAdvantage(true, 1);
            Assert.Equal(48 + Math.Min(count, 3), pile.remainCardCount);
        }
    }

    [Fact]
    public void At_full_grade_the_player_is_dealt_the_bonus_cards()
    {
        int[] secondHand = [5, 6, 7, 8, 9, 15, 16, 17, 18, 19];
        int[] firstHand = [0, 1, 2, 3, 4, 10, 11, 12, 13, 14];
        for (int seed = 1; seed <= 40; seed++)
        {
            var rig = new GoStopRig(seed);
            var pile = rig.Board.cardDeck!;
            pile.ShufflePlayerAdvantage(false, 1);
            Assert.All(BonusPositions(pile), p => Assert.Contains(p, secondHand));
            pile.ShufflePlayerAdvantage(true, 1);
            Assert.True(BonusPositions(pile).Count(p => firstHand.Contains(p)) >= 2);
        }
    }

    [Fact]
    public void Popping_ends_the_see_through_view()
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
