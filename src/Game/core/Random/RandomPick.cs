using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A random pick over a weighted list: a draw is uniform over [0, total] and lands on the first
/// entry whose weights use it up, so a draw on a boundary takes the earlier entry.
/// </summary>
public abstract class RandomPick<T, TValue> : PropotionalValueGroup<T, TValue> where TValue : ProportionalValue<T>
{
    /// <summary>A drawn entry; none for an empty list.</summary>
    public TValue? Pick => EntryAt(Rand.Range(0f, totalProportion));

    /// <summary>The entry a draw lands on; when rounding leaves the draw past the last entry, the first present one.</summary>
    protected TValue? EntryAt(float remainder)
    {
        TValue? first = null;
        foreach (var entry in GetValueEnumerator())
        {
            if (entry is null) continue;
            first ??= entry;
            remainder -= entry.m_fProportion;
            if (remainder <= 0) return entry;
        }
        return first;
    }

    public int PickIndex
    {
        get
        {
            if (listValues is not { Count: > 0 }) return -1;
            return IndexAt(Rand.Range(0f, totalProportion));
        }
    }

    public T? PickValue
    {
        get
        {
            var picked = Pick;
            return picked is null ? default : picked.m_value;
        }
    }
}
