namespace Kestrin.Platform;

/// <summary>
/// The plain key-value preference store of the device: strings and ints under case-sensitive
/// keys, served from memory. A key holds one value; reading it as the other type gives the
/// default. <see cref="Save"/> writes to disk now; otherwise the store writes on its own schedule.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    int GetInt(string key, int defaultValue = 0);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void DeleteKey(string key);

    /// <summary>Removes every entry.</summary>
    void DeleteAll();

    /// <summary>Writes the entries to disk now; false when that failed (the entries stay in memory).</summary>
    bool Save();

    /// <summary>
    /// Writes the entries as they stand now without holding up the caller: a store that can writes
    /// the file on a worker thread. A later <see cref="Save"/> waits for that write.
    /// </summary>
    void SaveInBackground() => Save();

    /// <summary>What the store found of the saved game when it opened.</summary>
    PreferenceOpening Opening => PreferenceOpening.InMemory;

    /// <summary>True while changes cannot reach the disk: the last write failed.</summary>
    bool SavingFails => false;
}
