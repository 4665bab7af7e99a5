using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Base of keyed table records: one table per record type, filled by the record type's own
/// parse function and kept in insertion order. Each boot starts with empty tables, since their
/// owners load them at creation.
/// </summary>
public abstract class BaseData<TKey, TValue> where TKey : notnull where TValue : BaseData<TKey, TValue>
{
    static readonly OrderedDictionary<TKey, TValue> s_dicData = new();

    static BaseData() => Runtime.Booting += s_dicData.Clear;

    public static OrderedDictionary<TKey, TValue> dictionary => s_dicData;

    /// <summary>The record stored under the key, or none.</summary>
    public static TValue? GetData(TKey newKey) => s_dicData.TryGetValue(newKey, out var value) ? value : null;

    /// <summary>Runs the loader on the table text and returns its result; false without a loader.</summary>
    public static bool LoadData(string szData, EventEx.Check<bool, string>? dataLoader) => dataLoader?.Invoke(szData) ?? false;
}
