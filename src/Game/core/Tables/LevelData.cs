namespace Kestrin;

/// <summary>A table record that applies from a level on.</summary>
public interface ILevelData
{
    int level { get; }
}

/// <summary>A list of level-threshold records in table order.</summary>
public class LevelData<T> where T : class, ILevelData
{
    public readonly List<T> m_data = new();

    /// <summary>The first record whose level is greater than <paramref name="level"/>; the last when none is; none for an empty list.</summary>
    public T? GetData(int level)
    {
        if (m_data.Count == 0) return null;
        foreach (var entry in m_data)
            if (entry.level > level) return entry;
        return m_data[^1];
    }
}
