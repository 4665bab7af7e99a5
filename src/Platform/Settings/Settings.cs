using System.Globalization;
using System.Text.Json;
using Kestrin.Engine;

namespace Kestrin.Platform;

/// <summary>
/// The player's settings: one JSON object in "settings.json" in the data folder, every key
/// optional with a working default. The file is only read, never written. A file that is not
/// JSON, or a key whose value has the wrong form, is reported in the log by name and the
/// default is used; nothing else is lost.
/// </summary>
public sealed partial class Settings
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, JsonElement> m_values = new(StringComparer.Ordinal);
    readonly HashSet<string> m_reported = new(StringComparer.Ordinal);

    /// <summary>The folder the file was read from; relative paths in settings count from here.</summary>
    public string DataDirectory { get; }

    Settings(string dataDirectory) => DataDirectory = dataDirectory;

    /// <summary>Settings with every key at its default.</summary>
    public static Settings Defaults(string dataDirectory) => new(dataDirectory);

    /// <summary>Reads the settings file of <paramref name="dataDirectory"/>; a missing file gives the defaults.</summary>
    public static Settings Load(string dataDirectory)
    {
        var settings = new Settings(dataDirectory);
        var path = Path.Combine(dataDirectory, FileName);
        if (!File.Exists(path)) return settings;
        try
        {
            settings.Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName}: could not be read ({e.Message}); every setting keeps its default.");
        }
        return settings;
    }

    /// <summary>Reads settings from JSON text, as the file would hold it.</summary>
    public static Settings FromJson(string dataDirectory, string json)
    {
        var settings = new Settings(dataDirectory);
        settings.Parse(System.Text.Encoding.UTF8.GetBytes(json));
        return settings;
    }

    void Parse(byte[] json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"{FileName}: the file must hold one JSON object of keys; every setting keeps its default.");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject()) m_values[p.Name] = p.Value.Clone();
        }
        catch (JsonException e)
        {
            // The parser's message quotes the text around the fault, which may be a secret: only the place is logged.
            Log.Error(string.Format(CultureInfo.InvariantCulture, "{0}: not valid JSON at line {1}, column {2}; every setting keeps its default.",
                FileName, (e.LineNumber ?? 0) + 1, (e.BytePositionInLine ?? 0) + 1));
        }
    }

    public bool Has(string key) => m_values.ContainsKey(key);

    public string GetString(string key, string defaultValue)
    {
        if (!m_values.TryGetValue(key, out var v)) return defaultValue;
        if (v.ValueKind == JsonValueKind.String) return v.GetString()!;
        return Reject(key, "a text in quotes", defaultValue);
    }

    public int GetInt(string key, int defaultValue)
    {
        if (!m_values.TryGetValue(key, out var v)) return defaultValue;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i)) return i;
        return Reject(key, "a whole number", defaultValue);
    }

    public double GetDouble(string key, double defaultValue)
    {
        if (!m_values.TryGetValue(key, out var v)) return defaultValue;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && double.IsFinite(d)) return d;
        return Reject(key, "a number", defaultValue);
    }

    public bool GetBool(string key, bool defaultValue)
    {
        if (!m_values.TryGetValue(key, out var v)) return defaultValue;
        if (v.ValueKind is JsonValueKind.True or JsonValueKind.False) return v.GetBoolean();
        return Reject(key, "true or false", defaultValue);
    }

    /// <summary>An absolute https address, or null when the key is unset or empty.</summary>
    public Uri? GetHttpsAddress(string key)
    {
        var text = GetString(key, "");
        if (text.Length == 0) return null;
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps) return uri;
        return Reject<Uri?>(key, "an absolute https:// address", null);
    }

    /// <summary>A folder path; a relative one counts from the data folder.</summary>
    public string GetFolder(string key, string defaultRelative)
    {
        var text = GetString(key, "");
        if (text.Length == 0) text = defaultRelative;
        try
        {
            return Path.GetFullPath(text, DataDirectory);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException)
        {
            return Reject(key, "a folder path", Path.GetFullPath(defaultRelative, DataDirectory));
        }
    }

    /// <summary>Logs once that <paramref name="key"/> is not of the form wanted (without its value, which may be secret).</summary>
    public T Reject<T>(string key, string wanted, T defaultValue)
    {
        if (m_reported.Add(key))
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "{0}: the key '{1}' must be {2}; its default is used.", FileName, key, wanted));
        return defaultValue;
    }
}
