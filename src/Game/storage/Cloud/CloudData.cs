using Kestrin.Engine;
using Kestrin.Platform;

namespace Kestrin.CloudSave;

/// <summary>
/// A cloud value holding a record or collection. The value changes in memory only; owners call
/// <see cref="CloudValue.SaveLocal"/> after each change. Device copy and cloud preference hold
/// the same text: empty for no record, else the Base64 of the record's field JSON. Unreadable
/// text loads the default record (none, for every owner of this game).
/// </summary>
public sealed class CloudData<T> : CloudValue<T?> where T : class
{
    T? m_localValue;
    CloudPreference<string>? m_cloudValue;

    public CloudData(string key, CloudConflictRule type = CloudConflictRule.Latest, T? newValue = null, T? defaultValue = null)
        : base(key, type, newValue, defaultValue) { }

    public override T? value
    {
        get => m_localValue;
        set => m_localValue = value;
    }

    public override string key => m_cloudValue?.Key ?? "";

    /// <summary>The default record, decoded anew from the cloud preference's default text on every use.</summary>
    public T? defaultValue => m_cloudValue is null ? null : Decode(m_cloudValue.DefaultValue, null);

    protected override void ClearMemory() => m_localValue = null;

    protected override void Initialize(string key, CloudConflictRule type, T? value, T? defaultValue) =>
        m_cloudValue = service.CreatePreference(key, type, ToText(value), ToText(defaultValue));

    /// <summary>The stored text of a record: empty for none.</summary>
    public static string ToText(T? record) => record is null ? "" : Convert.ToBase64String(Serializer.Serialize(record));

    /// <summary>The record of a stored text; none for the empty text and for text that does not read as one.</summary>
    public static T? Parse(string text) => Decode(text, null);

    T? FromText(string text) => Decode(text, defaultValue);

    /// <summary>
    /// Empty, or a record of this type whose collection, when it is one, holds no missing entry:
    /// the game never saves a record that is not so, and one like that would fail at its first use.
    /// </summary>
    public override bool CanPullCloud()
    {
        if (m_cloudValue is null || m_cloudValue.Value.Length == 0) return true;
        return Parse(m_cloudValue.Value) switch
        {
            null => false,
            System.Collections.IDictionary d => !d.Values.Cast<object?>().Contains(null),
            System.Collections.IList l => !l.Cast<object?>().Contains(null),
            _ => true,
        };
    }

    static T? Decode(string text, T? fallback)
    {
        if (text.Length == 0) return fallback;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return fallback;
        }
        return Serializer.DeSerialize(bytes, fallback);
    }

    public override void CommitCloud()
    {
        if (m_cloudValue is null) Log.Error($"CloudData<{typeof(T).Name}>.CommitCloud() is failed - not Initialized");
        else m_cloudValue.Value = ToText(m_localValue);
    }

    public override void PullCloud()
    {
        if (m_cloudValue is not null) m_localValue = FromText(m_cloudValue.Value);
    }

    public override void PushLocal()
    {
        if (m_cloudValue is null) Log.Error($"CloudData<{typeof(T).Name}>.PushLocal() is failed - not Initialized");
        else EncryptPrefs.SetString(m_cloudValue.Key, ToText(m_localValue));
    }

    public override void PullLocal()
    {
        if (m_cloudValue is not null) m_localValue = FromText(EncryptPrefs.GetString(m_cloudValue.Key, m_cloudValue.DefaultValue));
    }
}
