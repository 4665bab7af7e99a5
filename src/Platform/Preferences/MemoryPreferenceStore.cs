namespace Kestrin.Platform;

/// <summary>A preference store that lives in memory only: for tools and for tests that need no disk.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly PreferenceEntries m_entries = new();

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => m_entries.Has(key);
    public string GetString(string key, string defaultValue = "") => m_entries.GetString(key, defaultValue);
    public int GetInt(string key, int defaultValue = 0) => m_entries.GetInt(key, defaultValue);
    public void SetString(string key, string value) => m_entries.SetString(key, value);
    public void SetInt(string key, int value) => m_entries.SetInt(key, value);
    public void DeleteKey(string key) => m_entries.Delete(key);
    public void DeleteAll() => m_entries.Clear();

    public bool Save()
    {
        SaveCount++;
        return true;
    }
}
