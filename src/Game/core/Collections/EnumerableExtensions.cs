using System.Collections;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Helpers on sequences: lazy shuffles, routines that advance several routines together,
/// null-tolerant membership tests and a typed view of an untyped enumerator.
/// </summary>
public static class EnumerableExtensions
{
    /// <summary>A lazily shuffled sequence seeded from the host clock's millisecond count.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T>? source) => Shuffle(source, MillisecondTicks());

    /// <summary>The same for a list; lists and arrays bind here rather than to the runtime's own unseeded shuffle.</summary>
    public static IEnumerable<T> Shuffle<T>(this List<T>? source) => Shuffle((IEnumerable<T>?)source);

    public static IEnumerable<T> Shuffle<T>(this T[]? source) => Shuffle((IEnumerable<T>?)source);

    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T>? source, int Seed) => Shuffle(source, Rand.CreateGenerator(Seed));

    /// <summary>A Fisher-Yates shuffle done one item per step; each enumeration copies the source anew and goes on with the same generator.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T>? source, System.Random? rng)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(rng);
        return ShuffleIterator(source, rng);
    }

    static IEnumerable<T> ShuffleIterator<T>(IEnumerable<T> source, System.Random rng)
    {
        var buffer = source.ToArray();
        for (int i = 0; i < buffer.Length; i++)
        {
            int j = rng.Next(i, buffer.Length);
            yield return buffer[j];
            buffer[j] = buffer[i];
        }
    }

    // The host's clock stands in for the system tick count, so a hand-stepped clock repeats its shuffles;
    // before any boot there is no host clock, and the engine's random source seeds them.
    static int MillisecondTicks()
    {
        if (!Runtime.IsBooted) return Rand.Range(0, int.MaxValue);
        var clock = Time.clock;
        return unchecked((int)(clock.GetTimestamp() * 1000 / clock.TimestampFrequency));
    }

    /// <summary>A routine that advances every given routine once per step and ends in the step where none of them continues.</summary>
    public static IEnumerator CoWaitEnumerators(this IEnumerable<IEnumerator>? enumerators)
    {
        while (MoveNext(enumerators)) yield return null;
    }

    /// <summary>Advances every routine once, in order; true when at least one continues.</summary>
    public static bool MoveNext(this IEnumerable<IEnumerator>? enumerators)
    {
        ArgumentNullException.ThrowIfNull(enumerators);
        bool any = false;
        foreach (var routine in enumerators)
            any |= routine.MoveNext();
        return any;
    }

    public static bool SafeContains<T>(this IEnumerable<T>? source, T argValue) => source is not null && source.Contains(argValue);

    /// <summary>Same count, and every distinct item of each occurs in the other (multiplicity is not compared).</summary>
    public static bool ContainsEquals<T>(this IEnumerable<T> list1, IEnumerable<T> list2)
    {
        var a = list1.ToList();
        var b = list2.ToList();
        return a.Count == b.Count && a.All(b.Contains) && b.All(a.Contains);
    }

    /// <summary>A typed sequence over an untyped enumerator; a missing item stays missing, another type fails.</summary>
    public static IEnumerable<T?> Cast<T>(this IEnumerator iterator)
    {
        while (iterator.MoveNext())
            yield return iterator.Current is null ? default : (T)iterator.Current;
    }
}
