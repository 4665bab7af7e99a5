/*
 * Turns configuration from two origins, JSON text and plain .NET objects, into the same
 * RemoteValue form, so that readers need not care where a value came from. FileRemoteConfig passes
 * its files and its download through TryParseObject, which hands each property to FromElement, and
 * its registered defaults through FromObject. Nothing here keeps state between calls.
 */
using System.Globalization;
using System.Text.Json;

namespace Kestrin.Platform;

/// <summary>Reads a JSON object of configuration keys and turns default values into configuration values.</summary>
public static class RemoteValueJson
{
    /// <summary>
    /// ParseValue takes its options from the reader, so TryParseObject copies the comment handling
    /// and depth from here. Nesting beyond 32 levels raises a JsonException, reported as a parse
    /// error.
    /// </summary>
    static readonly JsonDocumentOptions s_options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = 32 };

    /// <summary>The keys of one JSON object; false with the reason when the text is not one.</summary>
    public static bool TryParseObject(ReadOnlySpan<byte> json, out Dictionary<string, RemoteValue> values, out string? error)
    {
        values = new Dictionary<string, RemoteValue>(StringComparer.Ordinal);
        error = null;
        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = s_options.CommentHandling, AllowTrailingCommas = true, MaxDepth = s_options.MaxDepth });
            using var doc = JsonDocument.ParseValue(ref reader);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                error = "the top level must be an object";
                return false;
            }
            // Assigning by index lets the last duplicate win: {"a":1,"a":2} leaves a as 2, where
            // Add would throw an exception not caught below.
            foreach (var p in doc.RootElement.EnumerateObject()) values[p.Name] = FromElement(p.Value);
            return true;
        }
        catch (JsonException e)
        {
            error = "line " + ((e.LineNumber ?? 0) + 1).ToString(CultureInfo.InvariantCulture) + ": " + e.Message;
            return false;
        }
    }

    /// <summary>
    /// Numbers keep their written form: 1.50 stays "1.50" and is not rounded.
    /// </summary>
    public static RemoteValue FromElement(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new RemoteValue(element.GetString()!, RemoteValueKind.Text),
        JsonValueKind.Number => new RemoteValue(element.GetRawText(), RemoteValueKind.Number),
        JsonValueKind.True => new RemoteValue("true", RemoteValueKind.Bool),
        JsonValueKind.False => new RemoteValue("false", RemoteValueKind.Bool),
        JsonValueKind.Null => new RemoteValue("", RemoteValueKind.Null),
        _ => new RemoteValue(element.GetRawText(), RemoteValueKind.Json),
    };

    /// <summary>
    /// Floats are formatted as floats because widening first would turn 0.1f into
    /// 0.10000000149011612. Types not listed, enums included, become Text.
    /// </summary>
    public static RemoteValue FromObject(object? value) => value switch
    {
        null => new RemoteValue("", RemoteValueKind.Null),
        string s => new RemoteValue(s, RemoteValueKind.Text),
        bool b => new RemoteValue(b ? "true" : "false", RemoteValueKind.Bool),
        float f => new RemoteValue(f.ToString("R", CultureInfo.InvariantCulture), RemoteValueKind.Number),
        double d => new RemoteValue(d.ToString("R", CultureInfo.InvariantCulture), RemoteValueKind.Number),
        IConvertible c when value is int or long or short or byte or uint or ulong or ushort or sbyte or decimal =>
            new RemoteValue(c.ToString(CultureInfo.InvariantCulture), RemoteValueKind.Number),
        _ => new RemoteValue(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", RemoteValueKind.Text),
    };
}
