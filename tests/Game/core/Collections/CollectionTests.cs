/*
 * Fixes the edge behaviour of the collection extension methods: bad indexes, null or empty input,
 * duplicates, and order after a removal. Most checks call a helper directly and compare the
 * result, without stepping the engine. The tests that use random picks or shuffles boot the test
 * host first. Some helpers answer bad input with a default while others throw, and the tests
 * record which does what.
 */
using System.Collections;
using Kestrin;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Core;

[Collection("engine")]
public class CollectionTests
{
    enum Slot { First, Second, Third }

    [Fact]
    public void SafeReadsAnswerBadIndexesWithTheDefault()
    {
        List<int>? missing = null;
        var list = new List<int> { 10, 20, 30 };
        // The first three are a negative index, an index equal to the count and a null list, all
        // answered with the fallback. An enum works as an index through its number, so Slot.Third
        // reads element 2, which is 30.
        Assert.Equal([-1, -1, -1, 20, 30], new[] { list.SafeGetAt(-1, -1), list.SafeGetAt(3, -1), missing.SafeGetAt(0, -1), list.SafeGetAt(1, -1), list.SafeGetAt(Slot.Third, -1) });
        float[] ladder = [1f, 2f, 3f];
        // -4 clamps to 0 and 7 to the last index, 2. An empty array has no valid index, so it
        // gives -1, which callers must not use to index.
        Assert.Equal([0, 2, 2, -1], new[] { ladder.ClampIndex(-4), ladder.ClampIndex(7), ladder.ClampIndex(2), Array.Empty<float>().ClampIndex(0) });
        Assert.Equal((3f, 0f), (ladder.ClampGetAt(9), ((float[]?)null).ClampGetAt(0)));
        // Index 0 counts as last for an empty or null array too, so a true result does not prove
        // that the element exists.
        Assert.Equal([true, false, true, true], new[] { ladder.IsLastIndex(2), ladder.IsLastIndex(1), Array.Empty<int>().IsLastIndex(0), ((int[]?)null).IsLastIndex(0) });
        Assert.Equal(2f, ladder.SafeGetAt(Slot.Second, 0f));
        Assert.False(ladder.SafeSetAt(3, 9f));
        Assert.True(ladder.SafeSetAt(0, 9f));
        Assert.Equal(9f, ladder[0]);
        Assert.Equal("x", new Dictionary<int, string> { [1] = "x" }.SafeGetAt(1, "none"));
        Assert.Equal("none", ((Dictionary<int, string>?)null).SafeGetAt(1, "none"));
    }

    [Fact]
    public void PopAndSwapRefuseIndicesOutsideTheList()
    {
        TestHost.Boot();
        var one = new List<string> { "only" };
        // -1 is accepted and takes the sole element. Popping the list once it is empty gives null,
        // whereas an index past the end of a filled list throws.
        Assert.Equal("only", one.PopAt(-1));
        Assert.Empty(one);
        Assert.Null(one.PopAt(-1));
        var list = new List<int> { 1, 2, 3 };
        Assert.Equal(2, list.PopAt(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.PopAt(5));
        // The pop left [1, 3], so this gives [3, 1]; swapping an index with itself changes
        // nothing.
        list.Swap(0, 1);
        list.Swap(1, 1);
        Assert.Equal([3, 1], list);
        Assert.Equal("indexA", Assert.Throws<ArgumentOutOfRangeException>(() => list.Swap(5, 0)).ParamName);
        Assert.Equal("indexB", Assert.Throws<ArgumentOutOfRangeException>(() => list.Swap(0, 5)).ParamName);
        ((List<int>?)null).Swap(0, 5);
        // For an empty list the index is -1 and the element is the type's default, which for int
        // looks like a real 0.
        Assert.Equal((-1, 0), (new List<int>().PickRandomIndex(), new List<int>().PickRandomElement()));
        Assert.Equal([1, 3], list.ReverseIterator());
        Assert.Empty(((List<int>?)null).ReverseIterator());
    }

    [Fact]
    public void ShufflesAreLazyCompleteAndRepeatableBySeed()
    {
        var host = TestHost.Boot();
        var source = Enumerable.Range(0, 20).ToList();
        var shuffled = EnumerableExtensions.Shuffle(source, 7);
        source.Add(20); // taken at the first step, so included
        var first = shuffled.ToList();
        // Enumerating again carries on with the same generator, so the order differs. A new
        // shuffle with seed 7 over the same 21 items starts afresh and matches the first pass.
        var second = shuffled.ToList();
        Assert.Equal(Enumerable.Range(0, 21), first.Order());
        Assert.NotEqual(first, second);
        Assert.Equal(first, EnumerableExtensions.Shuffle(source.Take(20).Append(20), 7));
        Assert.Empty(EnumerableExtensions.Shuffle(Array.Empty<int>(), 1));
        // Unseeded shuffles read the host clock, so two made in the same millisecond agree.
        Assert.Equal(source.Shuffle().ToList(), source.ToArray().Shuffle().ToList());
        // The result is not enumerated here, so the null check must run in the call itself,
        // although the shuffling is lazy.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => EnumerableExtensions.Shuffle((int[]?)null, Rand.CreateGenerator(1))).ParamName);
        Assert.Equal("rng", Assert.Throws<ArgumentNullException>(() => EnumerableExtensions.Shuffle(source, (System.Random?)null)).ParamName);
    }

    static IEnumerator Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return null;
    }

