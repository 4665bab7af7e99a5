using System.Globalization;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Null-tolerant reads, random picks, removals, swaps and reverse walks on lists.</summary>
public static class ListExtensions
{
    public static T SafeGetAt<T>(this List<T>? source, int iIndex, T defaultValue)
    {
        if (source is null || iIndex < 0 || iIndex >= source.Count) return defaultValue;
        return source[iIndex];
    }

    public static T SafeGetAt<T, TEnum>(this List<T>? source, TEnum eIndex, T defaultValue) where TEnum : struct, Enum =>
        SafeGetAt(source, Convert.ToInt32(eIndex, CultureInfo.InvariantCulture), defaultValue);

    /// <summary>A random index in [0, count); -1 for a missing or empty list.</summary>
    public static int PickRandomIndex<T>(this List<T>? source) =>
        source is not { Count: > 0 } ? -1 : Rand.Range(0, source.Count);

    public static T? PickRandomElement<T>(this List<T>? source) =>
        source is not { Count: > 0 } ? default : source[Rand.Range(0, source.Count)];

    /// <summary>Removes and returns the item at the index, or at a random index when it is negative; the default for a missing or empty list.</summary>
    public static T? PopAt<T>(this List<T>? source, int iIndex)
    {
        if (source is not { Count: > 0 }) return default;
        if (iIndex < 0) iIndex = Rand.Range(0, source.Count);
        var item = source[iIndex];
        source.RemoveAt(iIndex);
        return item;
    }

    public static void Swap<T>(this List<T>? source, int indexA, int indexB)
    {
        if (source is null) return;
        if (indexA < 0 || indexA >= source.Count) throw new ArgumentOutOfRangeException(nameof(indexA));
        if (indexB < 0 || indexB >= source.Count) throw new ArgumentOutOfRangeException(nameof(indexB));
        if (indexA == indexB) return;
        (source[indexA], source[indexB]) = (source[indexB], source[indexA]);
    }

    /// <summary>The items from the last to the first; the count is read once, each item live.</summary>
    public static IEnumerable<T> ReverseIterator<T>(this List<T>? source)
    {
        if (source is null) yield break;
        for (int i = source.Count - 1; i >= 0; i--) yield return source[i];
    }

    public static IEnumerator<T> GetReverseEnumerator<T>(this List<T>? source) => source.ReverseIterator().GetEnumerator();
}
