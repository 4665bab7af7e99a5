namespace Kestrin.Platform;

/// <summary>
/// A preference store served from its <see cref="Entries"/> in memory; each kind of store
/// decides what <see cref="Save"/> does with them.
/// </summary>
public abstract class PreferenceStoreBase : IPreferenceStore
{
    protected PreferenceEntries Entries { get; set; } = new();

    public bool HasKey(string key) => Entries.Has(key);
    public string GetString(string key, string defaultValue = "") => Entries.GetString(key, defaultValue);
    public int GetInt(string key, int defaultValue = 0) => Entries.GetInt(key, defaultValue);
    public void SetString(string key, string value) => Entries.SetString(key, value);
    public void SetInt(string key, int value) => Entries.SetInt(key, value);
    public void DeleteKey(string key) => Entries.Delete(key);
    public void DeleteAll() => Entries.Clear();

    public abstract bool Save();

    public virtual void SaveInBackground() => Save();

    public virtual PreferenceOpening Opening => PreferenceOpening.InMemory;

    public virtual bool SavingFails => false;
}