    [Fact]
    public void WaitingForSeveralRoutinesEndsWithTheLongest()
    {
        var wait = EnumerableExtensions.CoWaitEnumerators([Frames(1), Frames(3)]);
        // Counts MoveNext calls, including the last one that returns false. Run side by side, the
        // routines take 3 yields and so 4 calls; run one after the other they would take 5.
        int steps = 1;
        while (wait.MoveNext()) steps++;
        Assert.Equal(4, steps);
        Assert.False(EnumerableExtensions.CoWaitEnumerators([]).MoveNext());
        Assert.Throws<ArgumentNullException>(() => EnumerableExtensions.CoWaitEnumerators(null).MoveNext());
    }

    [Fact]
    public void MembershipAndCasts()
    {
        // Both sides have three items and the same distinct values, so differing repeat counts do
        // not matter. The next pair fails on length, 2 against 3.
        Assert.True(new[] { 1, 1, 2 }.ContainsEquals([1, 2, 2]));
        Assert.False(new[] { 1, 2 }.ContainsEquals([1, 2, 2]));
        Assert.False(((int[]?)null).SafeContains(1));
        Assert.Equal(["a", null], new ArrayList { "a", null }.GetEnumerator().Cast<string>());
        // ToList drives the enumeration, so the cast meets the boxed int and throws.
        Assert.Throws<InvalidCastException>(() => new ArrayList { 1 }.GetEnumerator().Cast<string>().ToList());
    }

    [Fact]
    public void QueueAndStackRemovalsKeepTheOrder()
    {
        var queue = new Queue<int>([1, 2, 3, 2, 4]);
        // Removes the first 2 and leaves the later one in its place.
        Assert.True(queue.Remove(2));
        Assert.Equal([1, 3, 2, 4], queue);
        // The arguments are values to remove, not a start and a count.
        queue.RemoveRange([3, 4]);
        Assert.Equal([1, 2], queue);
        queue = new Queue<int>([1, 2, 3, 4]);
        queue.RemoveAt(2);
        // An index past the end is ignored, unlike PopAt on a list.
        queue.RemoveAt(9);
        Assert.Equal([1, 2, 4], queue);
        queue.MoveHeadToTail();
        Assert.Equal([2, 4, 1], queue);
        Assert.Throws<InvalidOperationException>(() => new Queue<int>().MoveHeadToTail());
        Assert.False(new Queue<int>().Remove(1));

        var stack = new Stack<int>([1, 2, 3, 2]); // top is the last pushed
        // Enumeration runs from the top: 2, 3, 2, 1. The topmost 2 goes and the rest keep their
        // order, even after a search that finds nothing.
        Assert.True(stack.Remove(2));
        Assert.Equal([3, 2, 1], stack);
        Assert.False(stack.Remove(9));
        Assert.Equal([3, 2, 1], stack);
    }

    [Fact]
    public void RandomDictionaryPicks()
    {
        TestHost.Boot();
        var dict = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        var keys = new HashSet<string>();
        // Enough draws to see both keys: if picks are even, the chance of missing one is about 2
        // in 2^50.
        for (int i = 0; i < 50; i++)
        {
            Assert.True(dict.TryPickRandomKey(out var key));
            keys.Add(key!);
        }
        Assert.Equal(["a", "b"], keys.Order());
        Assert.True(dict.TryPickRandomValue(out int value) && value is 1 or 2);
        Assert.False(new Dictionary<string, int>().TryPickRandomKey(out var none));
        Assert.Null(none);
    }
}
