/*
 * Both random picks go through one private walk that selects a whole entry, and each then keeps
 * only its half of the pair.
 */
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Null-tolerant reads and random picks on dictionaries.</summary>
public static class DictionaryExtensions
{
    public static TValue SafeGetAt<TKey, TValue>(this Dictionary<TKey, TValue>? source, TKey argKey, TValue defaultValue) where TKey : notnull =>
        source is not null && source.TryGetValue(argKey, out var value) ? value : defaultValue;

    public static bool TryPickRandomKey<TKey, TValue>(this Dictionary<TKey, TValue>? source, out TKey? argKey) where TKey : notnull
    {
        bool found = TryPickRandom(source, out var entry);
        // For a value-type key the default can equal a real key, so callers must test the returned
        // flag.
        argKey = found ? entry.Key : default;
        return found;
    }

    public static bool TryPickRandomValue<TKey, TValue>(this Dictionary<TKey, TValue>? source, out TValue? argValue) where TKey : notnull
    {
        bool found = TryPickRandom(source, out var entry);
        argValue = found ? entry.Value : default;
        return found;
    }

    static bool TryPickRandom<TKey, TValue>(Dictionary<TKey, TValue>? source, out KeyValuePair<TKey, TValue> entry) where TKey : notnull
    {
        entry = default;
        if (source is not { Count: > 0 }) return false;
        // Entries have no index, so the pick walks: with three entries and steps = 2, two pairs
        // are passed and the third is kept.
        int steps = Rand.Range(0, source.Count);
        foreach (var pair in source)
        {
            entry = pair;
            if (steps-- == 0) break;
        }
        return true;
    }
}
