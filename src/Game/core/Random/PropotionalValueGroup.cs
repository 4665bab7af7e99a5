namespace Kestrin;

/// <summary>
/// A weighted list with its total weight, computed once on first use and never again: entries
/// added or reweighted after that are not reflected. Missing entries are skipped everywhere.
/// </summary>
public abstract class PropotionalValueGroup<T, TValue> where TValue : ProportionalValue<T>
{
    protected float m_fTotalProportion = -1;

    /// <summary>The entries, owned by the subclass.</summary>
    public abstract List<TValue?>? listValues { get; set; }

    protected virtual IEnumerable<TValue?> GetValueEnumerator() => listValues ?? Enumerable.Empty<TValue?>();

    public float totalProportion
    {
        get
        {
            if (m_fTotalProportion < 0) Initialize();
            return m_fTotalProportion;
        }
    }

    /// <summary>Computes the total now, storing each entry's running total.</summary>
    public void Initialize()
    {
        m_fTotalProportion = 0;
        foreach (var entry in GetValueEnumerator())
        {
            if (entry is null) continue;
            m_fTotalProportion += entry.m_fProportion;
            entry.m_fAccumProportion = m_fTotalProportion;
        }
    }

    /// <summary>The index of the entry under a position (0..1) of the weight line; -1 for an empty list.</summary>
    public int GetIndex01(float fProgress)
    {
        if (listValues is not { Count: > 0 }) return -1;
        float total = totalProportion;
        return IndexAt(Math.Clamp(total * fProgress, 0, total));
    }

    /// <summary>Walks the list subtracting weights; the first entry that takes the remainder to 0 or below, else 0.</summary>
    protected int IndexAt(float remainder)
    {
        var list = listValues!;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry is null) continue;
            remainder -= entry.m_fProportion;
            if (remainder <= 0) return i;
        }
        return 0;
    }

    public TValue? GetValueInfo(int iIndex)
    {
        var list = listValues;
        if (list is null || iIndex < 0 || iIndex >= list.Count) return null;
        return list[iIndex];
    }

    public T? GetValue(int iIndex)
    {
        var info = GetValueInfo(iIndex);
        return info is null ? default : info.m_value;
    }
}
