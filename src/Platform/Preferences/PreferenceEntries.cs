/*
 * Holds preferences in two dictionaries, one for strings and one for ints, and turns them into
 * JSON bytes and back. The setters take a key out of the other dictionary before storing it, so a
 * key set as one type stops answering as the other. Changes made through the setters, Delete and
 * Clear raise Version, which lets an owner compare numbers instead of contents. There is no
 * locking here, so a write on another thread should work from a Copy.
 */
using System.Text.Json;

namespace Kestrin.Platform;

/// <summary>The entries of a preference store in memory, with their file form (JSON, keys in ordinal order).</summary>
public sealed class PreferenceEntries
{
    readonly Dictionary<string, string> m_strings = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> m_ints = new(StringComparer.Ordinal);

    /// <summary>Counts every change, so that a store can tell whether it has unsaved ones.</summary>
    public long Version { get; private set; }

    public int Count => m_strings.Count + m_ints.Count;

    public bool Has(string key) => m_strings.ContainsKey(key) || m_ints.ContainsKey(key);

    public string GetString(string key, string defaultValue) => m_strings.TryGetValue(key, out var v) ? v : defaultValue;

    public int GetInt(string key, int defaultValue) => m_ints.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        // Storing the value already held is no change and leaves Version alone, so it gives no
        // cause for a save.
        if (m_strings.TryGetValue(key, out var old) && old == value) return;
        m_ints.Remove(key);
        m_strings[key] = value;
        Version++;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // An absent key fails the lookup, so setting it to 0 still stores an entry and raises
        // Version, although GetInt with a default of 0 reads the same before and after.
        if (m_ints.TryGetValue(key, out var old) && old == value) return;
        m_strings.Remove(key);
        m_ints[key] = value;
        Version++;
    }

    public void Delete(string key)
    {
        // The single | runs both removals; || would skip the second once the first had succeeded.
        if (m_strings.Remove(key) | m_ints.Remove(key)) Version++;
    }

    public void Clear()
    {
        if (Count == 0) return;
        m_strings.Clear();
        m_ints.Clear();
        Version++;
    }

    /// <summary>A copy of the entries as they are now, to be written out on another thread while these change.</summary>
    public PreferenceEntries Copy()
    {
        // The copy carries the same Version, so after writing it a store can tell whether the live
        // entries have moved on since.
        var copy = new PreferenceEntries { Version = Version };
        foreach (var (key, value) in m_strings) copy.m_strings[key] = value;
        foreach (var (key, value) in m_ints) copy.m_ints[key] = value;
        return copy;
    }

    public byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, because disposing flushes its
        // last bytes into the stream.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", 1);
            w.WriteStartObject("strings");
            // Sorting makes the bytes depend on the entries alone, not on the order they were set;
            // ordinal order puts "B" before "a".
            foreach (var key in m_strings.Keys.Order(StringComparer.Ordinal)) w.WriteString(key, m_strings[key]);
            w.WriteEndObject();
            w.WriteStartObject("ints");
            foreach (var key in m_ints.Keys.Order(StringComparer.Ordinal)) w.WriteNumber(key, m_ints[key]);
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads entries written by <see cref="ToJson"/>; null when the text is not that form.</summary>
    public static PreferenceEntries? FromJson(byte[] json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            // Both sections must be present even when empty, as ToJson writes them.
            if (root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("strings", out var strings) || strings.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("ints", out var ints) || ints.ValueKind != JsonValueKind.Object)
                return null;
            var entries = new PreferenceEntries();
            foreach (var p in strings.EnumerateObject())
            {
                // One value of the wrong kind rejects the whole text, so a caller never gets a
                // partly filled set.
                if (p.Value.ValueKind != JsonValueKind.String) return null;
                entries.m_strings[p.Name] = p.Value.GetString()!;
            }
            foreach (var p in ints.EnumerateObject())
            {
                // A number that is no 32-bit integer, such as 1.5 or 2147483648, also rejects
                // everything.
                if (!p.Value.TryGetInt32(out var v)) return null;
                entries.m_ints[p.Name] = v;
            }
            return entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
