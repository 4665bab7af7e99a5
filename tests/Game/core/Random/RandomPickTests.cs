/*
 * Tests weighted picking, where each entry covers a stretch of a line as long as its weight and a
 * position on the line selects the entry. Multipliers opens up the two lookups behind the random
 * draw, so boundaries can be checked with fixed numbers; other tests draw many times and compare
 * frequencies. The total is cached on first use, so entries have to be in the list before the
 * first pick.
 */
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class RandomPickTests
{
    sealed class Multipliers : RandomPick<int, ProportionalValue<int>>
    {
        public override List<ProportionalValue<int>?>? listValues { get; set; } = new();
        public Multipliers Add(float weight, int value)
        {
            listValues!.Add(new ProportionalValue<int>(weight, value));
            return this;
        }
        public int At(float progress) => GetIndex01(progress);
        public int? ValueAt(float draw) => EntryAt(draw)?.value;
    }

    [Fact]
    public void PositionsOnTheWeightLineFindTheirEntry()
    {
        var picks = new Multipliers().Add(1, 10).Add(1, 20).Add(2, 40);
        Assert.Equal(4, picks.totalProportion);
        Assert.Equal([1f, 2f, 4f], picks.listValues!.Select(e => e!.accumProportion));
        // progress p covers p x 4 of the line: 0..1 entry 0, (1..2] entry 1, (2..4] entry 2
        Assert.Equal([0, 0, 1, 1, 2, 2, 0], new[] { 0f, 0.25f, 0.26f, 0.5f, 0.51f, 1f, -3f }.Select(picks.At));

        var tail = new Multipliers().Add(1, 1).Add(2, 2).Add(0, 3);
        // Progress 2 is cut to 1, position 3 of 3. Entries 1 and 2 both end there and the earlier
        // one wins, so the zero weight is not picked.
        Assert.Equal([0, 1, 1], new[] { 0f, 0.5f, 2f }.Select(tail.At));
    }

    [Fact]
    public void DrawsFollowTheWeightsAndTheCachedTotal()
    {
        TestHost.Boot();
        var picks = new Multipliers().Add(1, 10).Add(0, 99).Add(3, 30);
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < 4000; i++)
        {
            int v = picks.PickValue;
            counts[v] = counts.GetValueOrDefault(v) + 1;
        }
        Assert.False(counts.ContainsKey(99));
        // Weights 3 and 1 give an expected ratio of 3; the range leaves room for chance over 4000
        // draws.
        Assert.InRange(counts[30] / (float)counts[10], 2.5f, 3.5f);

        picks.Add(1000, 7); // after the total was cached: never drawn
        for (int i = 0; i < 500; i++) Assert.NotEqual(7, picks.PickValue);
        Assert.InRange(picks.PickIndex, 0, 2);
    }

    [Fact]
    public void EmptyAndZeroWeightLists()
    {
        TestHost.Boot();
        var empty = new Multipliers();
        Assert.Equal((-1, -1, 0), (empty.PickIndex, empty.At(0.5f), empty.PickValue));
        Assert.Null(empty.Pick);
        Assert.Null(empty.GetValueInfo(0));
        Assert.Equal(0, empty.GetValue(-1));

        var zeros = new Multipliers().Add(0, 5).Add(0, 6);
        zeros.listValues!.Insert(0, null);
        Assert.Equal(0, zeros.totalProportion);
        // With a total of 0 the first entry that is not null is taken, and its index still counts
        // the null before it.
        Assert.Equal((5, 1), (zeros.PickValue, zeros.PickIndex));
    }

    [Fact]
    public void ADrawLeftOverByRoundingFallsBackToTheFirstEntry()
    {
        var picks = new Multipliers().Add(0.4f, 1).Add(0.4f, 2).Add(0.2f, 3);
        float total = picks.totalProportion;
        // Repeats the subtraction of each weight in turn from a draw equal to the total. Rounding
        // leaves slightly more than 0, so no entry claims the draw and the first one is returned.
        float r = total - 0.4f - 0.4f - 0.2f;
        Assert.True(r > 0, "these weights leave a remainder in single precision");
        Assert.Equal(1, picks.ValueAt(total));
        Assert.Equal(3, picks.ValueAt(0.95f));
        Assert.Null(new Multipliers().ValueAt(0));
    }
}
