using System.Globalization;
using System.Text.Json;

namespace Kestrin.Platform;

/// <summary>
/// The form of the backup file: a checksummed JSON list of every cloud preference with its key,
/// type, rule and value, and the player and time of the backup.
/// </summary>
public static class BackupFile
{
    /// <summary>The backup's name and its tag, after the product's name.</summary>
    public static string FileName => Engine.Application.productName.ToLowerInvariant() + "-backup.dat";
    internal static string Kind => Engine.Application.productName.ToLowerInvariant() + "-backup-1";

    /// <summary>One value read from a backup, not yet applied.</summary>
    public readonly record struct Entry(string Key, string Type, JsonElement Value);

    public static byte[] Write(string playerId, DateTimeOffset savedUtc, IEnumerable<CloudPreference> values)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("format", 1);
            w.WriteString("player", playerId);
            w.WriteString("saved", savedUtc.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture));
            w.WriteStartArray("values");
            foreach (var v in values)
            {
                w.WriteStartObject();
                w.WriteString("key", v.Key);
                w.WriteString("type", v.TypeName);
                w.WriteNumber("rule", (int)v.Rule);
                w.WritePropertyName("value");
                v.WriteValue(w);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return ChecksummedFile.Wrap(Kind, buffer.ToArray());
    }

    /// <summary>The entries of a whole, verified backup; null with a reason when it is not one.</summary>
    public static List<Entry>? Read(byte[] file, out string reason)
    {
        reason = "";
        if (!ChecksummedFile.TryUnwrap(Kind, file, out var body))
        {
            reason = "it is damaged (its checksum does not match)";
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(body);
            var list = new List<Entry>();
            foreach (var e in doc.RootElement.GetProperty("values").EnumerateArray())
            {
                // GetString gives null for a JSON null, which would pass as a key.
                var key = e.GetProperty("key");
                var type = e.GetProperty("type");
                if (key.ValueKind != JsonValueKind.String || type.ValueKind != JsonValueKind.String)
                {
                    reason = "it is not a backup of this game (an entry's key or type is not a text)";
                    return null;
                }
                list.Add(new Entry(key.GetString()!, type.GetString()!, e.GetProperty("value").Clone()));
            }
            return list;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            reason = "it is not a backup of this game";
            return null;
        }
    }
}
